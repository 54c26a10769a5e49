uniform sampler2D uTexture;
uniform sampler2D uMirror;

out vec4 oColor;

#ifdef SHADED_AT_CORNERS
void main()
{
    oColor = vColor;
#ifdef FADED
    oColor = veil(oColor);
#endif
}
#else

#if defined(LIT)
vec3 shade(vec3 albedo, vec3 view, inout vec3 emission)
{
    vec3 normal = vNormal;
#ifdef GLOSSY
    normal = normalize(normal);
#endif
    vec3 mirrored = reflect(-view, normal);
    vec3 diffuse = vLight.rgb;
    vec3 sheen = vec3(0.0);
#ifdef HANDS_LAMPS_DOWN
    mat4x3 colors = transpose(vLampColors);
    for (int i = 0; i < PixelLamps; i++)
        addLamp(vLampPlaces[i], colors[i], normal, mirrored, diffuse, sheen);
#else
    for (int i = 0; i < PixelLamps; i++)
        addLamp(uLampPlaces[i], uLampColors[i].rgb, normal, mirrored, diffuse, sheen);
#endif
#ifdef GLOSSY
    float grazing = 1.0 - abs(dot(normal, view));
    sheen = sheen * 0.16 + vFog.rgb * (grazing * grazing * 0.5);
#endif
#ifdef MIRRORING
    float isFloor = step(0.9, normal.y) * step(abs(vMirror.w), 0.15);
    sheen += toLinear(textureLod(uMirror, vMirror.xy / vMirror.z, 0.0).rgb) * (isFloor * (0.35 + 0.75 * grazing));
#endif
    return albedo * diffuse + sheen * vLight.w;
}
#elif defined(FIGHTER)
// The key light follows the camera, so that a fighter reads from every side in the darkest place.
vec3 shade(vec3 albedo, vec3 view, inout vec3 emission)
{
    vec3 normal = normalize(vNormal);
    float key = vLight.w;
    float bands = 0.5 * smoothstep(0.08, 0.16, key) + 0.36 * smoothstep(0.52, 0.6, key) + 0.14 * max(key, 0.0);
    float edge = 1.0 - max(dot(normal, view), 0.0);
    float rim = smoothstep(0.6, 0.72, edge + 0.14 * vRim.w) * (0.65 + 0.35 * normal.y);
    emission += vRim.rgb * ((rim * 2.2 + 0.04) * vRim.w);
    return albedo * (vLight.rgb + vec3(1.0, 0.95, 0.88) * bands) + vRim.rgb * (rim * 0.5);
}
#else
vec3 shade(vec3 albedo, vec3 view, inout vec3 emission) { return unlit(albedo); }
#endif

#ifdef TILED
const float Grout = 0.035; // the width of the grout on each side of a tile's edge, in tiles
const float GroutShade = 0.4; // of the tile's colour

// From 0 in the grout to 1 on the glass, with an edge as soft as a pixel, which thins the grout far off without flicker.
float glassOfTile()
{
    vec2 across = min(vUv, 1.0 - vUv);
    float fromEdge = min(across.x, across.y);
    return clamp((fromEdge - Grout) / max(fwidth(fromEdge), 0.0001) + 0.5, 0.0, 1.0);
}
#endif

#ifdef DISSOLVING
// The body goes in ragged flakes, from the head down, and the flakes are scattered widely enough that no part of it
// is left standing alone at the end. Answers the light of the edge.
vec3 dissolve()
{
    float flake = fract(sin(dot(floor(vModelled.xyz * 26.0), vec3(12.99, 78.23, 37.72))) * 43758.55);
    float lasting = 0.58 * clamp(1.0 - vModelled.y / 1.9, 0.0, 1.0) + 0.42 * flake;
    float margin = lasting - (vModelled.w * 1.12 - 0.12);
    if (margin < 0.0) discard;
    return vRim.rgb * vRim.rgb * (4.0 - 4.0 * smoothstep(0.05, 0.12, margin));
}
#endif

#ifdef SHOWN_THROUGH
// Whoever stands in front hides the body, so only a tint of its rim light is laid over them, strongest at the outline.
void main()
{
#ifdef DISSOLVING
    dissolve();
#endif
    vec3 view = normalize(-vFromEye.xyz);
    float edge = 1.0 - max(dot(normalize(vNormal), view), 0.0);
    oColor = vec4(toScreen(vRim.rgb * 0.8), 0.3 + 0.35 * edge * edge);
}
#else
void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#elif defined(SPOT)
    // As the soft dot's picture has it.
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    float inside = max(1.0 - dot(fromMiddle, fromMiddle), 0.0);
    color.a *= inside * inside * inside;
#endif
#ifdef CUT_OUT
    if (color.a < 0.5) discard;
#endif
    float glow = vFromEye.w;
#ifdef TILED
    float glass = glassOfTile();
    color.rgb *= mix(GroutShade, 1.0, glass);
    glow *= glass;
#endif
    float squared = dot(vFromEye.xyz, vFromEye.xyz);
    float fog = fogShare();
    vec3 view = vFromEye.xyz * -inversesqrt(squared);
#ifdef SOFT_EDGES
    float facing = dot(normalize(vNormal), view);
    color.a *= facing * facing * min(squared * 0.1, 1.0);
#endif

#if defined(MIRRORED)
    if (vMirror.w < 0.15) discard;
    oColor = color * (min(glow * 0.6, 1.0) * (1.0 - fog) / (1.0 + 0.05 * vMirror.w));
#elif defined(ADDITIVE)
    oColor = vec4(color.rgb, peakOf(color.rgb) * glow * BloomPerGlow) * (color.a * (1.0 - fog));
#elif defined(TRANSPARENT)
    oColor = vec4(mix(color.rgb, sqrt(vFog.rgb * Exposure), fog), color.a);
#else
    vec3 albedo = toLinear(color.rgb);
    vec3 emission = albedo * glow + vEmission.rgb;
#ifdef DISSOLVING
    emission += dissolve();
#endif
    vec3 light = shade(albedo, view, emission);
    oColor = solidPixel(light, emission);
#endif
#ifdef FADED
    // The veil leaves the glow beneath as it was.
    oColor = veil(oColor);
#endif
}

#endif

#endif
