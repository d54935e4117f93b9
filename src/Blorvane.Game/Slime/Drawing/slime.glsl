#ifdef VERTEX
layout(location = 0) in vec4 positionAndU;
layout(location = 1) in vec4 normalAndV;
layout(location = 2) in vec4 axes;
uniform mat4 model;
uniform float meshSide;
uniform vec4 tiling;
out vec4 places, body, stretched;
out vec3 world;
out float squeeze;

// Layers are drawn by different variants, and must land on exactly the same depth.
invariant gl_Position;

// How much is left of the direction that is squeezed most, up to 1.
float narrowest(mat2 m)
{
    float turning = length(vec2(m[0].x + m[1].y, m[0].y - m[1].x)), shearing = length(vec2(m[0].x - m[1].y, m[0].y + m[1].x));
    return clamp(0.5 * abs(turning - shearing), 0.05, 1.0);
}

void main()
{
    int side = int(meshSide);
    vec2 grid = vec2(gl_VertexID % side, gl_VertexID / side) / (meshSide - 1.0);
    places = vec4(grid, vec2(positionAndU.w, normalAndV.w) * tiling.xy + tiling.zw);
    body = vec4(normalAndV.xy, -normalAndV.z, positionAndU.z);
    stretched = axes;
    squeeze = narrowest(mat2(axes));
    world = (model * vec4(positionAndU.xyz, 1.0)).xyz;
    gl_Position = project(world);
}
#else
in vec4 places;     // on the grid, which rides with the surface, and in the main texture, which refraction holds in place
in vec4 body;       // the simulated normal, and the depth of a dent
in vec4 stretched;
in vec3 world;
uniform sampler2D mainMap, bumpMap, detailMap, metalMap, reflectionMap;
uniform vec4 tint, bowl;
uniform vec3 light, lightColor, ambient, emission;
uniform vec2 keyBox;
uniform float bump, bumpFollowsMain, gloss, highlight, metallic, reflection, density, translucency, refraction, velvet, iridescence, heat;
out vec4 color;

// Shadows lean to violet, so that even a white slime never turns grey; on a yellow one that would be mud, so there they lean to red.
const vec3 COOL_SHADE = vec3(0.30, 0.25, 0.46), WARM_SHADE = vec3(0.52, 0.27, 0.25);

float softbox(vec2 ray, vec2 centre, vec2 size, float blur)
{
    float edge = length(max(abs(ray - centre) - size, 0.0)) - 0.06;
    float halo = max(1.0 - 3.2 * max(edge, 0.0), 0.0);
    return (1.0 - smoothstep(-blur, blur, edge)) * max(0.75 + 3.0 * (ray.y - centre.y), 0.3) + 0.09 * halo * halo * halo;
}

// A photo studio to mirror: a key box where the light is, and a strip across from it.
float studio(vec2 ray, float shine)
{
    float blur = mix(0.42, 0.018, shine);
    return (softbox(ray, keyBox, vec2(0.075, 0.022), blur) * 1.3 + softbox(ray, vec2(0.56, -0.05), vec2(0.0, 0.15), blur) * 0.4)
        / (1.0 + 30.0 * blur * blur + 5.0 * blur);
}

vec3 turnHue(vec3 colour, float angle)
{
    const vec3 GREY = vec3(0.57735);
    float c = cos(angle);
    return clamp(colour * c + cross(GREY, colour) * sin(angle) + GREY * dot(GREY, colour) * (1.0 - c), 0.0, 1.0);
}

vec3 readRelief(vec2 at)
{
#ifdef METAL
    // A mirror shows every step of an 8-bit slope, so it is given the mean of a few.
    const vec2 A = vec2(1.0, 0.0) / 512.0, B = vec2(-0.5, 0.87) / 512.0;
    return (texture(bumpMap, at + A) + texture(bumpMap, at + B) + texture(bumpMap, at - A - B)).rgb / 3.0;
#else
    return texture(bumpMap, at).rgb;
#endif
}

// Close to raising the colour to a power, which would be the dearest line of this shader on a software renderer.
vec3 deepen(vec3 pale, float power)
{
    vec3 root = pale / (pale + (1.0 - pale) * power * (0.75 + 0.25 * power));
    return root * root;
}

// Light that travels further through the slime comes back more saturated, never grey.
vec3 scatter(Surface s, vec3 pale, float facing)
{
    vec3 colour = deepen(pale, max(s.path - facing * 1.2, 0.3 + 0.3 * s.path));
    vec3 shadow = mix(COOL_SHADE, WARM_SHADE, clamp(2.0 * (min(s.albedo.r, s.albedo.g) - s.albedo.b), 0.0, 1.0));
    colour *= mix(shadow, vec3(1.0), clamp(0.88 + (facing * 0.62 - (s.path - density) * 0.24) * (1.0 - 0.4 * velvet), 0.05, 1.0));

    // It leaves again on the slopes that face away from the light, and fibres catch it wherever they stand up.
    return colour + pale * (s.albedo * smoothstep(0.15, 0.85, -facing) * translucency * 0.62 + (1.0 - s.normal.z) * velvet * 0.25);
}

