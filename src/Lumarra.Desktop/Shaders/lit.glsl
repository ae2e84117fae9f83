#include "common/mesh.glsl"
#include "common/light.glsl"
#include "common/paint.glsl"

// Glossy faces mirror the sky towards their rims, and matt ones keep a trace of that, which lifts silhouettes.
vec3 mirrorPixel(vec3 lit, vec4 surface, vec3 n, vec3 view, float gloss, float glow)
{
    float grazing = 1.0 - saturate(dot(n, -view));
    float mirrored = reflect(view, n).y;
    vec3 around = mix(sqrt(groundLight.rgb), skyGradient(mirrored), smoothstep(-0.25, 0.05, mirrored));
    float mirror = gloss * (0.07 + 0.55 * grazing * grazing * grazing) * (1.0 - saturate(glow));
    return mix(lit, around * surface.a, mirror);
}

vec3 shadeVertex(vec3 n, vec3 view, float glow) { return color.rgb * shade(n, 1.0, glow); }
