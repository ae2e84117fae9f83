#include "common/mesh.glsl"
#include "common/light.glsl"

#ifdef VERTEX
void main() { placeVertex(); }
#else
vec2 ripple(vec2 at) { return textureLod(noiseTexture, at, 0.0).gb - 0.5; }

void main()
{
    vec3 world = fromEye + eye.xyz;
    float range = length(fromEye);
    vec3 view = fromEye / range;
    vec2 slope = ripple(world.xz * vec2(0.045, 0.07) + TIME * vec2(0.011, 0.017));
#ifdef DETAILED
    slope += 0.7 * ripple(world.zx * vec2(0.13, 0.09) - TIME * vec2(0.023, 0.008));
#endif

    // Far ripples are smaller than a pixel and would only flicker.
    slope *= 0.55 / (1.0 + range * 0.012);
    vec3 n = normalize(vec3(slope.x, 1.0, slope.y));
    float sun = sunShare(world, vec3(0.0, 1.0, 0.0));
    float grazing = 1.0 - saturate(dot(n, -view));
    vec3 mirrored = reflect(view, n);

    vec4 surface = surfaceColor();
    vec3 body = surface.rgb * brightness(skyLight.rgb + sunLight.rgb * (toSun.y * sun) + lampLight(world, n));
    vec4 water = vec4(body * (1.0 + dot(slope, vec2(0.45, 0.3))), surface.a);
    water = mix(water, vec4(skyGradient(abs(mirrored.y)), 1.0), 0.06 + 0.6 * grazing * grazing * grazing);
#ifdef DETAILED
    float toward = saturate(dot(mirrored, toSun.xyz));
    water.rgb += sqrt(sunLight.rgb) * (sun * (smoothstep(0.992, 0.998, toward) * 0.8 + pow(toward, 24.0) * 0.12));
#endif
    writePixel(vec4(water.rgb + emission, water.a));
}
#endif
