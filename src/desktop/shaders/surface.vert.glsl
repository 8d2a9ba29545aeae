#include "view"
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 localUv;
layout(location = 3) in vec4 localTint;

uniform mat4 model;
uniform mat4 normalModel;
uniform vec4 tiling; // scale, offset

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;

void main() {
    position = (model * vec4(localPosition, 1.0)).xyz;
    normal = mat3(normalModel) * localNormal;
    uv = localUv * tiling.xy + tiling.zw;
    tint = localTint;
    gl_Position = viewProjection * vec4(position, 1.0);
}
