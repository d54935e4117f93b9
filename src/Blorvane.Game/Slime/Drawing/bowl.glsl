#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 model;
out vec3 place;

void main()
{
    place = position;
    gl_Position = project((model * vec4(position, 1.0)).xyz);
}
#else
in vec3 place;
uniform vec4 glaze, inside, cloth;
uniform float pixel;
out vec4 color;

const vec3 LIGHT = vec3(-0.45, 0.62, 0.65), SHADE = vec3(0.70, 0.62, 0.82), CREAM = vec3(1.0, 0.985, 0.96);
const float RIM_WIDTH = 0.42, TURN = 6.2831853;

// 1 inside a shape and 0 outside it, from the distance to its edge.
float fill(float edge)
{
    return clamp(0.5 - edge / pixel, 0.0, 1.0);
}

vec3 gingham(vec2 at)
{
    const float CHECK = 2.3;
    vec2 stripe = clamp((abs(fract(mat2(0.96, 0.28, -0.28, 0.96) * at / CHECK) - 0.5) - 0.25) * CHECK / pixel + 0.5, 0.0, 1.0);
    return mix(CREAM, cloth.rgb, 0.3 + 0.35 * (stripe.x + stripe.y));
}

// The place within one of a number of equal slices of a circle, from the slice's middle line at that radius.
vec2 around(float angle, float r, float slices, float radius)
{
    return vec2((fract(angle * slices / TURN) - 0.5) * TURN / slices * r, r - radius);
}

vec3 porcelain(vec3 colour, vec3 normal)
{
    float facing = dot(normal, LIGHT) - LIGHT.z;
    return mix(colour * colour * SHADE, colour, clamp(0.92 + 0.55 * facing, 0.0, 1.12));
}

vec3 hollow(vec2 at, float r, float angle)
{
    float across = r / BOWL_RADIUS, steep = across * across * across;
    vec3 normal = normalize(vec3(-at / max(r, 1e-4) * steep * 1.7, 1.0));

    // A ring of dots on the wall, and a flower on the floor.
    float dots = fill(length(around(angle, r, 20.0, 3.85) * vec2(1.0, 1.35)) - 0.17);
    float petals = fill(length(around(angle + 0.3, r, 6.0, 0.72)) - 0.37), heart = fill(r - 0.26);
    vec3 colour = mix(inside.rgb, glaze.rgb, 0.6 * dots + 0.3 * petals + 0.3 * fill(abs(r - 2.3) - 0.025));
    colour = porcelain(mix(colour, vec3(1.0, 0.87, 0.5), heart), normal);
    colour *= mix(vec3(1.0), SHADE, 0.32 * rimShadow(at, place.z) + 0.22 * steep * steep * steep);

    float towardsLight = dot(normal.xy, LIGHT.xy) / max(length(normal.xy), 1e-4);
    float streak = fill(length(vec2(r - 3.2, max(0.7 - towardsLight, 0.0) * 7.0)) - 0.13) * smoothstep(0.55, 0.77, towardsLight);
    return mix(colour, vec3(1.0), 0.85 * streak);
}

vec3 doily(vec2 at, float r, float angle)
{
    const float SCALLOPS = 36.0, EDGE = 5.85;
    vec2 scallop = around(angle, r, SCALLOPS, EDGE);
    float edge = min(length(scallop) - 0.52, r - EDGE);
    float holes = min(length(scallop - vec2(0.0, 0.12)) - 0.13, length(around(angle + 0.5 * TURN / SCALLOPS, r, SCALLOPS, 5.6)) - 0.07);
    vec3 table = gingham(at) * mix(vec3(1.0), SHADE, 0.3 * (1.0 - smoothstep(-0.1, 0.18, edge)));
    vec3 colour = mix(table, CREAM, fill(max(edge, -holes)));
    return colour * mix(vec3(1.0), SHADE, 0.75 * (1.0 - smoothstep(4.7, 5.9, length(at - vec2(0.2, -0.36)))));
}

vec3 rim(vec2 at, float r)
{
    float across = clamp((r - BOWL_RADIUS) / RIM_WIDTH * 2.0 - 1.0, -1.0, 1.0) * 0.92;
    vec3 normal = vec3(at / r * across, sqrt(1.0 - across * across));
    float shine = smoothstep(0.972, 0.99, dot(normal, normalize(LIGHT + vec3(0.0, 0.0, 1.0))));
    return mix(porcelain(glaze.rgb, normal), vec3(1.0), 0.85 * shine);
}

void main()
{
    vec2 at = place.xy;
    float r = length(at), angle = atan(at.y, at.x + 1e-6);
#if defined(HOLLOW)
    color = vec4(mix(rim(at, max(r, 1.0)), hollow(at, r, angle), fill(r - BOWL_RADIUS + pixel)), 1.0);
#elif defined(RIM)
    color = vec4(mix(doily(at, r, angle), rim(at, r), fill(r - BOWL_RADIUS - RIM_WIDTH)), 1.0);
#else
    color = vec4(gingham(at), 1.0);
#endif
}
#endif
