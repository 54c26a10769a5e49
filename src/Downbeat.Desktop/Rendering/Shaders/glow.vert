uniform vec2 uPixel;
uniform float uGain;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(corner);
    vUv = corner;
    vPixel = uPixel;
    vGain = uGain;
}
