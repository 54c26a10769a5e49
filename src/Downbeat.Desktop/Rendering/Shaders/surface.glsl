// What the two stages of the surface shader share. The pixel stage reads no uniforms: a software driver fetches
// each one anew for every few pixels, at several times the cost of a value handed down from the vertex stage.

VARYING vec4 vColor;
VARYING vec4 vFromEye; // and the glow
flat VARYING vec4 vFog; // the colour, and one over the squared fog distance
flat VARYING vec4 vEmission; // and the material's share of the fog

#if defined(LIT) || defined(FIGHTER) || defined(SOFT_EDGES)
#define HAS_NORMAL
VARYING vec3 vNormal;
#endif
#if defined(LIT) || defined(FIGHTER)
VARYING vec4 vLight; // all that is worked out at the vertices; then the gloss, or how far a fighter faces the key light
#endif
#ifdef FIGHTER
flat VARYING vec4 vRim; // and the highlight
#endif
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef DISSOLVING
VARYING vec4 vModelled; // and the cutoff
#endif
#if defined(MIRRORING) || defined(MIRRORED)
VARYING vec4 vMirror; // the place on screen before the divide, and the height above the mirror
#endif

const int Lamps = 8;

// A lamp's place is its position from the eye, and one over its squared range.
#ifdef LIT
flat VARYING vec4 vLampPlaces[Lamps];
flat VARYING vec3 vLampColors[Lamps];
#endif

void addLamp(vec4 place, vec3 color, vec3 normal, vec3 mirrored, inout vec3 diffuse, inout vec3 sheen)
{
    vec3 offset = place.xyz - vFromEye.xyz;
    float squared = dot(offset, offset) + 0.01;
    float overDistance = inversesqrt(squared);
    float reach = max(1.0 - squared * place.w, 0.0);
    diffuse += color * (reach * reach * reach * max(dot(normal, offset) * overDistance * 0.85 + 0.15, 0.0));
#ifdef GLOSSY
    float glint = 1.0 / (31.0 - 30.0 * dot(mirrored, offset) * overDistance);
    sheen += color * (reach * glint * glint);
#endif
}
