uniform vec2 uSize;

void main()
{
    vUv = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(vUv);
    vLastPixel = uSize - 1.0;
}
