#include "view"
uniform mat4 unproject;
uniform vec3 sky;
uniform vec2 weather; // clouds, seconds
uniform vec3 sunDirection;
uniform vec3 sunLight;
in vec2 uv;
out vec4 result;

vec4 hash(vec4 x, vec4 y) {
    vec4 a = fract(x * 0.1031 + y * 0.3719), b = fract(y * 0.0973 + x * 0.2137);
    return fract((a + 19.19) * (b + 7.31) * (a + b + 3.7));
}

float noise(vec2 at) {
    vec2 cell = floor(at), f = smoothstep(0.0, 1.0, fract(at));
    vec4 corners = hash(cell.x + vec4(0, 1, 0, 1), cell.y + vec4(0, 0, 1, 1));
    return mix(mix(corners.x, corners.y, f.x), mix(corners.z, corners.w, f.x), f.y);
}

void main() {
    vec3 direction = normalize((unproject * vec4(uv * 2.0 - 1.0, 1.0, 1.0)).xyz);
    float height = max(direction.y, 0.0);
    float nearSun = max(dot(direction, sunDirection), 0.0);
    float halo = 0.012 / (1.03 - nearSun);

    const mat2 finer = mat2(1.7, 1.2, -1.2, 1.7);
    vec2 drift = vec2(0.05, 0.02) * weather.y * (0.3 + weather.x);
    vec2 at = direction.xz / (height + 0.25) * 1.8 + drift;
    float body = 0.5 * noise(at);
    at = finer * at + drift + body;
    body += 0.27 * noise(at);
    at = finer * at;
    body += 0.15 * noise(at) + 0.08 * noise(finer * at);

    float edge = mix(0.8, 0.12, weather.x);
    float cover = smoothstep(edge, edge + 0.25, body);
    float thickness = smoothstep(edge + 0.1, edge + 0.6, body);
    vec3 cloud = (fog.rgb * 1.3 + sky * 0.5 + sunLight * (halo + 0.2 * (1.0 - weather.x)))
        * mix(1.0, 0.75 - 0.6 * weather.x, thickness);
    vec3 clear = mix(fog.rgb, sky, sqrt(height)) + sunLight * (halo + 6.0 * smoothstep(0.9993, 0.9996, nearSun));
    result = vec4(mix(fog.rgb, mix(clear, cloud, cover), smoothstep(0.0, 0.3, height)), 1.0);
}
