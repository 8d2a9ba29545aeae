// Softens stair-stepped edges by blurring along them, never across.
#include "colour"
uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec3 at(vec2 offset) {
    return texture(source, uv + offset * texel).rgb;
}

float level(int x, int y) {
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(source, 0) - 1);
    return luminance(texelFetch(source, pixel, 0).rgb);
}

void main() {
    vec3 centre = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
    vec4 corners = vec4(level(-1, -1), level(1, -1), level(-1, 1), level(1, 1));
    float brightest = max(max(corners.x, corners.y), max(corners.z, corners.w));
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));

    vec2 along = vec2(dot(corners, vec4(-1, -1, 1, 1)), dot(corners, vec4(1, -1, 1, -1)));
    along /= min(abs(along.x), abs(along.y)) + brightest * 0.12 + 0.004;
    along /= max(1.0, max(abs(along.x), abs(along.y)) / 4.0);
    vec3 blurred = 0.3 * centre + 0.35 * (at(along * 0.35) + at(along * -0.35));

    float edge = smoothstep(0.0, 0.04, brightest - darkest - 0.02 - 0.15 * brightest);
    result = vec4(mix(centre, blurred, edge), 1.0);
}
