uniform vec3 uForward;
uniform vec3 uRight; // to the edge of the view
uniform vec3 uUp;
uniform vec3 uTop;
uniform vec3 uMiddle;
uniform vec3 uHorizon;
uniform vec3 uFog;
uniform vec3 uTowardsSun;
uniform vec3 uSunGlow;
uniform float uSunRadius;
uniform float uStars;

void main()
{
    gl_Position = atFarPlane(screenCorner(gl_VertexID));
    vDirection = uForward + uRight * gl_Position.x + uUp * gl_Position.y;
    vTop = vec4(uTop, uStars);
    vMiddle = uMiddle;
    vHorizon = uHorizon;
    vFog = uFog;
    vSun = vec4(uTowardsSun, uSunRadius);
    vSunGlow = uSunGlow;
}
