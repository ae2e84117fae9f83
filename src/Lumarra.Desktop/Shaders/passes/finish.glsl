#include "common/cover.glsl"

#ifdef FRAGMENT
uniform sampler2D bloomTexture;
uniform sampler2D glareTexture;
uniform vec4 amounts;  // bloom, glitch, real seconds, the least alpha
uniform vec4 blur;     // centre, strength
uniform vec4 vignette; // colour, strength

float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

vec4 smeared(vec2 at)
{
#ifdef BLUR
    vec2 away = at - blur.xy;
    vec2 stride = away * length(away) * blur.z * 0.03;
    at -= stride * fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 8; i++) sum += picture(at - stride * float(i));
    return sum / 8.0;
#else
    return picture(at);
#endif
}

void main()
{
#ifdef GLITCH
    float moment = mod(floor(amounts.z * 18.0), 97.0);
    float band = hash(vec2(floor(uv.y * 22.0 + hash(vec2(moment)) * 5.0), moment));
    vec2 at = uv + vec2(step(0.6, band) * (fract(band * 31.0) - 0.5) * 0.14 * amounts.y, 0.0);
    vec2 split = vec2((0.003 + 0.012 * band) * amounts.y, 0.0);
    result = vec4(picture(at + split).r, smeared(at).g, picture(at - split).ba);
    result.rgb *= 1.0 - 0.2 * amounts.y * hash(vec2(floor(gl_FragCoord.y * 0.5), moment));
#else
    result = smeared(uv);
#endif

#ifdef BLOOM
    // What exceeds white is scaled back, mostly keeping its hue, so that a lamp stays coloured.
    result.rgb = mix(result.rgb, result.rgb / max(1.0, max(result.r, max(result.g, result.b))), 0.8);
    result.rgb += textureLod(bloomTexture, uv, 0.0).rgb * amounts.x;
#endif
#ifdef GLARE
    result.rgb += textureLod(glareTexture, uv, 0.0).rgb * max(1.0 - 0.6 * result.rgb, 0.0);
#endif
#ifdef VIGNETTE
    result.rgb = mix(result.rgb, vignette.rgb, min(smoothstep(0.25, 0.8, length(uv - 0.5)) * vignette.a, 1.0));
#endif
    result.a = max(result.a, amounts.w);
}
#endif
