uniform vec2 uStepA;
uniform vec2 uStepB;
uniform float uGain;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(corner);
    vFirstTaps = vec4(corner + uStepA, corner - uStepA);
    vSecondTaps = vec4(corner + uStepB, corner - uStepB);
    vGain = uGain / 4.0;
}
