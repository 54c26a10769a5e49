VARYING vec3 vDirection;
flat VARYING vec4 vTop; // and the brightness of the stars
flat VARYING vec3 vMiddle;
flat VARYING vec3 vHorizon;
flat VARYING vec3 vFog;
flat VARYING vec4 vSun; // the way to it, and its radius
flat VARYING vec3 vSunGlow;
