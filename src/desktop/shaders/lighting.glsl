// Lights a point of a surface. The including shader supplies `position` and `eye`.
// Under software rendering each number read from a uniform costs more than the sums done with it.

uniform vec4 plainLights[PLAIN_LIGHTS * 2]; // the first two fields of PackedLight
uniform vec4 shapedLights[SHAPED_LIGHTS * 5]; // all of them

uniform vec3 ambient;
uniform vec4 roomMin; // and how dark the corners get
uniform vec3 roomMax;

uniform sampler3D occlusion;
in vec3 inOcclusion;

#define saturate(x) clamp(x, 0.0, 1.0)

struct Gathering {
    vec3 normal;
    vec3 mirrored;
    float spread;
    vec3 diffuse;
    vec3 highlight;
};

void gather(inout Gathering g, vec3 toLight, vec3 light) {
    light *= saturate(dot(g.normal, toLight));
    float miss = (0.5 - 0.5 * dot(g.mirrored, toLight)) * (1.0 - g.spread) + g.spread;
    g.diffuse += light;
    g.highlight += light / (miss * miss);
}

// Falls with distance, more gently than in life, and reaches nothing at the light's range.
float falloff(float squaredDistance, float inverseSquaredRange, float steepness) {
    float window = saturate(1.0 - squaredDistance * inverseSquaredRange);
    return window * window * (1.0 + steepness) / (1.0 + steepness * squaredDistance);
}

void gatherPlain(inout Gathering g, vec4 place, vec4 light) {
    vec3 toLight = place.xyz - position;
    float squaredDistance = dot(toLight, toLight);
    gather(g, toLight * inversesqrt(squaredDistance), light.rgb * falloff(squaredDistance, place.w, light.w));
}

void gatherShaped(inout Gathering g, vec4 place, vec4 light, vec4 cone, vec4 gate, vec3 gateHalf) {
    vec3 toLight = place.xyz - position;
    float squaredDistance = dot(toLight, toLight);
    toLight *= inversesqrt(squaredDistance);
    float inCone = saturate(dot(toLight, cone.xyz) + cone.w);

    // Light from another zone has to come through its portal, with an edge that softens on the way.
    vec3 toGate = gate.xyz - position;
    vec2 across = gate.w < 0.5 ? vec2(toGate.x, toLight.x)
        : gate.w < 1.5 ? vec2(toGate.y, toLight.y)
        : vec2(toGate.z, toLight.z);
    float way = abs(across.x) / (abs(across.y) + 1e-4);
    vec3 outside = abs(toLight * way - toGate) - gateHalf;
    float through = saturate(1.0 - max(outside.x, max(outside.y, outside.z)) / (0.03 + 0.05 * way));

    gather(g, toLight, light.rgb * (falloff(squaredDistance, place.w, light.w) * inCone * inCone * through));
}

#ifdef BEAM
uniform vec4 beam[2]; // place and light, as for any other
uniform float beamEdge; // how fast it brightens from its rim
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
in vec4 inBeam;

// Four taps, for one alone breaks the shadow of a thin edge, such as a moulding's, into dashes.
float unshadowed(vec3 at) {
    vec3 a = vec3(1.2, 0.5, 0.0) * shadowTexel, b = vec3(-0.5, 1.2, 0.0) * shadowTexel;
    return 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
}

void gatherBeam(inout Gathering g) {
    vec3 toLight = beam[0].xyz - position;
    float squaredDistance = dot(toLight, toLight);
    toLight *= inversesqrt(squaredDistance);
    vec3 projected = inBeam.xyz / max(inBeam.w, 1e-4);

    // A reflector throws a hot centre, a faint ring around it and a wide, dim spill.
    float inward = saturate((1.0 - dot(projected.xy, projected.xy)) * beamEdge) * step(0.0, inBeam.w);
    float centre = smoothstep(0.55, 1.0, inward);
    float ring = saturate(1.0 - abs(inward - 0.36) * 9.0);
    float profile = smoothstep(0.0, 0.4, inward) * 0.24 + centre * centre * 0.76 + ring * ring * 0.05;

    float lit = unshadowed(projected * 0.5 + vec3(0.5, 0.5, 0.49997));
    gather(g, toLight, beam[1].rgb * (falloff(squaredDistance, beam[0].w, beam[1].w) * profile * lit));
}
#endif

// Each face of the room shades what is near it, unless that faces squarely away from it.
float openness(vec3 facing) {
    vec3 low = saturate(1.0 - (position - roomMin.xyz) * 1.1);
    vec3 high = saturate(1.0 - (roomMax - position) * 1.1);
    vec3 open = (1.0 - roomMin.w * low * low * low * saturate(1.0 - facing))
        * (1.0 - roomMin.w * high * high * high * saturate(1.0 + facing));
    open.x *= 1.0 - texture(occlusion, inOcclusion).r;
    return open.x * open.y * open.z;
}

// Stands in for the surroundings: bright above, dark below, with streaks for a curved thing to catch.
float surroundings(vec3 direction, float gloss) {
    float streak = saturate(1.0 - abs(direction.x * 0.8 + direction.z * 0.5 + direction.y * 0.3 - 0.2) * 3.0);
    return 0.5 + saturate(direction.y + 0.3) * 1.3 + streak * streak * gloss * 3.0;
}

// The result is multiplied by the alpha, except for its highlights: clear glass still shines.
vec3 shade(vec3 albedo, float alpha, vec3 facing, vec3 bumped, float gloss, float metal) {
    vec3 toEye = normalize(eye - position);
    float squareOn = saturate(dot(bumped, toEye));
    float roughness = 0.06 + 0.8 * (1.0 - gloss) * (1.0 - gloss);
    Gathering g = Gathering(bumped, reflect(-toEye, bumped), roughness * roughness, vec3(0.0), vec3(0.0));

    for (int i = 0; i < PLAIN_LIGHTS * 2; i += 2)
        gatherPlain(g, plainLights[i], plainLights[i + 1]);
    for (int i = 0; i < SHAPED_LIGHTS * 5; i += 5)
        gatherShaped(g, shapedLights[i], shapedLights[i + 1], shapedLights[i + 2], shapedLights[i + 3],
            shapedLights[i + 4].xyz);
#ifdef LAYERS
    float open = 1.0; // ground lies under the sky
#else
    float open = openness(facing);
#endif
    g.diffuse *= 0.3 + 0.7 * open;
#ifdef BEAM
    gatherBeam(g);
#endif

    vec3 around = ambient * open;
    float slant = 0.8 + dot(bumped, vec3(0.16, 0.3, -0.09)) + 0.35 * squareOn;
    float grazing = (1.0 - squareOn) * (1.0 - squareOn);
    vec3 reflectance = mix(vec3(0.02 + 0.05 * gloss), albedo, metal) + grazing * grazing * gloss * gloss * 0.4;
    vec3 reflected = g.highlight * (g.spread * 0.3) + around * surroundings(g.mirrored, gloss);
    return albedo * (alpha * (1.0 - 0.6 * metal)) * (g.diffuse + around * slant)
        + reflectance * reflected * saturate(alpha * 6.0);
}
