in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in float vGlow;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uTexture;
#endif

uniform vec3 uEye;
uniform vec3 uFog;
uniform vec2 uFogReach; // one over the squared fog distance, and the material's share of the fog
uniform vec3 uAmbientAbove;
uniform vec3 uAmbientBelow;
uniform vec3 uSunlight;
uniform vec3 uTowardsSun;
uniform vec3 uEmission;
uniform float uMirrorHeight;

// The alpha of the picture says how much of a pixel blooms.
out vec4 oColor;

#ifdef LIT
uniform float uGloss;
uniform sampler2D uMirror;
uniform vec2 uPixelSize;

vec3 shade(vec3 albedo, vec3 normal, vec3 view, inout vec3 emission)
{
    vec3 mirrored = reflect(-view, normal);
    vec3 diffuse = mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5) + uSunlight * max(dot(normal, uTowardsSun), 0.0);
    vec3 sheen = vec3(0.0);
    addLamps(vPosition, normal, mirrored, diffuse, sheen);
#ifdef GLOSSY
    float grazing = 1.0 - abs(dot(normal, view));
    float glint = 1.0 / (1.0 + (1.0 - dot(mirrored, uTowardsSun)) * 30.0);
    sheen = (sheen + uSunlight * glint * glint) * 0.22 + uFog * grazing * grazing * 0.5;
#ifdef MIRRORING
    float isFloor = step(0.9, normal.y) * step(abs(vPosition.y - uMirrorHeight), 0.15);
    sheen += toLinear(textureLod(uMirror, gl_FragCoord.xy * uPixelSize, 0.0).rgb) * (isFloor * (0.3 + 0.7 * grazing));
#endif
    return albedo * diffuse + sheen * uGloss;
#else
    return albedo * diffuse;
#endif
}
#endif

#ifdef FIGHTER
uniform vec3 uTowardsKey;
uniform vec3 uRim;
uniform float uHighlight;

// The key light follows the camera, so that a fighter reads from every side in the darkest place.
vec3 shade(vec3 albedo, vec3 normal, vec3 view, inout vec3 emission)
{
    float key = dot(normal, uTowardsKey);
    float bands = 0.5 * smoothstep(0.08, 0.16, key) + 0.36 * smoothstep(0.52, 0.6, key) + 0.14 * key;
    vec3 shadow = vec3(0.13, 0.11, 0.22) + 0.35 * mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5);
    vec3 lamps = vec3(0.0);
    vec3 sheen = vec3(0.0);
    addLamps(vPosition, normal, normal, lamps, sheen);
    lamps *= 0.45 / (1.0 + 0.6 * peakOf(lamps));

    float edge = 1.0 - max(dot(normal, view), 0.0);
    float rim = smoothstep(0.62, 0.74, edge + 0.14 * uHighlight) * (0.65 + 0.35 * normal.y);
    emission += uRim * (rim * 2.2 + 0.04) * uHighlight;
    return albedo * (shadow + vec3(0.92, 0.88, 0.82) * max(bands, 0.0) + lamps) + uRim * rim * 0.5;
}
#endif

#ifdef DISSOLVING
in vec3 vModelled;
uniform float uCutoff;
uniform vec3 uDissolveEdge;

// How far this point is from being cut away: the body goes from the head down, in ragged flakes.
float dissolveMargin()
{
    vec3 cell = floor(vModelled * 22.0);
    float flake = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55);
    float lasting = 0.72 * clamp(1.0 - vModelled.y / 1.9, 0.0, 1.0) + 0.28 * flake;
    return lasting - (uCutoff * 1.08 - 0.08);
}
#endif

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef CUT_OUT
    if (color.a < 0.5) discard;
#endif
    vec3 towardsEye = uEye - vPosition;
    float squared = dot(towardsEye, towardsEye);
    float fog = (1.0 - 1.0 / (1.0 + squared * uFogReach.x)) * uFogReach.y;
    vec3 view = towardsEye * inversesqrt(squared);
#ifdef SOFT_EDGES
    float facing = dot(normalize(vNormal), view);
    color.a *= facing * facing * min(squared * 0.1, 1.0);
#endif

#if defined(MIRRORED)
    float height = vPosition.y - uMirrorHeight;
    float strength = min(vGlow * 0.5, 1.0) * color.a * step(0.15, height) * (1.0 - fog) / (1.0 + 0.06 * height);
    oColor = vec4(color.rgb * strength, 0.0);
#elif defined(ADDITIVE)
    float strength = color.a * (1.0 - fog);
    oColor = vec4(color.rgb, peakOf(color.rgb) * vGlow * 0.33) * strength;
#elif defined(TRANSPARENT)
    oColor = vec4(mix(color.rgb, toScreen(uFog), fog), color.a);
#else
    vec3 albedo = toLinear(color.rgb);
    vec3 emission = albedo * vGlow + uEmission;
#ifdef DISSOLVING
    float margin = dissolveMargin();
    if (margin < 0.0) discard;
    emission += uDissolveEdge * 5.0 * (1.0 - smoothstep(0.03, 0.08, margin));
#endif
#if defined(LIT) || defined(FIGHTER)
    vec3 normal = normalize(vNormal);
#ifdef TWO_SIDED
    normal = faceforward(normal, -view, normal);
#endif
    vec3 light = shade(albedo, normal, view, emission);
#else
    vec3 light = albedo * max(1.0 - vGlow, 0.0);
#endif
    oColor = vec4(toScreen(mix(light + emission, uFog, fog)), peakOf(emission) * 0.33 * (1.0 - fog));
#endif
}
