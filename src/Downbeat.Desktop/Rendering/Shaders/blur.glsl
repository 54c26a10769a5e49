VARYING vec4 vFirstTaps;
VARYING vec4 vSecondTaps;
#ifdef EIGHT_TAPS
VARYING vec4 vThirdTaps;
VARYING vec4 vFourthTaps;
#endif
flat VARYING float vGain;
