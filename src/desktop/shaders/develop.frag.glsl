// Plain tone mapping, for pictures that get no effects. FLIP puts the top row first, as in any other texture.
uniform sampler2D source;
in vec2 uv;
out vec4 result;

void main() {
#ifdef FLIP
    vec3 light = texture(source, vec2(uv.x, 1.0 - uv.y)).rgb;
#else
    vec3 light = texture(source, uv).rgb;
#endif
    result = vec4(pow(1.0 - exp(-1.4 * light), vec3(1.0 / 2.2)), 1.0);
}
