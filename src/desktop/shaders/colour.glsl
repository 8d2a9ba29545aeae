// Close to the power of 2.2, and far cheaper without a graphics card.
vec3 toLinear(vec3 colour) {
    return colour * colour * (0.76 + 0.24 * colour);
}

float luminance(vec3 colour) {
    return dot(colour, vec3(0.299, 0.587, 0.114));
}

// From light to a display colour, with a long shoulder and only a slight toe: most of the game is played in the darks.
vec3 toneMapped(vec3 light) {
    light = clamp(light, 1e-6, 1e3);
    return pow(light * (2.4 * light + 0.32) / (light * (2.4 * light + 0.85) + 0.3), vec3(1.0 / 2.2));
}
