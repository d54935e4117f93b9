// What is mixed into a slime: air, beads and glitter. They are worked out per pixel, so they stay sharp at any size, and they keep
// their shape while the slime around them stretches.
#ifdef FRAGMENT
uniform sampler2D bubbleMap, beadMap, glintMap;
uniform float bubbleTiling, beadTiling, beadRainbow, flakes, emerged, time;
uniform float pixel;  // its width in world units
in float squeeze;

const float SLIME_WIDTH = 10.0;

// Colours are linear here, and +z points at the viewer.
struct Surface
{
    vec3 albedo, normal;
    float path;   // how far light travels through the slime; 1 gives the plain colour
    float gloss;
    vec3 glow;    // light that is added after shading
};

struct Disc
{
    vec2 at;      // from its centre, in radii
    float blur;   // a pixel, in radii
    float kind;   // a chance number of its own
};

vec3 rainbow(float hue)
{
    vec3 ramp = clamp(abs(fract(hue + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

// Every texel of a cell map describes the disc nearest to it: its centre, its radius and its kind.
Disc nearestDisc(sampler2D cells, vec2 grid, float tiling, mat2 stretch)
{
    vec2 place = fract(grid * tiling);
    vec4 cell = texelFetch(cells, ivec2(place * 511.999), 0);
    float radius = cell.b / 16.0;
    vec2 inSlime = (fract(place - cell.rg * (255.0 / 256.0) + 0.5) - 0.5) / radius;

    // A small disc stays round, and sinks out of its neighbours' way where the slime is squeezed. A large one bends with the slime.
    float size = radius * SLIME_WIDTH / tiling;
    vec2 at = mix(stretch * inSlime / squeeze, inSlime, smoothstep(0.16, 0.36, size));
    return Disc(at, pixel / (size * squeeze), fract(dot(cell.rgb, vec3(37.3, 91.7, 53.1))));
}

void addBubbles(inout Surface s, vec2 grid, mat2 stretch)
{
    Disc bubble = nearestDisc(bubbleMap, grid, bubbleTiling, stretch);
    float r = length(bubble.at);
    float inside = clamp((1.0 - r) / bubble.blur, 0.0, 1.0) * emerged;
    float wall = smoothstep(0.55, 1.0, r), fromLight = dot(bubble.at, vec2(0.58, -0.81));

    // Seen through less slime it is paler; its wall is dark towards the light, and gathers the light on the far side.
    s.normal = mix(s.normal, vec3(bubble.at * 0.5 + s.normal.xy * 0.3, 1.0 - 0.14 * r * r), inside);
    s.path += inside * (wall * wall * (0.95 - 0.9 * fromLight) - 0.38 - 0.5 * fromLight);
    s.gloss = mix(s.gloss, 1.0, inside);
    float crescent = smoothstep(0.55, 0.85, fromLight) * smoothstep(0.68, 0.8, r) * (1.0 - smoothstep(0.86, 0.96, r));
    float glint = clamp((0.2 - length(bubble.at - vec2(-0.33, 0.43))) / bubble.blur + 0.5, 0.0, 1.0);
    vec3 film = 0.045 + fromLight * vec3(0.04, -0.02, -0.045);
    s.glow += inside * (crescent * 0.5 * (0.5 + sqrt(s.albedo)) + glint * 0.7 + wall * film);
}

void addBeads(inout Surface s, vec2 grid, mat2 stretch)
{
    Disc bead = nearestDisc(beadMap, grid, beadTiling, stretch);
    float sunk = fract(bead.kind * 7.0);
#ifdef CUBES
    vec2 axis = normalize(vec2(bead.kind - 0.5, fract(bead.kind * 13.0) - 0.5) + 1e-4);
    mat2 turn = mat2(axis.x, axis.y, -axis.y, axis.x);
    vec2 own = bead.at * turn, corner = max(abs(own) - 0.5, 0.0) / 0.27;
    float r = length(corner), blur = bead.blur / 0.27;
    vec2 slope = turn * (sign(own) * corner * 0.75 + own * 0.1) + (vec2(sunk, bead.kind) - 0.5) * 0.4;
    vec3 colour = mix(s.albedo * s.albedo, sqrt(s.albedo) * 0.9 + 0.1, bead.kind * (1.0 - 0.3 * r));
    float showing = 1.0;
#else
    float r = length(bead.at), blur = bead.blur;
    vec2 slope = bead.at * mix(0.92, 0.65, sunk);
    vec3 candy = mix(rainbow(floor(bead.kind * 7.0) / 7.0), vec3(1.0), 0.3);
    vec3 colour = mix(vec3(0.95, 0.94, 0.95), candy * candy, beadRainbow);

    // The deeper a bead lies, the more slime has crept over it.
    float showing = (1.0 - smoothstep(0.75 - 0.75 * sunk, 1.3 - 0.2 * sunk, r)) * (1.0 - 0.55 * sunk * sunk);
#endif
    float inside = clamp((1.0 - r) / blur, 0.0, 1.0) * emerged;
    float crease = (1.0 - smoothstep(1.0, 1.22, r)) * emerged;
    s.normal = normalize(mix(s.normal, vec3(slope + s.normal.xy * 0.5, sqrt(max(1.0 - dot(slope, slope), 0.2))), inside));
    s.albedo = mix(s.albedo, colour, inside * showing);
    s.path = mix(s.path + crease * (0.7 + dot(bead.at, vec2(0.3, -0.4))), 0.5 + 0.4 * s.path, inside);
}

// Flakes lie every which way, so each one flashes at its own slope. A few throw a star.
void addGlitter(inout Surface s, vec2 grid, mat2 stretch, vec3 light)
{
    vec2 place = mat2(0.8, 0.6, -0.6, 0.8) * grid * 210.0;
    place.x += 0.5 * floor(place.y);
    vec3 chance = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);

    float sway = dot(s.normal.xy + light.xy, vec2(1.3, 0.9));
    float flake = (1.0 - smoothstep(0.3, 0.55, length(fract(place) - 0.5))) * step(chance.x, flakes) * emerged;
    float facing = abs(fract(chance.y + sway + time * 0.07) * 2.0 - 1.0), flash = smoothstep(0.7, 1.0, facing);
    s.path += flake * (1.0 - 1.9 * facing);
    s.glow += flake * flash * flash * (0.55 + 0.5 * rainbow(chance.z));

    Disc star = nearestDisc(glintMap, grid, 1.0, stretch);
    float size = smoothstep(0.6, 1.0, abs(fract(star.kind + sway * 0.8 + time * 0.21) * 2.0 - 1.0)) * emerged;
    float halo = max(1.0 - length(star.at), 0.0);
    vec2 arms = sqrt(abs(star.at));
    s.glow += 1.6 * smoothstep(0.0, 0.35, size - arms.x - arms.y) + 0.3 * size * halo * halo * halo;
}
#endif
