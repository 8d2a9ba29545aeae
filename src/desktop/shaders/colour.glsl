// Close to the power of 2.2, and far cheaper without a graphics card.
vec3 toLinear(vec3 colour) {
    return colour * colour * (0.76 + 0.24 * colour);
}

float luminance(vec3 colour) {
    return dot(colour, vec3(0.299, 0.587, 0.114));
}
