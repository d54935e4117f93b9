// Every shader starts with this.
uniform vec3 cameraPosition;
uniform vec2 halfView;

const float FAR = 100.0;

vec4 project(vec3 world)
{
    vec3 seen = world - cameraPosition;
    return vec4(seen.xy / halfView, seen.z * (2.0 / FAR) - 1.0, 1.0);
}
