#include "colour"
uniform sampler2D picture;
in vec2 uv;
in vec4 colour;
out vec4 result;

void main() {
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    result = colour * vec4(toLinear(texel.rgb), 1.0) * texel.a;
#else
    vec2 fromCentre = uv * 2.0 - 1.0;
    result = colour * smoothstep(0.0, 0.9, 1.0 - dot(fromCentre, fromCentre));
#endif
}
