// The light that reaches a surface, as a squared colour.

vec3 ambientLight(vec3 n)
{
    // The sideways term keeps the shaded faces of a box apart.
    return mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + dot(n.xz, vec2(0.13, -0.06)));
}

vec3 lampLight(vec3 world, vec3 n)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < int(haze.z) * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - world;
        float squared = dot(toLamp, toLamp);
        float reach = saturate(1.0 - squared * lamps[i].w);
        toLamp *= inversesqrt(squared + 1e-6);
        float edge = lamps[i + 2].w;
        float cone = saturate((dot(-toLamp, lamps[i + 2].xyz) - edge) * 2.0 / (1.0 - edge));
        sum += lamps[i + 1].rgb * (reach * reach * cone * saturate(dot(n, toLamp) * 0.8 + 0.2));
    }
#endif
    return sum;
}

// Back from energy to a colour, levelling off just above white so that only glowing things bloom.
vec3 brightness(vec3 light)
{
    vec3 level = sqrt(light);
    return min(level, 0.80 + 0.2 * min(level, 1.24));
}

#if defined(SHADOWED) && defined(FRAGMENT)
uniform sampler2DShadow shadowMap;

float shadowTaps(vec3 clip, float map)
{
    vec3 at = vec3((clip.x * 0.5 + 0.5 + map) * 0.5, clip.yz * 0.5 + 0.5);
    vec3 pixel = vec3(0.5, 1.0, 0.0) * shadowScales.z;
    float sum = textureLod(shadowMap, at, 0.0);
    sum += textureLod(shadowMap, at + pixel * vec3(1.2, 0.5, 0.0), 0.0);
    sum += textureLod(shadowMap, at + pixel * vec3(-0.5, 1.2, 0.0), 0.0);
    sum += textureLod(shadowMap, at + pixel * vec3(-1.2, -0.5, 0.0), 0.0);
    sum += textureLod(shadowMap, at + pixel * vec3(0.5, -1.2, 0.0), 0.0);
    return sum * 0.2;
}

float sunShare(vec3 world, vec3 n)
{
    vec3 lift = n * 1.5 + toSun.xyz * 0.5;
    vec3 near = (worldToNearShadow * vec4(world + lift * shadowScales.x, 1.0)).xyz;
    vec3 far = (worldToFarShadow * vec4(world + lift * shadowScales.y, 1.0)).xyz;
    float nearWeight = saturate((0.98 - max(max(abs(near.x), abs(near.y)), near.z)) * 7.0);
    float farWeight = saturate((0.98 - max(max(abs(far.x), abs(far.y)), far.z)) * 5.0);
    float share = 1.0;
    if (nearWeight < 1.0 && farWeight > 0.0) share = mix(1.0, shadowTaps(far, 1.0), farWeight);
    if (nearWeight > 0.0) share = mix(share, shadowTaps(near, 0.0), nearWeight);
    return mix(1.0, share * share, sunLight.w);
}
#else
float sunShare(vec3 world, vec3 n) { return 1.0; }
#endif
