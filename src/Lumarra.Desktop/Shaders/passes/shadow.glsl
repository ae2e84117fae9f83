#include "common/view.glsl"

#ifdef VERTEX
#include "common/pose.glsl"

void main() { gl_Position = worldToClip * vec4(vec4(inPosition, 1.0) * placement(), 1.0); }
#else
void main() { }
#endif
