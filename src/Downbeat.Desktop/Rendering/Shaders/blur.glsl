VARYING vec4 vFirstTaps;
VARYING vec4 vSecondTaps;
flat VARYING float vGain;
