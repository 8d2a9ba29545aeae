// Water on the lens: beads that land and dry, and large drops that slip down in fits and leave a track.
#include "lens"
uniform float raining;
uniform bool hasMask;
uniform sampler2D mask;
uniform vec2 tiling;
uniform float distortion;
uniform vec2 turn; // cosine and sine
uniform float gravity;
uniform float speed;
uniform float strength;

// Water is answered as the place within its drop (a unit disc), and how much of the pixel it covers.
vec3 drop(vec2 offset, float radius) {
    vec2 place = offset / max(radius, 1e-4);
    return vec3(place, 1.0) * (1.0 - smoothstep(0.6, 1.0, dot(place, place)));
}

// Cells join in, one after another, as the rain sets in.
float joined(float chance, float share) {
    return clamp((raining * share - chance) * 8.0, 0.0, 1.0);
}

vec3 beads(vec2 at, float now) {
    float age = now * 0.22 + random3(at).x;
    vec3 chance = random3(floor(at) + floor(age) * vec2(17.0, 41.0));
    age = fract(age);
    vec2 offset = fract(at) - 0.3 - 0.4 * chance.xy;
    offset.x *= 1.0 + 1.2 * offset.y;
    float size = 0.08 + 0.19 * pow(fract(chance.z * 37.0), 2.0);
    return drop(offset, size * min(age * 60.0, 1.0)) * min(2.5 - 2.5 * age, 1.0) * joined(chance.z, 0.55);
}

vec3 runners(vec2 at, float now) {
    const float Way = 9.0;
    vec3 lane = random3(vec2(at.x, 5.0));
    float age = now * (0.1 + 0.1 * lane.x) + lane.y;
    vec3 chance = random3(vec2(floor(at.x), age + 9.0));
    age = fract(age);

    float runs = step(chance.x + 1e-3, gravity);
    float fallen = runs * Way * age * (age + 0.035 * sin(age * 26.0 + chance.x * 40.0));
    float above = mod(at.y - chance.y * Way + fallen + 1.0, Way) - 1.0;
    float aside = fract(at.x) - 0.5 + 0.16 * sin(at.y * 1.3 + lane.z * 30.0) + 0.04 * sin(at.y * 4.7);

    vec3 head = drop(vec2(aside * (1.0 + clamp(above, -0.3, 0.3) * 1.2), above * 0.8), 0.15 + 0.1 * lane.z);
    float track = step(0.15, above) * clamp(1.0 - above / min(fallen + 1e-3, 3.0), 0.0, 1.0);
    vec3 left = drop(vec2(aside, 0.0), 0.075 * track) * 0.45 * (1.0 - head.z);
    return (head + left) * clamp(min(age * 50.0, 5.0 - 5.0 * age), 0.0, 1.0) * joined(chance.z, 0.8);
}

void main() {
    mat2 turned = mat2(turn.x, turn.y, -turn.y, turn.x);
    vec2 at = turned * fromCentre() * tiling;
    vec3 large = runners(at * 6.0, time * speed);
    vec3 water = large + beads(at * 11.0, time * speed) * (1.0 - large.z);
    water *= strength * (hasMask
        ? textureLod(mask, vec2(uv.x, 1.0 - uv.y), 0.0).r
        : smoothstep(0.05, 0.42, length(uv - 0.5)));

    // Each drop is a lens that turns the view over, with the sky in its lower rim.
    vec2 place = water.xy * turned;
    vec3 colour = picture(uv - place * distortion * vec2(0.12 / aspect, 0.12));
    float rim = dot(place, place);
    colour *= 1.0 - 1.1 * rim * place.y;
    colour += vec3(0.5, 0.6, 0.75) * (0.015 * water.z + 0.55 * rim * max(-place.y - 0.4 * place.x, 0.0));
    result = vec4(colour, 1.0);
}
