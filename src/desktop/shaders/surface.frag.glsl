// Every mesh's surface. SurfaceShaders lists the switches.
#include "colour"
#include "view"

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 tint;
out vec4 result;

uniform vec4 colour;
uniform vec3 finish; // gloss, metal, strength of the normal map
uniform vec3 emission;
uniform vec2 blending; // 1 where the alpha counts; 1 where the surface hides what is behind it
uniform float margin; // how far inside its edges a picture that does not repeat is read
uniform float cutoff;
uniform sampler2D colourMap;
uniform sampler2D normalMap;
uniform sampler2D emissionMap;

#ifdef PLAIN_LIGHTS
#include "lighting"
#endif

#ifdef LAYERS
uniform sampler2D layerMap0, layerMap1, layerMap2, layerMap3;
uniform vec4 layerColours[4]; // colour, gloss
uniform vec4 layerTilings[4];

// The bright parts of a layer stand proud, so that grass thins out over mud instead of fading into it.
vec4 blendLayers() {
    vec3 a = texture(layerMap0, uv * layerTilings[0].xy).rgb;
    vec3 b = texture(layerMap1, uv * layerTilings[1].xy).rgb;
    vec3 c = texture(layerMap2, uv * layerTilings[2].xy).rgb;
    vec3 d = texture(layerMap3, uv * layerTilings[3].xy).rgb;
    vec4 weights = tint * (0.25 + vec4(a.g, b.g, c.g, d.g));
    weights *= weights;
    weights *= weights;
    weights /= dot(weights, vec4(1.0)) + 1e-9;
    return weights.x * vec4(a, 1.0) * layerColours[0] + weights.y * vec4(b, 1.0) * layerColours[1]
        + weights.z * vec4(c, 1.0) * layerColours[2] + weights.w * vec4(d, 1.0) * layerColours[3];
}
#endif

// Leans a normal toward +U and +V, which are found from how the coordinates change across the screen.
vec3 leaned(vec3 facing, vec2 lean) {
    vec3 acrossX = cross(facing, dFdx(position));
    vec3 acrossY = cross(dFdy(position), facing);
    vec2 uvX = dFdx(uv), uvY = dFdy(uv);
    vec3 towardU = acrossY * uvX.x + acrossX * uvY.x;
    vec3 towardV = acrossY * uvX.y + acrossX * uvY.y;
    float scale = inversesqrt(max(max(dot(towardU, towardU), dot(towardV, towardV)), 1e-30));
    scale *= sign(dot(dFdx(position), acrossY));
    return normalize(facing + (towardU * lean.x + towardV * lean.y) * scale);
}

void main() {
    float gloss = finish.x;
    vec2 at = clamp(uv, margin, 1.0 - margin);
#ifdef LAYERS
    vec4 ground = blendLayers();
    vec4 base = colour * vec4(ground.rgb, 1.0);
    gloss = ground.a;
#else
    vec4 base = tint * texture(colourMap, at);
#endif
#ifdef EXTRAS
    if (base.a < cutoff)
        discard;
#endif
    float alpha = mix(1.0, base.a, blending.x);
    vec3 albedo = toLinear(base.rgb);

    vec3 glow = emission;
#ifdef EXTRAS
    glow *= toLinear(texture(emissionMap, at).rgb);
#endif

#ifdef PLAIN_LIGHTS
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 bumped = facing;
#ifndef LAYERS
    vec4 relief = texture(normalMap, at);
    bumped = leaned(facing, (relief.xy * 2.0 - 1.0) * finish.z);
    gloss *= relief.a;
#endif
    vec3 light = shade(albedo, alpha, facing, bumped, gloss, finish.y) + glow * alpha;
#else
    vec3 light = (albedo + glow) * alpha;
#endif

    float cover = alpha * blending.y;
    result = vec4(mix(fog.rgb * cover, light, clearness(position)), cover);
}
