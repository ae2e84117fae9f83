#include "common/mesh.glsl"

#ifdef VERTEX
uniform vec4 _Outline = vec4(0.004);

// The mesh is swollen by a share of its distance, so that the line is equally wide near and far.
void main()
{
    placeVertex();
    gl_Position = worldToClip * vec4(fromEye + eye.xyz + normal * length(fromEye) * _Outline.x, 1.0);
}
#else
void main()
{
    if (gl_FrontFacing) discard;
    writePixel(surfaceColor());
}
#endif
