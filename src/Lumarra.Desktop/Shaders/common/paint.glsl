// What lit paint shares: light from sun, sky and lamps, and the sun's glint on glossy faces.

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
