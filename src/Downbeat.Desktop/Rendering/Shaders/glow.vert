uniform vec2 uPixel;
uniform vec2 uShift; // from a place in the spread glow to the same direction in the picked one
uniform float uGain;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(corner);
    vUv = corner + uShift;
    vPixel = uPixel;
    vGain = uGain;
}
