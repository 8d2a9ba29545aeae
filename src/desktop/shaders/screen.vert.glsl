// One triangle that covers the target, as far away as anything can be.
out vec2 uv;

void main() {
#relay
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.999999, 1.0);
}
