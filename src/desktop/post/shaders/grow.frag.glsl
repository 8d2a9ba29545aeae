// Makes a larger, softer copy. WITH_WIDER adds a softer one still; WITH_SHARP fades in over the original.
#include "corners"
uniform sampler2D source;
uniform sampler2D wider;
uniform sampler2D sharp;
uniform vec2 reach;
uniform float share;
in vec2 uv;
out vec4 result;

void main() {
#ifdef WITH_SHARP
    vec3 colour = mix(textureLod(sharp, uv, 0.0).rgb, textureLod(source, uv, 0.0).rgb, share);
#else
    vec3 colour = corners(source, uv, reach);
#endif
#ifdef WITH_WIDER
    colour = 0.4 * colour + 0.6 * corners(wider, uv, 2.2 * reach);
#endif
    result = vec4(colour, 1.0);
}
