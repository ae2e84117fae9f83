// Filled from ViewUniforms.cs. Lights are squared colours.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 eye;          // w: seconds of game time
    vec4 toSun;        // w: night, 0..1
    vec4 sunLight;     // w: shadow strength
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 clouds;       // w: cover
    vec4 haze;         // start, 1 / depth, number of lamps, the brightness of what glows
    vec4 shadowScales; // metres per pixel of the near and the far map, 1 / pixels per side
    vec4 lamps[24];    // for each: place and 1 / range squared; light; axis and the cosine of the cone's edge
};

#define TIME eye.w
#define NIGHT toSun.w
#define GLOW_BRIGHTNESS haze.w

uniform sampler2D noiseTexture;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

vec3 skyGradient(float height)
{
    float low = 1.0 - saturate(height);
    return mix(zenith.rgb, horizon.rgb, low * low * low * (0.25 + 0.75 * low));
}
