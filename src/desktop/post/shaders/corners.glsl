// The mean of four smooth reads around a point.
vec3 corners(sampler2D image, vec2 at, vec2 reach) {
    vec2 across = vec2(reach.x, -reach.y);
    return 0.25 * (textureLod(image, at + reach, 0.0).rgb + textureLod(image, at - reach, 0.0).rgb
        + textureLod(image, at + across, 0.0).rgb + textureLod(image, at - across, 0.0).rgb);
}
