// Makes a smaller, softer copy. BRIGHT keeps only what glows.
#include "corners"
uniform sampler2D source;
uniform vec2 reach;
uniform float threshold;
in vec2 uv;
out vec4 result;

void main() {
    vec3 colour = corners(source, uv, reach);
#ifdef BRIGHT
    // A soft knee below the threshold, and a ceiling so that one glint cannot flood the picture.
    colour = clamp(colour, 0.0, 64.0);
    float peak = max(max(colour.r, colour.g), max(colour.b, 1e-4));
    float over = max(peak - 0.5 * threshold, 0.0);
    colour *= min(over * over / (over + threshold + 1e-4), 4.0 * threshold + 0.5) / peak;
#else
    colour = mix(colour, textureLod(source, uv, 0.0).rgb, 0.3);
#endif
    result = vec4(colour, 1.0);
}
