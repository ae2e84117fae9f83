// Lit paint that mirrors a cube map: more at its rims, and sharper the glossier it is.
#include "common/mesh.glsl"
#include "common/light.glsl"
#include "common/paint.glsl"

uniform samplerCube _Cube;
uniform vec4 _ReflectColor = vec4(1.0, 1.0, 1.0, 0.5);

// How much of the surroundings a face shows, from its angle to the eye.
float mirrorShare(vec3 n, vec3 view, float glow)
{
    float grazing = 1.0 - saturate(dot(n, -view));
    return _ReflectColor.a * (0.14 + 0.7 * grazing * grazing * grazing) * (1.0 - saturate(glow));
}

vec3 mirrorPixel(vec3 lit, vec4 surface, vec3 n, vec3 view, float gloss, float glow)
{
    vec3 around = textureLod(_Cube, reflect(view, n), (1.0 - gloss) * 4.0).rgb * _ReflectColor.rgb;
    return mix(lit, around * surface.a, mirrorShare(n, view, glow));
}

// The lowest quality mirrors at the vertices only.
vec3 shadeVertex(vec3 n, vec3 view, float glow)
{
    vec3 around = textureLod(_Cube, reflect(view, n), 3.0).rgb * _ReflectColor.rgb;
    return mix(color.rgb * shade(n, 1.0, glow), around, mirrorShare(n, view, glow));
}
