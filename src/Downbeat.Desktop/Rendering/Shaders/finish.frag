uniform sampler2D uScene;
uniform sampler2D uBloom;

out vec4 oColor;

#ifdef SMOOTH_EDGES
vec3 pixelAt(vec2 offset) { return texelFetch(uScene, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.0), vLastPixel)), 0).rgb; }

// Finds which way an edge runs and blends along it. Pixels are shaded in blocks of two by two: each also looks at
// the pixel beyond its outer corner, so that the derivatives span four by four pixels for the price of one fetch.
vec3 scene()
{
    vec3 here = pixelAt(vec2(0.0));
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0;
    float brightness = dot(here + pixelAt(outwards), vec3(0.3, 0.55, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    float contrast = max(abs(along.x), abs(along.y));
    along /= contrast + 0.001;
    return mix(here, 0.5 * (pixelAt(along) + pixelAt(-along)), min(contrast * 6.0, 0.6));
}
#else
vec3 scene() { return textureLod(uScene, vUv, 0.0).rgb; }
#endif

void main()
{
    vec3 color = scene();
#ifndef NO_GLOW
    color += textureLod(uBloom, vUv, 0.0).rgb * (1.0 - 0.7 * color);
#endif

    vec2 fromMiddle = vUv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    color *= 1.0 - corner * corner * vec3(1.7, 1.9, 1.3);

    // A grain of one step hides the bands of dark gradients.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColor = vec4(color + grain * (1.5 / 255.0), 1.0);
}
