// A decoration piece: a picture with a relief, on a square that leaves room for its shadow.
// The relief's red and green are its normal, which outside the piece is that of the slime rising to meet it.
// Its blue is the height: below one half outside the piece, where it fades to nothing, and above one half on it.

uniform vec4 form;  // size, sink, glint, and whether a tilt foreshortens it

#ifdef VERTEX
layout(location = 0) in vec2 corner;
layout(location = 1) in vec4 place;  // position, and a number of the piece's own
layout(location = 2) in vec3 angles;
layout(location = 3) in vec2 scale;
uniform mat4 model;
uniform vec4 bowl;  // position and scale; the scale is 0 when there is none
uniform vec3 toLight;
out vec2 at;
flat out vec4 light;   // in the piece's space, +z toward the viewer; and the height that the slime comes up to
flat out vec4 mirror;  // the normal that mirrors the light; and the flash of a flat face

// A flat square would cut into a steep fold, so it is tested as if nearer, though never nearer than the bowl's table.
const float DEPTH_BIAS = 2.5, NEAREST = -7.5;

void main()
{
    vec3 centre = (model * vec4(place.xyz, 1.0)).xyz;
    float size = form.x * 0.5;
    if (bowl.w > 0.0)
    {
        // Where the slime rounds off against the wall, a piece slips under.
        vec3 inBowl = (centre - bowl.xyz) / vec3(bowl.ww, 1.0);
        size *= smoothstep(0.1, 0.3, bowlRadiusAt(inBowl.z) - length(inBowl.xy) - 0.4 * size * scale.x);
    }

    vec3 s = sin(radians(angles)), c = cos(radians(angles));
    mat3 turn = mat3(c.z, s.z, 0, -s.z, c.z, 0, 0, 0, 1);
    if (form.w > 0.5) turn = mat3(c.y, 0, -s.y, 0, 1, 0, s.y, 0, c.y) * mat3(1, 0, 0, 0, c.x, s.x, 0, -s.x, c.x) * turn;
    vec2 offset = (turn * vec3(corner * scale * size, 0.0)).xy;
    gl_Position = project(vec3(centre.xy + offset, max(centre.z - DEPTH_BIAS, NEAREST)));
    at = corner * 0.5 + 0.5;

    // The studio's key light, up left, leans toward the slime's own.
    const vec3 FLIP = vec3(1, 1, -1);
    vec3 key = normalize(vec3(-0.45, 0.62, -0.85) + toLight * 0.6);
    light = vec4(key * turn * FLIP, 0.5 + form.y * (0.25 + 0.6 * place.w));
    mirror.xyz = normalize(key + vec3(0, 0, -0.6)) * turn * FLIP;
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

vec4 paint()
{
    vec4 body = texture(picture, at);
    body.rgb *= tint.rgb;
#ifdef UNDERLAY
    vec4 under = texture(underlay, at) * underlayTint;
    body = vec4(mix(under.rgb, body.rgb, max(body.a, 1.0 - under.a)), body.a + under.a * (1.0 - body.a));
#endif
#ifdef LETTER
    vec3 ink = dot(tint.rgb, vec3(0.3, 0.6, 0.1)) > 0.5 ? vec3(0.29, 0.16, 0.42) : vec3(1.0);
    body.rgb = mix(body.rgb, ink, texture(letter, at).a);
#endif
    return body;
}

void main()
{
    vec4 body = paint();
    vec3 shape = texture(relief, at).rgb;
    vec2 slope = shape.rg * 2.0 - 1.0;
    float steep = dot(slope, slope);
    vec3 n = vec3(slope, sqrt(max(1.0 - steep, 0.0)));
    float toward = dot(slope, light.xy), facing = dot(n, mirror.xyz), clear = 1.0 - tint.a;

    // Shade deepens the colour and never greys it. In a clear piece the light comes out on the far side.
    float lit = mix(ramp(-0.25 + 0.4 * finish.y, 0.7, dot(n, light.xyz)), ramp(0.5, -0.15, toward), min(clear * 2.5, 0.9));
#ifdef GLINT
    lit = mix(lit, mirror.w * (0.4 + lit), form.z);
#endif
    vec3 shaded = mix(body.rgb * mix(body.rgb, vec3(1.0), 0.25) * vec3(0.84, 0.76, 0.88), body.rgb * 1.08, lit);
    shaded *= mix(vec3(1.0), lightColor.rgb * clamp(lightColor.a, 0.6, 1.15), 0.4);
    shaded += clear * 1.4 * ramp(0.25, 0.6, -toward) * n.z;

    // The slime laps over the foot of the piece.
    float lapped = ramp(light.w + 0.05, light.w - 0.05, shape.b) * min(form.y * 3.0, 0.6);
    shaded = mix(shaded, slimeColor * (0.4 + 0.7 * shaded), lapped);
    float cover = body.a * (1.0 - clear * n.z * n.z);

    // Only curves take the sharp highlight: a flat face would white out all at once.
    float broad = ramp(0.75, 1.0, facing);
    float shine = finish.x * (ramp(0.962, 0.985, facing) * ramp(0.04, 0.16, steep) * finish.x * 0.75 + broad * broad * 0.13);
#ifdef GLINT
    shine += form.z * form.z * ramp(0.88, 1.0, mirror.w) * 0.6;
#endif

    // Around it lie a shadow in the slime's deepest colour, and a wet rim where the rising slime catches the light.
    float halo = min(shape.b * 2.0, 1.0);
    float shadow = sqrt(halo) * clamp(0.26 - toward * 1.5, 0.0, 0.72) * ramp(0.0, 0.1, halo) * (1.0 - clear);
    float wet = ramp(0.12, 0.24, toward) * ramp(0.75, 0.4, halo) * 0.3;
    vec4 ground = vec4(slimeColor * slimeColor * vec3(0.42, 0.38, 0.5) * shadow + wet, shadow);
    color = vec4(shaded * cover + shine * body.a, cover) + ground * (1.0 - body.a);
}
#endif
