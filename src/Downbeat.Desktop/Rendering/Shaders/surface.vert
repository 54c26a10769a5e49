layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aGlow;
layout(location = 5) in vec2 aBones;
layout(location = 6) in float aShareOfSecondBone;

uniform mat4 uWorldToClip;
uniform vec3 uEye;
uniform vec3 uFog;
uniform vec3 uAmbientAbove;
uniform vec3 uAmbientBelow;
uniform vec3 uSunlight;
uniform vec3 uTowardsSun;
uniform vec3 uTowardsKey;
uniform float uMirrorHeight;

uniform mat4 uPlacement;
uniform vec4 uBones[96]; // three rows to a bone
uniform vec4 uColor;
uniform vec2 uTextureOffset;
uniform vec2 uGlow; // added to the vertex's, then the factor on the sum
uniform vec2 uFogReach;
uniform vec3 uEmission;
uniform vec3 uRim;
uniform float uGloss;
uniform float uHighlight;
uniform float uCutoff;
uniform float uClearOfLens; // what is nearer the lens than this starts to thin out
uniform float uFade;

mat3x4 placementRows()
{
#ifdef SKINNED
    ivec2 bones = ivec2(aBones) * 3;
    return mat3x4(
        mix(uBones[bones.x], uBones[bones.y], aShareOfSecondBone),
        mix(uBones[bones.x + 1], uBones[bones.y + 1], aShareOfSecondBone),
        mix(uBones[bones.x + 2], uBones[bones.y + 2], aShareOfSecondBone));
#else
    return mat3x4(transpose(uPlacement));
#endif
}

vec3 ambient(vec3 normal) { return mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5); }

vec3 lampsOn(vec3 normal)
{
    vec3 diffuse = vec3(0.0);
    vec3 sheen = vec3(0.0);
    for (int i = 0; i < Lamps; i++)
        addLamp(uLampPlaces[i], uLampColors[i].rgb, normal, normal, diffuse, sheen);
    return diffuse;
}

void light(vec3 normal)
{
#if defined(FIGHTER)
    vec3 lamps = lampsOn(normal);
    vec3 shadow = vec3(0.13, 0.11, 0.21) + 0.35 * ambient(normal);
    vLight = vec4(shadow + lamps * 0.45 / (1.0 + 0.6 * peakOf(lamps)), dot(normal, uTowardsKey));
    vRim = vec4(uRim, uHighlight);
#elif defined(LIT)
#ifdef TWO_SIDED
    vNormal = normal = faceforward(normal, vFromEye.xyz, normal);
#endif
    vLight = vec4(ambient(normal) + uSunlight * max(dot(normal, uTowardsSun), 0.0), uGloss);
#ifdef SHADED_AT_CORNERS
    vLight.rgb += lampsOn(normal);
#elif defined(HANDS_LAMPS_DOWN)
    for (int i = 0; i < PixelLamps; i++)
        vLampPlaces[i] = uLampPlaces[i];
    vLampColors = transpose(mat4x3(uLampColors[0].rgb, uLampColors[1].rgb, uLampColors[2].rgb, uLampColors[3].rgb));
#endif
#endif
}

void main()
{
    mat3x4 rows = placementRows();
    vec3 position = vec4(aPosition, 1.0) * rows;
    gl_Position = uWorldToClip * vec4(position, 1.0);
    vColor = aColor * uColor;
    vFromEye = vec4(position - uEye, (aGlow + uGlow.x) * uGlow.y);
    vFog = vec4(uFog, uFogReach.x);
    vEmission = vec4(uEmission, uFogReach.y);
#ifdef HAS_NORMAL
    vNormal = normalize(vec4(aNormal, 0.0) * rows);
    light(vNormal);
#endif
#ifdef TEXTURED
    vUv = aUv + uTextureOffset;
#elif defined(TILED) || defined(SPOT)
    vUv = aUv;
#endif
#ifdef DISSOLVING
    vModelled = vec4(aPosition, uCutoff);
#endif
#if defined(NEAR_LENS)
    vNearLens = vec4(position - uEye, uClearOfLens);
#elif defined(FADED)
    vFade = uFade;
#endif
#if defined(MIRRORING) || defined(MIRRORED)
    vMirror = vec4((gl_Position.xy + gl_Position.w) * 0.5, gl_Position.w, position.y - uMirrorHeight);
#endif
#ifdef SHADED_AT_CORNERS
    vec3 albedo = toLinear(vColor.rgb);
#ifdef LIT
    vec3 lit = albedo * vLight.rgb;
#else
    vec3 lit = unlit(albedo);
#endif
    vColor = solidPixel(lit, albedo * vFromEye.w + vEmission.rgb);
#endif
}
