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
    vec3 direction = normalize(vDirection);
    float height = direction.y;
    vec3 sky = toLinear(mix(mix(vHorizon, vMiddle, smoothstep(-0.04, 0.2, height)), vTop.rgb, smoothstep(0.08, 0.55, height)));
    sky += star(direction) * vTop.w * smoothstep(0.06, 0.35, height);

    float fromSun = distance(direction, vSun.xyz);
    float disc = 1.0 - smoothstep(vSun.w - 0.002, vSun.w + 0.002, fromSun);
    float haze = 1.0 / (1.0 + 5.0 * max(fromSun - vSun.w, 0.0));
    sky += vSunGlow * (disc * 3.5 + haze * haze * haze * 0.6);

    float above = smoothstep(-0.03, 0.01, height);
    oColor = vec4(toScreen(mix(vFog, sky, above)), disc * above * peakOf(vSunGlow) * 0.5);
}
