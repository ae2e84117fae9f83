#include "common/mesh.glsl"

#ifdef VERTEX
void main() { placeVertex(); }
#else
uniform vec4 _PixelIndex = vec4(1.0);

void main() { writePixel(surfaceColor() * step(hash(floor(uv * 48.0)) * 0.998 + 0.001, _PixelIndex.x)); }
#endif
