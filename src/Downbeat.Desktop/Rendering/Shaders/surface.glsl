// What the two stages of the surface shader share. The pixel stage reads no uniforms: a software driver fetches
// each one anew for every few pixels, at several times the cost of a value handed down from the vertex stage. The
// lowest quality is the exception: its small picture waits on the setting up of triangles, not on the filling in of
// pixels, and every value handed down adds to the setting up of each triangle.
VARYING vec4 vColor;

#ifndef SHADED_AT_CORNERS
#define HANDED VARYING
#define HANDED_FLAT flat VARYING
#else
// Only the finished colour is handed down; the rest are the vertex stage's own variables.
#define HANDED
#define HANDED_FLAT
#endif

HANDED vec4 vFromEye; // and the glow
HANDED_FLAT vec4 vFog; // the colour, and one over the squared fog distance
HANDED_FLAT vec4 vEmission; // and the material's share of the fog

#if defined(LIT) || defined(FIGHTER) || defined(SOFT_EDGES)
#define HAS_NORMAL
HANDED vec3 vNormal;
#endif

#if defined(LIT) || defined(FIGHTER)
HANDED vec4 vLight; // all that is worked out at the vertices; then the gloss, or how far a fighter faces the key light
#endif

#ifdef FIGHTER
flat VARYING vec4 vRim; // and the highlight
#endif

#if defined(TEXTURED) || defined(TILED) || defined(SPOT)
VARYING vec2 vUv;
#endif

#ifdef DISSOLVING
VARYING vec4 vModelled; // and the cutoff
#endif

#if defined(NEAR_LENS)
VARYING vec4 vNearLens; // the way from the lens, and how near it what thins must come
#elif defined(FADED)
flat VARYING float vFade;
#endif

#if defined(MIRRORING) || defined(MIRRORED)
VARYING vec4 vMirror; // the place on screen before the divide, and the height above the mirror
#endif

#ifdef FEW_LAMPS
const int Lamps = 4;
#else
const int Lamps = 8;
#endif
const int PixelLamps = 4;
const float BloomPerGlow = 0.38;
const float FaintestBloom = 0.4;

// A lamp's place is its position from the eye, and one over its squared range.
uniform vec4 uLampPlaces[Lamps];
uniform vec4 uLampColors[Lamps];

// With these, the fullest variant hands down the fifteen vectors that OpenGL 3.3 promises.
#if defined(LIT) && !defined(SHADED_AT_CORNERS) && !defined(FEW_LAMPS)
#define HANDS_LAMPS_DOWN
flat VARYING vec4 vLampPlaces[PixelLamps];
flat VARYING mat3x4 vLampColors; // a column to a channel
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

#if defined(NEAR_LENS)
// How much of what is behind shows through, worked out at each pixel: a long rail whose ends are far off still thins
// where it passes the lens.
float veiled() { return 0.85 * clamp((vNearLens.w - length(vNearLens.xyz)) / 1.25, 0.0, 1.0); }
#elif defined(FADED)
float veiled() { return vFade; }
#endif

#ifdef FADED
// A thinned surface is laid over what is behind it as a veil. A fighter's veil also loses much of its colour and light,
// so that the one it stands before, in colours of his own, is not taken for part of it.
vec4 veil(vec4 color)
{
    float shown = 1.0 - veiled();
#ifndef NEAR_LENS
    float grey = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    color.rgb = mix(color.rgb, vec3(grey * 0.8), min(veiled() * 1.2, 0.85));
#endif
    return vec4(color.rgb, shown);
}
#endif

float fogShare() { return (1.0 - 1.0 / (1.0 + dot(vFromEye.xyz, vFromEye.xyz) * vFog.w)) * vEmission.w; }

vec3 unlit(vec3 albedo) { return albedo * max(1.0 - vFromEye.w, 0.0); }

// The alpha of the picture says how much of a pixel blooms.
vec4 solidPixel(vec3 light, vec3 emission)
{
    float fog = fogShare();
    return vec4(toScreen(mix(light + emission, vFog.rgb, fog)), (peakOf(emission) - FaintestBloom) * BloomPerGlow * (1.0 - fog));
}
