// Particles and trails come lit and in world space: a vertex carries its light in place of a normal.
#include "view"
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 light;
layout(location = 2) in vec2 corner;
layout(location = 3) in vec4 tint;
uniform float opacity; // 0 for what only adds light
out vec2 uv;
out vec4 colour;

void main() {
    // What is about to touch the lens fades instead of filling the view.
    float alpha = tint.a * smoothstep(0.05, 0.25, distance(eye, position));
    colour = vec4(mix(light * clearness(position), fogged(light, position), opacity), opacity) * alpha;
    uv = corner;
    gl_Position = viewProjection * vec4(position, 1.0);
}
