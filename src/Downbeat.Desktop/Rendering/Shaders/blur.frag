in vec2 vUv;

uniform sampler2D uSource;
uniform vec2 uStepA;
uniform vec2 uStepB;
uniform float uGain;

out vec4 oColor;

vec3 tap(vec2 offset)
{
    vec4 color = textureLod(uSource, vUv + offset, 0.0);
#ifdef GLOW_ONLY
    // Squaring gives back the saturation that the white core of a neon tube has lost.
    return color.rgb * color.rgb * (color.a / max(peakOf(color.rgb), 0.05));
#else
    return color.rgb;
#endif
}

void main()
{
    oColor = vec4((tap(uStepA) + tap(-uStepA) + tap(uStepB) + tap(-uStepB)) * 0.25 * uGain, 1.0);
}
