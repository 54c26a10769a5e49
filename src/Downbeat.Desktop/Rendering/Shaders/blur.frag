uniform sampler2D uSource;

out vec4 oColor;

vec3 tap(vec2 at)
{
    vec4 color = textureLod(uSource, at, 0.0);
#ifdef GLOW_ONLY
    // Squaring gives back the saturation that the white core of a neon tube has lost.
    vec3 hue = color.rgb / max(peakOf(color.rgb), 0.2);
    return hue * hue * color.a;
#else
    return color.rgb;
#endif
}

void main()
{
    vec3 color = tap(vFirstTaps.xy) + tap(vFirstTaps.zw) + tap(vSecondTaps.xy) + tap(vSecondTaps.zw);
#ifdef EIGHT_TAPS
    color += tap(vThirdTaps.xy) + tap(vThirdTaps.zw) + tap(vFourthTaps.xy) + tap(vFourthTaps.zw);
#endif
    color *= vGain;
    oColor = vec4(color, 1.0);
}
