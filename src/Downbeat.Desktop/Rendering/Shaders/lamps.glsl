uniform int uLampCount;
uniform vec4 uLampPlaces[8]; // the position, and one over the squared range
uniform vec4 uLampColors[8];

void addLamp(vec4 place, vec3 color, vec3 position, vec3 normal, vec3 mirrored, inout vec3 diffuse, inout vec3 sheen)
{
    vec3 offset = place.xyz - position;
    float squared = dot(offset, offset) + 0.01;
    float overDistance = inversesqrt(squared);
    float reach = max(1.0 - squared * place.w, 0.0);
    diffuse += color * (reach * reach * reach * max(dot(normal, offset) * overDistance * 0.85 + 0.15, 0.0));
#ifdef GLOSSY
    float miss = 1.0 - dot(mirrored, offset) * overDistance;
    float glint = 1.0 / (1.0 + miss * 22.0);
    sheen += color * (reach * glint * glint);
#endif
}

// Spelled out, not looped: a software driver gathers an indexed uniform once for every pixel.
#define LAMP(i) addLamp(uLampPlaces[i], uLampColors[i].rgb, position, normal, mirrored, diffuse, sheen);

void addLamps(vec3 position, vec3 normal, vec3 mirrored, inout vec3 diffuse, inout vec3 sheen)
{
    LAMP(0) LAMP(1) LAMP(2) LAMP(3)
    if (uLampCount > 4) { LAMP(4) LAMP(5) LAMP(6) LAMP(7) }
}
