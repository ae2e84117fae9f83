#include "common/view.glsl"
#include "common/cover.glsl"

#ifdef FRAGMENT
uniform vec4 right, up;
uniform vec4 forward; // w: the alpha to write

float stars(vec3 ray)
{
    vec2 at = ray.xz / (1.0 + ray.y) * 95.0;
    vec2 cell = floor(at);
    float chance = hash(cell);
    vec2 offset = at - cell - 0.25 - 0.5 * fract(chance * vec2(37.0, 91.0));
    float size = fract(chance * 173.0);
    float twinkle = 0.8 + 0.2 * sin(TIME * 2.0 + chance * 400.0);
    return step(0.86, chance) * saturate(1.0 - length(offset) / (0.1 + 0.12 * size * size)) * (0.6 + size) * twinkle;
}

float cloudAt(vec2 at) { return textureLod(noiseTexture, at, 0.0).r; }

void main()
{
    vec3 ray = normalize(forward.xyz + right.xyz * (uv.x * 2.0 - 1.0) + up.xyz * (uv.y * 2.0 - 1.0));
    vec3 sky = skyGradient(ray.y);
    float above = saturate(ray.y * 7.0 - 0.1);

#ifdef STARRY
    sky += stars(vec3(ray.x, abs(ray.y), ray.z)) * above * smoothstep(0.3, 1.0, NIGHT);
#endif

    vec3 sun = sqrt(sunLight.rgb);
    float away = 1.0 - dot(ray, toSun.xyz);
    float disc = saturate((0.0007 - away) * 9000.0);
    sky += sun * (0.012 / (away + 0.035) + disc * mix(1.6, 2.6, NIGHT)) * saturate(ray.y * 14.0);

    vec2 at = ray.xz / (abs(ray.y) + 0.25) * 0.27 + TIME * vec2(0.0016, 0.0007);
    float density = cloudAt(at);
    float edge = 0.8 - 0.48 * clouds.a;
    vec3 cloud = clouds.rgb;
#ifdef DETAILED
    density += (cloudAt(at * 3.1 + 0.37) - 0.5) * 0.16;
    float inShade = saturate((cloudAt(at + toSun.xz * 0.016) - edge - 0.03) * 3.5);
    cloud = mix(cloud, mix(cloud * 0.95, zenith.rgb, 0.17), inShade);
#endif
    sky = mix(sky, cloud, smoothstep(edge, edge + 0.11, density) * above * saturate(clouds.a * 10.0) * 0.94);

#ifdef DETAILED
    // A little noise hides the bands of a dark gradient.
    sky += (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
#endif
    result = vec4(sky, forward.w);
}
#endif
