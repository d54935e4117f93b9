#ifdef VERTEX
layout(location = 0) in vec4 positionAndU;
layout(location = 1) in vec4 normalAndV;
layout(location = 2) in vec4 axes;
uniform mat4 model;
uniform float meshSide;
uniform vec4 tiling;
out vec4 places, body, stretched;
out vec3 world;

// Layers are drawn by different variants, and must land on exactly the same depth.
invariant gl_Position;

void main()
{
    int side = int(meshSide);
    places = vec4(vec2(gl_VertexID % side, gl_VertexID / side) / (meshSide - 1.0), vec2(positionAndU.w, normalAndV.w) * tiling.xy + tiling.zw);
    body = vec4(normalAndV.xy, -normalAndV.z, positionAndU.z);
    stretched = axes;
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

const vec3 SHADE = vec3(0.50, 0.43, 0.62);  // shadows lean to violet, so that even a white slime never turns grey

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
    return (softbox(ray, keyBox, vec2(0.065, 0.015), blur) * 1.25 + softbox(ray, vec2(0.47, -0.2), vec2(0.0, 0.13), blur) * 0.34)
        / (1.0 + 30.0 * blur * blur + 5.0 * blur);
}

vec3 turnHue(vec3 colour, float angle)
{
    const vec3 GREY = vec3(0.57735);
    float c = cos(angle);
    return clamp(colour * c + cross(GREY, colour) * sin(angle) + GREY * dot(GREY, colour) * (1.0 - c), 0.0, 1.0);
}

// Light that travels further through the slime comes back more saturated, never grey.
vec3 scatter(Surface s, float facing)
{
    vec3 colour = pow(s.albedo + 0.002, vec3(max(s.path - facing * 1.05, 0.3)));
    colour *= mix(SHADE, vec3(1.0), clamp(0.9 + facing * 0.8 - (s.path - density) * 0.13, 0.0, 1.15));

    // It leaves again on the slopes that face away from the light, and fibres catch it wherever they stand up.
    vec3 pale = sqrt(s.albedo);
    return colour + pale * (s.albedo * smoothstep(0.05, 0.75, -facing) * translucency * 0.8 + (1.0 - s.normal.z) * velvet * 0.7);
}

vec3 shade(Surface s, vec2 grid)
{
    // A hint of perspective, so that flat areas differ. The ray is a place on the mirror ball.
    vec3 view = normalize(vec3(world.xy * -0.034, 1.0));
    vec3 bounced = reflect(-view, s.normal);
    vec2 ray = bounced.xy / (1.0 + max(bounced.z, -0.6));

    float facing = dot(s.normal, light) - light.z;
    vec3 illumination = ambient + lightColor * 0.5;
    vec3 colour = scatter(s, facing * min(dot(lightColor, vec3(0.2)) + 0.4, 1.3));
    vec3 pale = sqrt(s.albedo);
#ifdef REFLECTION
    vec3 room = texture(reflectionMap, 0.5 + 0.49 * ray * inversesqrt(0.3 + dot(ray, ray))).rgb * reflection;
    float grazing = 1.0 - s.normal.z;
    colour += room * room * room * mix(pale, vec3(1.0), 0.6) * s.gloss * s.gloss * (0.16 + 0.5 * grazing);
#else
    vec3 room = vec3(0.65 + 0.5 * facing);
#endif
#ifdef METAL
    float metal = metallic;
#ifdef METALMAP
    metal = max(metal, texture(metalMap, grid).r);
#endif
    vec3 mirror = pow(s.albedo + 0.002, max(2.5 - 2.1 * room, 0.3)) * (0.1 + 1.15 * room * sqrt(room)) + 0.5 * smoothstep(0.82, 1.05, room);
    colour = mix(colour, mirror, metal);
#endif
    vec3 shine = studio(ray, s.gloss) * highlight * mix(pale, vec3(1.0), 0.8) * (0.25 + 0.75 * lightColor);
    return colour * illumination + shine + s.glow + emission * emission;
}

void main()
{
    vec2 grid = places.xy;
    mat2 stretch = mat2(stretched);
    vec2 slope = vec2(0.0);
    float height = 0.0;
#ifdef FOLDS
#ifdef OVERLAY
    vec3 relief = (texture(bumpMap, mix(grid, places.zw, bumpFollowsMain)).rgb * 2.0 - 1.004) * bump;
#else
    vec3 relief = (texture(bumpMap, grid).rgb * 2.0 - 1.004) * bump;
#endif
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

    Surface s = Surface(paint.rgb * paint.rgb, vec3(body.xy + slope * body.z, body.z), density, gloss, vec3(0.0));
    s.path += pressed * mix(0.6, -0.1, translucency) - height * mix(0.7, 0.25, translucency);
#ifdef BOWL
    // The slime rounds off a little before it meets the wall, and drops a shadow into the gap.
    vec3 inBowl = (world - bowl.xyz) / vec3(bowl.ww, 1.0);
    float gap = bowlRadiusAt(inBowl.z) - length(inBowl.xy), lip = 1.0 - smoothstep(0.05, 0.55, gap);
    s.normal.xy += normalize(inBowl.xy + 1e-5) * lip * lip * 1.3;
    s.path += lip * lip * 0.5 + rimShadow(inBowl.xy, inBowl.z) * 0.45;
#endif
    s.normal = normalize(s.normal);
#ifdef IRIDESCENCE
    vec3 film = rainbow(dot(s.normal.xy, vec2(0.8, -0.6) + light.xy * 0.5) + 0.3 * height + 0.2 * body.w + dot(world.xy + light.xy * 2.0, vec2(0.06, 0.09)));
    s.albedo = mix(s.albedo, (0.2 + 0.8 * film) * mix(sqrt(s.albedo), vec3(1.0), 0.6), iridescence);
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
