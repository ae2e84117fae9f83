#include "common/cover.glsl"

#ifdef FRAGMENT
uniform vec4 taps; // their offset, the brightness below which nothing blooms, and the weight

vec3 excess(vec2 at)
{
    vec3 color = clamp(picture(at).rgb, 0.0, 4.0);
    float peak = max(color.r, max(color.g, color.b));
    return color * (max(peak - taps.z, 0.0) / (peak + 1e-4));
}

void main()
{
    vec2 across = vec2(taps.x, -taps.y);
    vec3 sum = excess(uv + taps.xy) + excess(uv - taps.xy) + excess(uv + across) + excess(uv - across);
    result = vec4(sum * 0.25 * taps.w, 0.0);
}
#endif
