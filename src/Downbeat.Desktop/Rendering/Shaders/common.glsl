// Colours arrive as they look on screen and are lit in linear light; a gamma of two is close enough, and cheap.
vec3 toLinear(vec3 color) { return color * color; }

float peakOf(vec3 color) { return max(color.r, max(color.g, color.b)); }

// Rolls the brightest channel off and keeps the hue, so that neon stays saturated; only the hottest cores turn white.
vec3 toScreen(vec3 light)
{
    light *= 1.25;
    float peak = peakOf(light);
    vec3 rolled = light * inversesqrt(1.0 + peak * peak);
    return sqrt(mix(rolled, vec3(1.0), clamp(peak * 0.07 - 0.1, 0.0, 0.4)));
}
