in vec2 vUv;

uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform vec2 uPixelSize;
uniform float uBloomStrength;

out vec4 oColor;

#ifdef SMOOTH_EDGES
float brightnessAt(vec2 offset) { return dot(textureLod(uScene, vUv + offset * uPixelSize, 0.0).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds which way an edge runs through the pixel, and blends along it.
vec3 scene()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -3.0, 3.0) * 0.3 * uPixelSize;
    return 0.5 * (textureLod(uScene, vUv + along, 0.0).rgb + textureLod(uScene, vUv - along, 0.0).rgb);
}
#else
vec3 scene() { return textureLod(uScene, vUv, 0.0).rgb; }
#endif

void main()
{
    vec3 color = scene();
    vec3 bloom = min(textureLod(uBloom, vUv, 0.0).rgb * uBloomStrength, 1.0);
    color += bloom * (1.0 - color);

    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    color *= 1.0 - corner * corner * vec3(1.7, 1.9, 1.3);

    // A grain of one step hides the bands of dark gradients.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColor = vec4(color + grain * (1.5 / 255.0), 1.0);
}
