#include "common/mesh.glsl"

#ifdef VERTEX
void main()
{
    placeVertex();

    // Even the dark parts of a model are made of light.
    color.rgb = mix(color.rgb, mainColor.rgb, 0.4);
}
#else
void main()
{
    float height = fromEye.y + eye.y;
    float rim = 1.0 - abs(dot(normalize(normal), normalize(fromEye)));
    float phase = height * 60.0 - TIME * 5.0;
    float lines = 0.85 + 0.15 * sin(phase) * saturate(2.0 - fwidth(phase));
    float sweep = pow(fract(height * 0.35 - TIME * 0.3), 12.0);
    vec4 surface = surfaceColor() * (0.45 + 0.75 * rim * rim + 0.3 * sweep) * lines;
    writePixel(vec4(surface.rgb + emission * surface.a, saturate(surface.a)));

    // It always hides a little of what is behind it; added light alone would wash out by day.
    result.a = max(result.a, saturate(surface.a) * 0.7);
}
#endif
