in vec2 uv;
flat in vec4 tint;

uniform sampler2D picture;

out vec4 result;

void main() {
#ifdef TEXTURED
    result = tint * texture(picture, uv);
#else
    result = tint;
#endif
}
