// Eyelids, out of focus, with the red of light through skin along their edges.
#include "lens"
uniform float blink;
uniform float outerRing;
uniform float innerRing;
uniform float almond;

void main() {
    // The upper lid does most of the closing.
    vec2 at = fromCentre() + vec2(0.0, 0.08 * blink);
    float inner = 0.02 + 0.3 * innerRing;
    float outer = 0.02 + 0.2 * outerRing;
    float open = 1.0 - blink;

    float lids = abs(at.y) + 0.42 * at.x * at.x * mix(0.25, 1.0, open);
    float edge = mix(length(at), lids, almond) - mix(-outer, mix(1.02, 0.84, almond) + inner, open * (0.55 + 0.45 * open));
    float cover = smoothstep(-inner, outer, edge);

    // The eyes drift apart as they close.
    vec2 drift = vec2(0.008 * blink * blink, 0.0);
    vec3 colour = 0.5 * (picture(uv + drift) + picture(uv - drift));
    colour *= mix(vec3(1.0), vec3(0.9, 0.4, 0.32), cover) * (1.0 - cover) * (1.0 - 0.3 * blink);
    result = vec4(colour, 1.0);
}
