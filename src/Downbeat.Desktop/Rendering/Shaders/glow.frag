uniform sampler2D uSource;
uniform vec3 uSpacing; // between the samples of each reach, in the source's pixels

out vec4 oColor;

vec3 reach(int taps, float spacing)
{
    vec3 sum = vec3(0.0);
    for (int y = 0; y < taps; y++)
        for (int x = 0; x < taps; x++)
            sum += textureLod(uSource, vUv + (vec2(x, y) - 0.5 * float(taps - 1)) * spacing * vPixel, 0.0).rgb;
    return sum / float(taps * taps);
}

void main()
{
    vec3 color = reach(TAPS_0, uSpacing.x);
#ifdef TAPS_1
    color += reach(TAPS_1, uSpacing.y);
#endif
#ifdef TAPS_2
    color += reach(TAPS_2, uSpacing.z);
#endif
    color *= vGain;
    // A thin tube keeps its halo, and a whole glowing wall does not wash the picture out.
    color /= 1.0 + 1.5 * peakOf(color);
    oColor = vec4(color, 1.0);
}
