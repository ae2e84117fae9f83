#include "common/view.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 5) in mat3x4 toWorld;

void main() { gl_Position = worldToClip * vec4(vec4(inPosition, 1.0) * toWorld, 1.0); }
#else
void main() { }
#endif
