// Blood on the lens. Its depth is a landscape, high at the edges, that rises out of the picture with the amount.
#include "lens"
uniform float amount;
uniform vec4 blendColour;
uniform vec4 overlayColour;
uniform bool hasSplashes;
uniform bool hasBumps;
uniform sampler2D splashes;
uniform sampler2D bumps;
uniform float sharpness;
uniform float distortion;

vec4 ownSplashes() {
    vec2 at = fromCentre();
    float edge = length((uv - 0.5) * 1.414);
    float pools = noise(at * vec2(6.0, 3.5) + 20.0);
    float ragged = noise(mat2(0.8, 0.6, -0.6, 0.8) * at * 15.0 + 2.0 * pools);

    vec2 grid = at * vec2(24.0, 19.0) + 0.7 * ragged + 2.0 * pools;
    vec3 chance = random3(grid);
    float spot = max(1.0 - length(fract(grid) - 0.3 - 0.4 * chance.xy) / 0.3, 0.0);
    float depth = 0.72 * edge + 0.26 * pools + 0.12 * ragged + 0.5 * spot * pow(chance.z, 5.0) * edge - 0.12;
    return vec4(0.62, 0.02, 0.025, depth);
}

void main() {
    vec2 upright = vec2(uv.x, 1.0 - uv.y);
    vec4 blood = hasSplashes ? textureLod(splashes, upright, 0.0) : ownSplashes();
    float depth = max(blood.a - 1.0 + amount, 0.0);
    float cover = smoothstep(0.0, mix(0.14, 0.004, sqrt(sharpness)), depth) * blendColour.a;

    // The surface is rounded at its edge and nearly flat within.
    float height = depth / (depth + 0.09);
    vec2 slope = vec2(dFdx(height), dFdy(height)) / dFdy(uv.y) * 0.022;
    if (hasBumps)
        slope = (1.0 - 2.0 * textureLod(bumps, upright, 0.0).xy) * vec2(1.0, -1.0) * cover;

    vec3 behind = picture(uv + slope * distortion * 0.06);
    vec3 through = blood.rgb * blendColour.rgb * (0.16 + 1.7 * luminance(behind)) * (1.2 - 0.7 * height);
    through += 0.3 * (1.0 - height) * behind;
    float glint = pow(max(dot(normalize(vec3(-slope, 1.0)), vec3(-0.33, 0.5, 0.8)), 0.0), 40.0);
    vec3 colour = mix(behind, through + glint * vec3(0.2, 0.1, 0.09), cover);
    result = vec4(colour * mix(vec3(1.0), overlayColour.rgb, amount * overlayColour.a), 1.0);
}
