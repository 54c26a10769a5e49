// The glow is the sum of its reaches, each an average of a grid of smooth samples of the first, small picture of it: the
// wider the reach, the more samples and the farther apart.
VARYING vec2 vUv;
flat VARYING vec2 vPixel;
flat VARYING float vGain;
