// What every shading starts from: the attributes, the usual varyings, and the last steps of a pixel.
#include "common/view.glsl"

VARYING vec3 fromEye;
VARYING vec3 normal;
VARYING vec2 uv;
VARYING vec4 color;
flat VARYING vec3 emission;
#ifdef COARSEHAZE
VARYING float hazeDepth;
#endif

// The lowest quality knows all that a plain face shows at its corners, so its pixels only blend between them: the fewer values a
// triangle carries to its pixels, the less a software renderer spends on it.
#if !defined(DETAILED) && !defined(TEXTURED) && !defined(CUTOUT) && !defined(DEPTHPICTURE) && (!defined(FOGGED) || defined(COARSEHAZE))
#define WHOLE_AT_VERTEX
#endif

// The last steps of a premultiplied colour: added light covers nothing, and the haze closes in with its depth, 0 to 1.
vec4 finishColor(vec4 result, float depth)
{
#ifdef ADDITIVE
    result.a = 0.0;
#endif
#ifdef FOGGED
    result.rgb = mix(result.rgb, horizon.rgb * result.a, depth * (0.45 + 0.55 * depth));
#endif
    return result;
}

#ifdef VERTEX
#include "common/pose.glsl"
layout(location = 1) in vec3 inNormal;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish; // night glow, glow, gloss, secondary
layout(location = 8) in vec4 mainColor;
layout(location = 9) in vec4 secondaryAndGloss;
layout(location = 10) in vec4 emissionAndGlow;
layout(location = 11) in vec4 tilingAndOffset;

void placeVertex()
{
    mat3x4 place = placement();
    vec3 world = vec4(inPosition, 1.0) * place;
    gl_Position = worldToClip * vec4(world, 1.0);
    fromEye = world - eye.xyz;

    // Dividing by the squared scale keeps normals true on stretched objects.
    vec3 squaredScale = place[0].xyz * place[0].xyz + place[1].xyz * place[1].xyz + place[2].xyz * place[2].xyz;
    normal = normalize(vec4(inNormal / max(squaredScale, 1e-10), 0.0) * place + 1e-12);
    uv = isPosed() ? vec2(0.0) : inUv * tilingAndOffset.xy + tilingAndOffset.zw;
    color = inColor * vec4(mix(mainColor.rgb, secondaryAndGloss.rgb, inFinish.w), mainColor.a);
    emission = emissionAndGlow.rgb;
#ifdef COARSEHAZE
    hazeDepth = (length(fromEye) - haze.x) * haze.y;
#endif
}

float vertexGlow() { return emissionAndGlow.w + inFinish.y + inFinish.x * NIGHT; }

// Called last by a shading's vertex program: where the whole colour is known here, the colour varying carries all of it.
void finishVertex()
{
#ifdef WHOLE_AT_VERTEX
    float depth = 0.0;
#ifdef FOGGED
    depth = saturate(hazeDepth);
#endif
    color = finishColor(vec4((color.rgb + emission) * color.a, color.a), depth);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D mainTexture;
out vec4 result;

// The vertex colour times the texture, premultiplied.
vec4 surfaceColor()
{
    vec4 surface = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
    surface *= texture(mainTexture, uv);
#endif
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
    surface /= surface.a;
#endif
    return surface;
}

#ifdef DEPTHPICTURE
uniform sampler2D depthTexture;
uniform vec4 depthRange; // near, far, 1 when orthographic
uniform vec4 _Softness = vec4(0.0);

float distanceAt(float depth)
{
    float near = depthRange.x, far = depthRange.y;
    return depthRange.z > 0.5 ? mix(near, far, depth) : 2.0 * near * far / (far + near - (depth * 2.0 - 1.0) * (far - near));
}

// A blended surface with a softness fades out within that many metres in front of what it meets, rather than ending in a line.
float softEdge()
{
    if (_Softness.x <= 0.0) return 1.0;
    float behind = distanceAt(texelFetch(depthTexture, ivec2(gl_FragCoord.xy), 0).r) - distanceAt(gl_FragCoord.z);
    return saturate(behind / _Softness.x);
}
#endif

void writePixel(vec4 premultiplied)
{
    result = premultiplied;
#ifdef DEPTHPICTURE
    result *= softEdge();
#endif
    float depth = 0.0;
#if defined(FOGGED) && defined(COARSEHAZE)
    depth = saturate(hazeDepth);
#elif defined(FOGGED)
    depth = saturate((length(fromEye) - haze.x) * haze.y);
#endif
    result = finishColor(result, depth);
}

// The usual pixel: the surface's colour and its own light, unless the vertices already worked out all of it.
void writeSurface()
{
#ifdef WHOLE_AT_VERTEX
    result = color;
#else
    vec4 surface = surfaceColor();
    writePixel(vec4(surface.rgb + emission * surface.a, surface.a));
#endif
}
#endif
