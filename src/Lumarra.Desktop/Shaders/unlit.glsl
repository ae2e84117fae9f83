#include "common/mesh.glsl"

#ifdef VERTEX
void main()
{
    placeVertex();
    color.rgb *= 1.0 + (GLOW_BRIGHTNESS - 1.0) * vertexGlow();
}
#else
void main()
{
    vec4 surface = surfaceColor();
    writePixel(vec4(surface.rgb + emission * surface.a, surface.a));
}
#endif
