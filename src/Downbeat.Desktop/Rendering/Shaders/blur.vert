uniform vec2 uStepA;
uniform vec2 uStepB;
#ifdef EIGHT_TAPS
uniform vec2 uStepC;
uniform vec2 uStepD;
#endif
uniform float uGain;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = atFarPlane(corner);
    vFirstTaps = vec4(corner + uStepA, corner - uStepA);
    vSecondTaps = vec4(corner + uStepB, corner - uStepB);
#ifdef EIGHT_TAPS
    vThirdTaps = vec4(corner + uStepC, corner - uStepC);
    vFourthTaps = vec4(corner + uStepD, corner - uStepD);
    vGain = uGain / 8.0;
#else
    vGain = uGain / 4.0;
#endif
}
