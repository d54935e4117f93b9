#ifdef VERTEX
layout(location = 0) in vec2 corner;
layout(location = 1) in vec3 tip;
layout(location = 2) in float radius;
layout(location = 3) in vec2 uv;
uniform mat4 model;
uniform sampler2D mainMap;
uniform vec4 tiling, tint, bowl;
uniform float pixel;
out vec2 at;
flat out vec3 skin;
flat out float blur;

const float ROOM_FOR_SHADOW = 1.4;

void main()
{
    vec3 centre = (model * vec4(tip, 1.0)).xyz;
    float size = radius;
    if (bowl.w > 0.0) size = clamp(bowlRadiusAt(model[3].z - bowl.z) * bowl.w - distance(centre.xy, bowl.xy) - 0.1, 0.0, radius);
    at = corner * ROOM_FOR_SHADOW;
    skin = textureLod(mainMap, uv * tiling.xy + tiling.zw, 0.0).rgb * tint.rgb;
    blur = pixel / max(size, 0.01);
    gl_Position = project(centre + vec3(at * size, -0.1));
}
#else
in vec2 at;
flat in vec3 skin;
flat in float blur;
uniform vec4 tint;
uniform vec3 ambient, lightColor;
out vec4 color;

float fill(float edge)
{
    return clamp(0.5 - edge / blur, 0.0, 1.0);
}

void main()
{
    float r = length(at), fromLight = dot(at, vec2(0.58, -0.81)), wall = smoothstep(0.45, 1.0, r);

    // The skin is thin and pale on top, and thick where it meets the slime.
    vec3 thin = mix(skin, vec3(1.0), 0.42 + 0.16 * fromLight), thick = skin * mix(skin, vec3(1.0), 0.5 + 0.4 * fromLight);
    vec3 film = 0.5 + 0.5 * cos(6.0 * r + 3.0 * at.x + vec3(0.0, 2.1, 4.2));
    vec3 colour = (mix(thin, thick, wall * wall) + 0.7 * wall * (1.0 - wall) * (film - 0.4)) * sqrt(ambient + 0.5 * lightColor);

    float crescent = smoothstep(0.5, 0.85, fromLight) * fill(abs(r - 0.82) - 0.055);
    float window = fill(length(vec2(r - 0.64, 0.9 * max(0.9 + fromLight / max(r, 0.01), 0.0))) - 0.11);
    float spark = fill(distance(at, vec2(0.2, 0.66)) - 0.065);
    colour = mix(colour, vec3(1.0), 0.6 * crescent + 0.95 * max(window, spark));

    vec4 shadow = vec4(skin * skin * 0.55, 1.0) * 0.6 * (1.0 - smoothstep(0.85, 1.25, distance(at, vec2(0.08, -0.12))));
    color = mix(shadow, vec4(colour, 1.0) * mix(0.88, 1.0, wall), fill(r - 1.0)) * tint.a;
}
#endif
