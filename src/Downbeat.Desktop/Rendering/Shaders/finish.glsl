VARYING vec2 vUv;
flat VARYING vec2 vLastPixel;
