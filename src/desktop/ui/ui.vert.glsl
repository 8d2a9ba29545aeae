// Positions are pixels from the bottom left.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 coordinates;
layout(location = 3) in vec4 colour;

uniform vec2 screenSize;

out vec2 uv;
flat out vec4 tint;

void main() {
    uv = coordinates;
    tint = colour;
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
