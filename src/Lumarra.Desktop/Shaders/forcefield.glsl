#include "common/mesh.glsl"

#ifdef VERTEX
void main() { placeVertex(); }
#else
uniform vec4 _target, _target2, _target3, _target4;
uniform vec4 _Activate_Target, _Activate_Target_2, _Activate_Target_3, _Activate_Target_4;
uniform vec4 _Reach = vec4(9.0);
uniform vec4 _Faintest = vec4(0.08);

float nearness(vec4 target, vec4 activated) { return activated.x * saturate(1.0 - distance(fromEye + eye.xyz, target.xyz) / _Reach.x); }

// 0 in the middle of a cell and 1 on its edge. A cell is one unit of uv across.
float honeycomb(vec2 at)
{
    const vec2 period = vec2(1.0, 1.7320508);
    vec2 a = mod(at, period) - period * 0.5;
    vec2 b = mod(at + period * 0.5, period) - period * 0.5;
    vec2 within = abs(dot(a, a) < dot(b, b) ? a : b);
    return 2.0 * max(within.x, dot(within, period * 0.5));
}

void main()
{
    float near = max(max(nearness(_target, _Activate_Target), nearness(_target2, _Activate_Target_2)),
                     max(nearness(_target3, _Activate_Target_3), nearness(_target4, _Activate_Target_4)));
    float pattern = 0.25 + 0.75 * smoothstep(0.84, 0.97, honeycomb(uv));
    writePixel(surfaceColor() * pattern * mix(_Faintest.x, 1.0, near * near * (3.0 - 2.0 * near)));
}
#endif
