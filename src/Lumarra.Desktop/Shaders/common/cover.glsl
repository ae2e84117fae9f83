// One triangle that covers the viewport, at the far plane.
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
}
#else
uniform sampler2D mainTexture;
uniform vec4 used; // the share of mainTexture that holds the picture, and the last place that may be read
out vec4 result;

vec4 picture(vec2 at) { return textureLod(mainTexture, min(at * used.xy, used.zw), 0.0); }
#endif
