// The glow is the sum of its levels, each an average of a grid of smooth samples of the first, small picture of it: the
// wider the level, the more samples and the farther apart.
VARYING vec2 vUv;
flat VARYING vec2 vPixel;
flat VARYING float vGain;
