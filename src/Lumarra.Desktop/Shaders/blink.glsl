#include "common/mesh.glsl"

#ifdef VERTEX
uniform vec4 _Multiplier = vec4(1.0);
uniform vec4 _TimeOnDuration = vec4(0.5);
uniform vec4 _TimeOffDuration = vec4(0.5);
uniform vec4 _BlinkingTimeOffsScale = vec4(5.0);
uniform vec4 _NoiseAmount = vec4(0.0);

void main()
{
    placeVertex();
    float on = max(_TimeOnDuration.x, 1e-3);
    float time = TIME + inUv.x * _BlinkingTimeOffsScale.x;
    float phase = mod(time, on + _TimeOffDuration.x) / on;
    float level = smoothstep(0.0, 0.25, phase) * (1.0 - smoothstep(0.75, 1.0, phase));
    level *= 1.0 - _NoiseAmount.x * hash(vec2(floor(time * 20.0), 1.0));
    color.rgb *= _Multiplier.x * mix(0.2, GLOW_BRIGHTNESS, level);
}
#else
void main() { writePixel(surfaceColor()); }
#endif
