// The inside of the bowl, in its own units. BowlRenderer builds its mesh from the same numbers.
const float BOWL_RADIUS = 4.72, BOWL_TOP = -1.2, BOWL_BOTTOM = 6.8;

float bowlRadiusAt(float depth)
{
    return BOWL_RADIUS * sqrt(sqrt(clamp((BOWL_BOTTOM - depth) / (BOWL_BOTTOM - BOWL_TOP), 0.0, 1.0)));
}

// How much of the light the rim keeps from a place inside: a crescent that grows with the depth.
float rimShadow(vec2 place, float depth)
{
    float drop = depth - BOWL_TOP;
    return smoothstep(-0.25 - 0.1 * drop, 0.2, length(place + vec2(-0.085, 0.12) * drop) - BOWL_RADIUS);
}
