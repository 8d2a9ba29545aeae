layout(location = 0) in vec3 localPosition;
uniform mat4 placement;

void main() {
    gl_Position = placement * vec4(localPosition, 1.0);
}
