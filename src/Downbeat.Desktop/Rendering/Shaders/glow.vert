#ifdef SHRINK
uniform vec2 uSpacing;
#else
uniform vec4 uLevels[LEVELS]; // where each level lies in the picture that holds them, and its size, as shares of it
uniform vec2 uPixel;
uniform float uGain;
#endif

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(corner);
#ifdef SHRINK
    vUv = corner;
    vSpacing = uSpacing;
#else
    for (int i = 0; i < LEVELS; i++)
    {
        vAt[i] = uLevels[i].xy + corner * uLevels[i].zw;
        vBounds[i] = vec4(uLevels[i].xy + 0.5 * uPixel, uLevels[i].xy + uLevels[i].zw - 0.5 * uPixel);
    }
    vGain = uGain;
#endif
}
