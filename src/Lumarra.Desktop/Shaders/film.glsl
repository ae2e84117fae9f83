#include "common/mesh.glsl"

#ifdef VERTEX
void main() { placeVertex(); }
#else
void main()
{
    vec4 picture = texture(mainTexture, uv);
    float grey = dot(picture.rgb, vec3(0.299, 0.587, 0.114));
    vec3 sepia = grey * vec3(1.08, 0.9, 0.66) * color.rgb;

    vec2 centre = uv - 0.5;
    float corners = 1.0 - 1.1 * dot(centre, centre);
    float flicker = 0.97 + 0.03 * sin(TIME * 29.0) * sin(TIME * 7.0);
    float grain = fract(sin(dot(floor(gl_FragCoord.xy) + floor(TIME * 24.0) * 17.0, vec2(12.9898, 78.233))) * 43758.5453) - 0.5;
    result = vec4(clamp(sepia * corners * flicker + grain * 0.05, 0.0, 1.0), 1.0);
}
#endif
