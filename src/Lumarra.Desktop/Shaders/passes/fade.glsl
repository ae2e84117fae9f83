#include "common/cover.glsl"

#ifdef FRAGMENT
uniform vec4 color;

void main() { result = vec4(color.rgb, 1.0) * min(color.a, 1.0); }
#endif
