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

#ifdef DETAILED
VARYING vec2 glossAndGlow;

#ifdef VERTEX
void main()
{
    placeVertex();
    glossAndGlow = vec2(saturate(secondaryAndGloss.w + inFinish.z), vertexGlow());
}
#else
void main()
{
    vec4 surface = surfaceColor();
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 view = normalize(fromEye);
    float gloss = glossAndGlow.x;
    float sun = sunShare(fromEye + eye.xyz, n);
    vec3 lit = surface.rgb * shade(n, sun, glossAndGlow.y);

    vec3 around = textureLod(_Cube, reflect(view, n), (1.0 - gloss) * 4.0).rgb * _ReflectColor.rgb;
    lit = mix(lit, around * surface.a, mirrorShare(n, view, glossAndGlow.y));

    lit += sunGlint(n, view, gloss, sun) * surface.a;
    writePixel(vec4(lit + emission * surface.a, surface.a));
}
#endif

#else // The lowest quality lights and mirrors at the vertices only.
#ifdef VERTEX
void main()
{
    placeVertex();
    vec3 view = normalize(fromEye);
    float glow = vertexGlow();
    vec3 around = textureLod(_Cube, reflect(view, normal), 3.0).rgb * _ReflectColor.rgb;
    color.rgb = mix(color.rgb * shade(normal, 1.0, glow), around, mirrorShare(normal, view, glow));
}
#else
void main()
{
    vec4 surface = surfaceColor();
    writePixel(vec4(surface.rgb + emission * surface.a, surface.a));
}
#endif
#endif
