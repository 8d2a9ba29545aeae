// What every lens pass is given: the picture so far, in display colours.
#include "colour"
#include "random"
uniform sampler2D source;
uniform float aspect;
uniform float time;
in vec2 uv;
out vec4 result;

vec3 picture(vec2 at) {
    return textureLod(source, at, 0.0).rgb;
}

// From the centre, in heights of the screen.
vec2 fromCentre() {
    return (uv - 0.5) * vec2(aspect, 1.0);
}
