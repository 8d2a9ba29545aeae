// Wet black tendrils that feel their way in from the edges, each in its own slice of the circle.
#include "lens"
uniform float fade;
uniform float position;
uniform float layerPosition;
uniform float vignette;
uniform float speed;
uniform float count;
uniform bool topLayer;

const float Tau = 6.28318;

// Lays one ring over a colour. A tendril strays into the slices next to its own, but no further.
vec3 ring(vec3 colour, float turns, float radius, float slices, float tips, float softness, float shine) {
    float now = time * speed;
    for (float side = -1.0; side <= 1.0; side++) {
        float slice = floor(turns * slices) + side;
        vec3 chance = random3(vec2(mod(slice, slices) + 0.5, slices));
        float phase = chance.x * 40.0;
        float along = radius - tips - 0.34 * chance.y - 0.05 * sin(now * 1.3 + phase);

        float curl = 0.42 * sin(radius * (6.0 + 4.0 * chance.z) + now * (1.4 + chance.y) + phase)
            + 0.2 * sin(radius * 19.0 - now * 2.6 + phase) * clamp(1.0 - 1.6 * along, 0.0, 1.0);
        float across = turns * slices - slice - 0.35 - 0.3 * chance.z - curl;
        float width = min(along * (0.5 + 0.4 * chance.x) / (0.6 + abs(along)), 0.55);

        float cover = smoothstep(-softness, softness, width - abs(across)) * clamp(along * 25.0, 0.0, 1.0);
        float flank = across / max(width, 1e-3);
        float gleam = max(1.0 - abs(flank - 0.4) * 2.6, 0.0);
        float ribs = 0.7 + 0.3 * sin(along * 95.0 + flank * flank * 2.5);
        vec3 skin = vec3(0.022, 0.008, 0.012) + shine * gleam * gleam * ribs * vec3(0.13, 0.105, 0.125);
        colour = mix(colour, skin, cover * min(fade * 3.0, 1.0));
    }
    return colour;
}

void main() {
    vec2 at = (uv - 0.5) * vec2(2.0 + 0.2 * (aspect - 1.0), 2.0);
    float radius = length(at);
    float turns = atan(at.y, at.x) / Tau + 0.5;

    // The view throbs towards its edges, and loses its colour there.
    float dread = fade * smoothstep(0.25, 1.3, radius);
    vec3 colour = picture(mix(uv, vec2(0.5), dread * (0.015 + 0.01 * sin(time * speed * 7.0))));
    colour = mix(colour, vec3(luminance(colour)), 0.6 * dread);

    float tips = mix(1.5, 0.48 - position, fade);
    if (radius > tips - 0.06)
        colour = ring(colour, turns, radius, count, tips, 0.0012 * count / radius, 1.0);
    float topTips = tips + 0.22 - 0.12 * layerPosition;
    if (topLayer && radius > topTips - 0.06)
        colour = ring(colour, turns, radius, floor(count * 0.55), topTips, 0.06, 0.3);
    result = vec4(colour * (1.0 - dread * mix(0.3, 1.0, vignette)), 1.0);
}
