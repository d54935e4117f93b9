#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 normal;
uniform mat4 model;
out vec3 facing;
out vec2 place;

void main()
{
    facing = normal.xyz;
    place = vec2(position.w, normal.w);
    gl_Position = project((model * vec4(position.xyz, 1.0)).xyz);
}
#else
in vec3 facing;
in vec2 place;
uniform sampler2D mainMap;
uniform vec4 tint;
out vec4 color;

void main()
{
    float lit = dot(normalize(facing), vec3(-0.45, 0.62, -0.65)) * 0.5 + 0.6;
    color = vec4(texture(mainMap, place).rgb * tint.rgb * lit, 1.0) * tint.a;
}
#endif
