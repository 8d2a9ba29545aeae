// Three numbers in [0, 1) for a cell of a grid.
vec3 random3(vec2 cell) {
    uvec2 whole = uvec2(ivec2(floor(cell)));
    uint bits = whole.x * 0x9E3779B1u + whole.y * 0x7FEB352Du + 0x51ED27u;
    bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
    bits = (bits ^ (bits >> 13)) * 0x2C1B3C6Du;
    return vec3(ivec3(uvec3(bits >> 22, bits >> 12, bits >> 2) & 1023u)) / 1024.0;
}

// Smooth noise in [0, 1), with features a unit apart.
float noise(vec2 at) {
    vec2 t = smoothstep(0.0, 1.0, fract(at));
    return mix(
        mix(random3(at).x, random3(floor(at) + vec2(1, 0)).x, t.x),
        mix(random3(floor(at) + vec2(0, 1)).x, random3(floor(at) + vec2(1, 1)).x, t.x),
        t.y);
}
