// Sun shafts and the lens flare. The picture's alpha is 0 where the sky shows.
#include "common/cover.glsl"

#ifdef FRAGMENT
uniform vec4 source;  // the sun's place in the viewport, and the aspect
uniform vec4 amounts; // shafts, flare
uniform vec4 tint;

const int STEPS = 24;

float open(vec2 at) { return 1.0 - clamp(picture(at).a, 0.0, 1.0); }

float gap(vec2 a, vec2 b) { return length((a - b) * vec2(source.z, 1.0)); }

float ghost(float along, float radius) { return 1.0 - smoothstep(radius * 0.7, radius, gap(uv, mix(source.xy, vec2(0.5), along))); }

void main()
{
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    float shafts = 0.0;
    for (int i = 0; i < STEPS; i++)
    {
        vec2 at = mix(uv, source.xy, (float(i) + jitter) / float(STEPS));
        shafts += open(at) * max(1.0 - gap(at, source.xy) * 1.8, 0.0);
    }

    shafts *= max(1.0 - gap(uv, source.xy) * 0.9, 0.0) * 0.55 / float(STEPS);

    vec2 inside = clamp(min(source.xy, 1.0 - source.xy) * 12.0, 0.0, 1.0);
    float seen = (open(source.xy + 0.008) + open(source.xy - 0.008)) * 0.5 * inside.x * inside.y;
    vec3 flare = vec3(0.05, 0.04, 0.02) * ghost(0.55, 0.04) + vec3(0.02, 0.05, 0.05) * ghost(1.25, 0.075)
        + vec3(0.05, 0.03, 0.05) * ghost(1.6, 0.035) + vec3(0.02, 0.03, 0.05) * ghost(2.0, 0.13);
    result = vec4(tint.rgb * (shafts * amounts.x + flare * seen * amounts.y * 1.5), 0.0);
}
#endif
