// What SceneView.Apply sets.
uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec4 fog; // colour, and density in halvings per metre

// The share of a point's light that reaches the eye.
float clearness(vec3 position) {
    return exp2(-fog.w * distance(eye, position));
}

vec3 fogged(vec3 colour, vec3 position) {
    return mix(fog.rgb, colour, clearness(position));
}
