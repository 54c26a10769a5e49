in vec2 vUv;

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

out vec4 oColor;

float star(vec3 direction)
{
    vec2 dome = direction.xz / (1.0 + abs(direction.y)) * 46.0;
    vec3 chance = fract(floor(dome).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec2 offset = fract(dome) - 0.2 - 0.6 * chance.xy;
    float brightness = chance.z * chance.z;
    return max(1.0 - dot(offset, offset) * 220.0, 0.0) * brightness * brightness;
}

void main()
{
    vec3 direction = normalize(uForward + uRight * (vUv.x * 2.0 - 1.0) + uUp * (vUv.y * 2.0 - 1.0));
    float height = direction.y;
    vec3 sky = toLinear(mix(mix(uHorizon, uMiddle, smoothstep(-0.04, 0.2, height)), uTop, smoothstep(0.08, 0.55, height)));
    sky += star(direction) * uStars * smoothstep(0.06, 0.35, height);

    float fromSun = distance(direction, uTowardsSun);
    float disc = 1.0 - smoothstep(uSunRadius - 0.002, uSunRadius + 0.002, fromSun);
    float haze = 1.0 / (1.0 + 5.0 * max(fromSun - uSunRadius, 0.0));
    sky += uSunGlow * (disc * 3.5 + haze * haze * haze * 0.6);

    float above = smoothstep(-0.03, 0.01, height);
    oColor = vec4(toScreen(mix(uFog, sky, above)), disc * above * peakOf(uSunGlow) * 0.5);
}
