// Makes a larger, softer copy. WITH_WIDER adds a softer one still; WITH_SHARP fades in over the original.
#include "corners"
uniform sampler2D source;
uniform sampler2D wider;
uniform sampler2D sharp;
uniform sampler2D overlayDepth;
uniform float sparesOverlay;
uniform vec2 reach;
uniform float share;
in vec2 uv;
out vec4 result;

void main() {
#ifdef WITH_SHARP
    float spared = texelFetch(overlayDepth, ivec2(gl_FragCoord.xy), 0).r < 1.0 ? sparesOverlay : 0.0;
    vec3 soft = textureLod(source, uv, 0.0).rgb * (1.0 - 0.5 * sparesOverlay);
    vec3 colour = mix(textureLod(sharp, uv, 0.0).rgb, soft, share * (1.0 - spared));
#else
    vec3 colour = corners(source, uv, reach);
#endif
#ifdef WITH_WIDER
    colour = 0.4 * colour + 0.6 * corners(wider, uv, 2.2 * reach);
#endif
    result = vec4(colour, 1.0);
}
