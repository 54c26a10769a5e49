// Shrinking takes a level of the glow straight from the first, small picture of it, with a grid of smooth samples;
// gathering adds every level back into one picture, each sample kept inside the level's own part of the picture that
// holds them all.
#ifdef SHRINK
VARYING vec2 vUv;
flat VARYING vec2 vSpacing;
#else
VARYING vec2 vAt[LEVELS];
flat VARYING vec4 vBounds[LEVELS]; // the first and the last texel centre of the level
flat VARYING float vGain;
#endif
