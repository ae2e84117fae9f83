#include "common/mesh.glsl"

#ifdef VERTEX
void main()
{
    placeVertex();
    color.rgb *= 1.0 + (GLOW_BRIGHTNESS - 1.0) * vertexGlow();
    finishVertex();
}
#else
void main() { writeSurface(); }
#endif
