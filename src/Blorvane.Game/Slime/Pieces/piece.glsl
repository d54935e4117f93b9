// A decoration piece: a picture with a relief, on a square that leaves room for its shadow.
// The relief's red and green are its normal, which outside the piece is that of the slime rising to meet it.
// Its blue is the height: below one half outside the piece, where it fades to nothing, and above one half on it.

uniform vec4 form;  // size, sink, glint, and how much a tilt foreshortens

#ifdef VERTEX
layout(location = 0) in vec2 corner;
layout(location = 1) in vec4 place;  // position, and a number of the piece's own
layout(location = 2) in vec3 angles;
layout(location = 3) in vec2 scale;
uniform mat4 model;
uniform vec3 toLight;
out vec2 at;
flat out vec4 light;   // in the piece's space, +z toward the viewer; and the height that the slime comes up to
flat out vec4 mirror;  // the normal that mirrors the light; and the flash of a flat face

void main()
{
    vec3 s = sin(radians(angles)), c = cos(radians(angles));
    mat3 spin = mat3(c.z, s.z, 0, -s.z, c.z, 0, 0, 0, 1);
    mat3 tilt = mat3(c.y, 0, -s.y, 0, 1, 0, s.y, 0, c.y) * mat3(1, 0, 0, 0, c.x, s.x, 0, -s.x, c.x);
    vec3 flatOffset = spin * vec3(corner * scale * form.x * 0.5, 0.0);
    vec2 offset = mix(flatOffset, tilt * flatOffset, form.w).xy;
    gl_Position = project((model * vec4(place.xyz + vec3(offset, 0.0), 1.0)).xyz);
    at = corner * 0.5 + 0.5;

    // The studio's key light, up left, leans toward the slime's own.
    vec3 key = normalize(vec3(-0.45, 0.62, -0.65) + toLight * 0.6);
    mat3 turn = form.w > 0.5 ? tilt * spin : spin;
    const vec3 FLIP = vec3(1, 1, -1);
    light = vec4(key * turn * FLIP, 0.5 + form.y * (0.15 + 0.6 * place.w));
    mirror.xyz = normalize(key + vec3(0, 0, -1)) * turn * FLIP;
    mirror.w = sin(place.w * 71.0 + dot(angles, vec3(0.16, 0.11, 0.3)) + dot(toLight.xy + place.xy, vec2(2.0))) * 0.5 + 0.5;
}
#else
in vec2 at;
flat in vec4 light, mirror;
uniform sampler2D picture, relief, underlay, letter;
uniform vec4 tint, underlayTint, lightColor;
uniform vec3 slimeColor;
uniform vec2 finish;  // gloss, metal
out vec4 color;

float ramp(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

void main()
{
    vec4 body = texture(picture, at);
    vec3 shape = texture(relief, at).rgb;
    body.rgb *= tint.rgb;
#ifdef UNDERLAY
    vec4 under = texture(underlay, at) * underlayTint;
    body = vec4(mix(under.rgb, body.rgb, max(body.a, 1.0 - under.a)), body.a + under.a * (1.0 - body.a));
#endif
#ifdef LETTER
    vec3 ink = dot(tint.rgb, vec3(0.3, 0.6, 0.1)) > 0.5 ? vec3(0.29, 0.16, 0.42) : vec3(1.0);
    body.rgb = mix(body.rgb, ink, texture(letter, at).a);
#endif
    vec2 slope = shape.rg * 2.0 - 1.0;
    vec3 n = vec3(slope, sqrt(max(1.0 - dot(slope, slope), 0.0)));
    float lit = dot(n, light.xyz), toward = dot(slope, light.xy), facing = dot(n, mirror.xyz), clear = 1.0 - tint.a;

    // Shade deepens the colour and never greys it. In a clear piece the light comes out on the far side.
    vec3 deep = body.rgb * mix(body.rgb, vec3(1.0), 0.3) * vec3(0.8, 0.7, 0.86) * (1.0 - 0.35 * finish.y);
    vec3 shaded = mix(deep, body.rgb * 1.06, mix(ramp(-0.15, 0.85, lit), ramp(0.45, -0.45, toward), min(clear * 2.5, 0.9)));
    shaded += clear * 1.4 * ramp(0.25, 0.6, -toward) * n.z;
#ifdef GLINT
    float flash = mirror.w * mirror.w;
    shaded = shaded * mix(1.0, 0.72 + 0.5 * mirror.w, form.z) + form.z * flash * flash * flash * 0.6;
#endif
    shaded *= mix(vec3(1.0), lightColor.rgb * clamp(lightColor.a, 0.6, 1.15), 0.4);

    // The slime laps over the foot of the piece.
    float lapped = ramp(light.w + 0.06, light.w - 0.06, shape.b) * min(form.y * 3.0, 0.62);
    shaded = mix(shaded, slimeColor * (0.45 + 0.65 * shaded), lapped);
    float cover = body.a * (1.0 - clear * n.z * n.z);

    float broad = ramp(0.75, 1.0, facing);
    float shine = finish.x * (ramp(0.962, 0.985, facing) * finish.x * 0.8 + broad * broad * 0.16) * body.a;

    // Around it lies a shadow in the slime's deepest colour, and a wet rim where the slope catches the light.
    float halo = min(shape.b * 2.0, 1.0), outside = 1.0 - body.a;
    float shadow = halo * clamp(0.3 - toward * 1.3, 0.06, 0.7) * (1.0 - clear);
    shine += outside * ramp(0.25, 0.42, toward) * 0.3 * halo;
    vec4 ground = vec4(slimeColor * slimeColor * vec3(0.42, 0.38, 0.5), 1.0) * shadow * outside;
    color = vec4(shaded * cover + shine, cover) + ground;
}
#endif
