#include "view"
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 localUv;
layout(location = 3) in vec4 localTint;

uniform mat4 model;
uniform mat4 normalModel;
uniform vec4 colour;
uniform vec4 tiling; // scale, offset

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;

// Whatever is linear in the position is worked out here, where it costs least.
#ifdef BEAM
uniform mat4 beamProjection;
uniform float shadowTexel;
out vec4 inBeam;
#endif

uniform vec4 occlusionMin; // and how far in front of a surface to look
uniform vec3 occlusionScale;
uniform vec4 occlusionSpot; // read by the whole draw where w is 1
out vec3 inOcclusion;

void main() {
    position = (model * vec4(localPosition, 1.0)).xyz;
    normal = normalize(mat3(normalModel) * localNormal);
    uv = localUv * tiling.xy + tiling.zw;
#ifdef LAYERS
    tint = localTint;
#else
    tint = localTint * colour;
#endif
#ifdef BEAM
    inBeam = beamProjection * vec4(position, 1.0);
    inBeam += beamProjection * vec4(normal, 0.0) * (2.2 * shadowTexel * inBeam.w);
#endif
    vec3 inFront = mix(position + normal * occlusionMin.w, occlusionSpot.xyz, occlusionSpot.w);
    inOcclusion = (inFront - occlusionMin.xyz) * occlusionScale;
    gl_Position = viewProjection * vec4(position, 1.0);
}
