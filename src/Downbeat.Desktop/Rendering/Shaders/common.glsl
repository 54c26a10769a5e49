const float Exposure = 1.25;

// Colours arrive as they look on screen and are lit in linear light; a gamma of two is close enough, and cheap.
vec3 toLinear(vec3 color) { return color * color; }

float peakOf(vec3 color) { return max(color.r, max(color.g, color.b)); }

// Rolls the brightest channel off and keeps the hue, so that neon stays saturated; only the hottest cores turn white.
vec3 toScreen(vec3 light)
{
    light *= Exposure;
    float peak = peakOf(light);
    vec3 rolled = light * inversesqrt(1.0 + peak * peak);
    return sqrt(mix(rolled, vec3(1.0), clamp(peak * 0.07 - 0.1, 0.0, 0.4)));
}

// A corner of the one triangle that covers the screen, from 0 to 1 across the screen.
vec2 screenCorner(int index) { return vec2(index & 2, (index & 1) * 2); }

vec4 atFarPlane(vec2 corner) { return vec4(corner * 2.0 - 1.0, 1.0, 1.0); }
