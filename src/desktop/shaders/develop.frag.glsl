// Plain tone mapping for a camera's texture, with the top row first as in any other texture.
#include "colour"
uniform sampler2D source;
in vec2 uv;
out vec4 result;

void main() {
    result = vec4(toneMapped(texture(source, vec2(uv.x, 1.0 - uv.y)).rgb), 1.0);
}
