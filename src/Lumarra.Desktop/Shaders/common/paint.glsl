// What lit paint shares: light from sun, sky and lamps, the sun's glint on glossy faces, and the programs themselves.
// A paint that includes this gives only `mirrorPixel`, what the face shows of its surroundings, and `shadeVertex`, its lowest quality.

vec3 mirrorPixel(vec3 lit, vec4 surface, vec3 n, vec3 view, float gloss, float glow);
vec3 shadeVertex(vec3 n, vec3 view, float glow);

vec3 shade(vec3 n, float sun, float glow)
{
    vec3 light = ambientLight(n) + sunLight.rgb * (saturate(dot(n, toSun.xyz)) * sun) + lampLight(fromEye + eye.xyz, n);
    return mix(brightness(light), vec3(GLOW_BRIGHTNESS * max(glow, 1.0)), saturate(glow));
}

vec3 sunGlint(vec3 n, vec3 view, float gloss, float sun)
{
    float glint = pow(saturate(dot(n, normalize(toSun.xyz - view))), 14.0 + 170.0 * gloss * gloss);
    return sqrt(sunLight.rgb) * (glint * gloss * 0.6 * sun * saturate(dot(n, toSun.xyz) * 6.0));
}

#ifdef DETAILED
VARYING vec2 glossAndGlow;

#ifdef VERTEX
void main()
{
    placeVertex();
    glossAndGlow = vec2(saturate(secondaryAndGloss.w + inFinish.z), vertexGlow());
}
#else
void main()
{
    vec4 surface = surfaceColor();
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 view = normalize(fromEye);
    float gloss = glossAndGlow.x;
    float sun = sunShare(fromEye + eye.xyz, n);
    vec3 lit = mirrorPixel(surface.rgb * shade(n, sun, glossAndGlow.y), surface, n, view, gloss, glossAndGlow.y);
    lit += sunGlint(n, view, gloss, sun) * surface.a;
    writePixel(vec4(lit + emission * surface.a, surface.a));
}
#endif

#else // The lowest quality lights vertices only.
#ifdef VERTEX
void main()
{
    placeVertex();
    color.rgb = shadeVertex(normal, normalize(fromEye), vertexGlow());
    finishVertex();
}
#else
void main() { writeSurface(); }
#endif
#endif
