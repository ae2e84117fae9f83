#include "common/mesh.glsl"
#include "common/light.glsl"
#include "common/paint.glsl"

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

    // Glossy faces mirror the sky towards their rims, and matt ones keep a trace of that, which lifts silhouettes.
    float grazing = 1.0 - saturate(dot(n, -view));
    float mirrored = reflect(view, n).y;
    vec3 around = mix(sqrt(groundLight.rgb), skyGradient(mirrored), smoothstep(-0.25, 0.05, mirrored));
    float mirror = gloss * (0.07 + 0.55 * grazing * grazing * grazing) * (1.0 - saturate(glossAndGlow.y));
    lit = mix(lit, around * surface.a, mirror);

    lit += sunGlint(n, view, gloss, sun) * surface.a;
    writePixel(vec4(lit + emission * surface.a, surface.a));
}
#endif

#else // The lowest quality lights vertices only.
#ifdef VERTEX
void main()
{
    placeVertex();
    color.rgb *= shade(normal, 1.0, vertexGlow());
}
#else
void main()
{
    vec4 surface = surfaceColor();
    writePixel(vec4(surface.rgb + emission * surface.a, surface.a));
}
#endif
#endif
