layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aGlow;

uniform mat4 uWorldToClip;
uniform vec4 uColor;
uniform vec2 uTextureOffset;
uniform vec2 uGlow; // added to the vertex's, then the factor on the sum

#ifdef SKINNED
layout(location = 5) in vec2 aBones;
layout(location = 6) in float aShareOfSecondBone;
uniform vec4 uBones[96]; // three rows to a bone
#else
uniform mat4 uPlacement;
#endif

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out float vGlow;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef DISSOLVING
out vec3 vModelled;
#endif

void main()
{
#ifdef SKINNED
    ivec2 bones = ivec2(aBones) * 3;
    mat3x4 rows = mat3x4(
        mix(uBones[bones.x], uBones[bones.y], aShareOfSecondBone),
        mix(uBones[bones.x + 1], uBones[bones.y + 1], aShareOfSecondBone),
        mix(uBones[bones.x + 2], uBones[bones.y + 2], aShareOfSecondBone));
    vPosition = vec4(aPosition, 1.0) * rows;
    vNormal = vec4(aNormal, 0.0) * rows;
#else
    vPosition = (uPlacement * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uPlacement) * aNormal;
#endif
#ifdef TEXTURED
    vUv = aUv + uTextureOffset;
#endif
#ifdef DISSOLVING
    vModelled = aPosition;
#endif
    vColor = aColor * uColor;
    vGlow = (aGlow + uGlow.x) * uGlow.y;
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);
}