vec3 shade(Surface s, vec2 grid)
{
    // A hint of perspective, so that flat areas differ. The ray is a place on the mirror ball.
    vec3 bounced = reflect(vec3(world.xy * 0.034, -1.0), s.normal);
    vec2 ray = bounced.xy / (1.0 + max(bounced.z, -0.6));

    float facing = dot(s.normal, light) - light.z;
    vec3 illumination = ambient + lightColor * 0.5;
    vec3 pale = sqrt(s.albedo);
    vec3 colour = scatter(s, pale, facing * min(dot(lightColor, vec3(0.2)) + 0.4, 1.3));

    // On a pale slime, a full sheen would burn out to a white patch.
    float headroom = 1.0 - 0.8 * min(min(min(colour.r, colour.g), colour.b), 1.0);
#ifdef REFLECTION
    vec3 room = texture(reflectionMap, 0.5 + 0.49 * ray * inversesqrt(0.3 + dot(ray, ray))).rgb * reflection;
    float grazing = 1.0 - s.normal.z;
    colour += room * room * room * mix(s.albedo, vec3(1.0), 0.6 * room * room) * s.gloss * s.gloss * (0.22 + 0.4 * grazing) * headroom;
#else
    vec3 room = vec3(0.65 + 0.5 * facing);
#endif
#ifdef METAL
    float metal = metallic;
#ifdef METALMAP
    metal = max(metal, texture(metalMap, grid).r);
#endif
    vec3 mirror = deepen(pale, max(2.6 - 2.2 * room.g, 0.4)) * (0.14 + 1.2 * room) + 0.4 * smoothstep(0.85, 1.05, room);
    colour = mix(colour, mirror, metal);
#endif
    // Only a bright highlight is white; a faint one would lie on the slime like dust, so it takes the slime's colour.
    float box = studio(ray, s.gloss) * highlight;
    vec3 shine = box * mix(mix(s.albedo, pale, 0.6), vec3(1.0), min(box * box * 1.6 + 0.08, 0.9)) * (0.25 + 0.75 * lightColor);
#ifdef EMISSION
    s.glow += emission * emission;
#endif
    return colour * illumination + shine * headroom + s.glow;
}

void main()
{
    vec2 grid = places.xy;
    mat2 stretch = mat2(stretched);
    vec2 slope = vec2(0.0);
    float height = 0.0;
#ifdef FOLDS
    vec2 onRelief = grid;
#ifdef OVERLAY
    onRelief = mix(grid, places.zw, bumpFollowsMain);
#endif
    vec3 relief = (readRelief(onRelief) * 2.0 - 1.004) * bump;

    // The folds turn with the surface, and grow steeper where it is squeezed.
    slope = mat2(stretched.w, -stretched.z, -stretched.y, stretched.x) * relief.xy * inversesqrt(0.5 * dot(stretched, stretched) + 0.01);
    height = relief.z;
#endif
    vec4 paint = texture(mainMap, places.zw + slope * refraction);
    float alpha = tint.a, pressed = smoothstep(0.1, 2.0, body.w);
#ifdef OVERLAY
    alpha *= paint.a * step(max(abs(places.z - 0.5), abs(places.w - 0.5)), 0.5);
#endif
    paint.rgb *= tint.rgb;
#ifdef DETAIL
    paint.rgb = min(paint.rgb * texture(detailMap, grid).rgb * 2.0, 1.0);
#endif
#ifdef HEAT
    float warmth = smoothstep(0.1, 1.5, body.w + 0.3 * height + 0.12);
    paint.rgb = turnHue(paint.rgb, heat * warmth);
    paint.rgb *= mix(1.0, 1.0 / max(max(paint.r, paint.g), max(paint.b, 0.3)), warmth);
    pressed = 0.0;
#endif

    // A pure white would leave no room for shape or highlights.
    float whiteness = min(min(paint.r, paint.g), paint.b);
    paint.rgb *= 0.985 - vec3(0.065, 0.075, 0.055) * whiteness * whiteness * whiteness / (density * density + 0.1);

    Surface s = Surface(paint.rgb * paint.rgb, vec3(body.xy + slope * body.z, body.z), density, gloss, vec3(0.0));
    s.path += pressed * mix(0.6, 0.25, translucency) - height * mix(0.7, 0.45, translucency);
#ifdef BOWL
    // The slime rounds off a little before it meets the wall, and drops a shadow into the gap.
    vec3 inBowl = (world - bowl.xyz) / vec3(bowl.ww, 1.0);
    float gap = bowlRadiusAt(inBowl.z) - length(inBowl.xy), lip = 1.0 - smoothstep(0.05, 0.55, gap);
    s.normal.xy += normalize(inBowl.xy + 1e-5) * lip * lip * 1.3;
    s.path += lip * lip * 0.5 + rimShadow(inBowl.xy, inBowl.z) * 0.45;
#endif
    s.normal = normalize(s.normal);
#ifdef IRIDESCENCE
    float film = dot(s.normal.xy, vec2(0.6, -0.45) + light.xy * 0.3) + 0.2 * (height + body.w)
        + dot(world.xy + light.xy * 2.0, vec2(0.06, 0.09));
    s.albedo = mix(s.albedo, (0.1 + 0.9 * rainbow(film)) * mix(sqrt(s.albedo), vec3(1.0), 0.3), iridescence);
#endif
#ifdef BEADS
    addBeads(s, grid, stretch);
#endif
#ifdef BUBBLES
    addBubbles(s, grid, stretch);
#endif
#ifdef GLITTER
    addGlitter(s, grid, stretch, light);
#endif

    color = vec4(sqrt(clamp(shade(s, grid), 0.0, 1.0)), 1.0);
#ifdef BOWL
    color = mix(vec4(s.albedo * 0.4, 1.0) * 0.4 * smoothstep(0.0, 0.16, gap), color, clamp((gap - 0.11) / pixel, 0.0, 1.0));
#endif
    color *= alpha;
}
#endif
