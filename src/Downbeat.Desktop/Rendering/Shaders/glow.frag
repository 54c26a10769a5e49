uniform sampler2D uSource;

out vec4 oColor;

#ifdef SHRINK
void main()
{
    vec3 sum = vec3(0.0);
    for (int y = 0; y < TAPS; y++)
        for (int x = 0; x < TAPS; x++)
            sum += textureLod(uSource, vUv + (vec2(x, y) - 0.5 * float(TAPS - 1)) * vSpacing, 0.0).rgb;
    oColor = vec4(sum / float(TAPS * TAPS), 1.0);
}
#else
void main()
{
    vec3 color = vec3(0.0);
    for (int i = 0; i < LEVELS; i++)
        color += textureLod(uSource, clamp(vAt[i], vBounds[i].xy, vBounds[i].zw), 0.0).rgb;
    color *= vGain;
    // A thin tube keeps its halo, and a whole glowing wall does not wash the picture out.
    color /= 1.0 + 1.5 * peakOf(color);
    oColor = vec4(color, 1.0);
}
#endif
