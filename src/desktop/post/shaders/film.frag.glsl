// From amounts of light to graded display colours. The source has the size of the target.
#include "colour"
#include "random"
uniform sampler2D source;
uniform sampler2D glow;
uniform float bloom;
uniform float exposure;
uniform float contrast;
uniform float saturation;
uniform vec4 tint;
uniform vec4 shadows;
uniform vec4 vignette; // colour, and intensity
uniform float vignetteReach;
uniform float grain;
uniform float seed;
in vec2 uv;
out vec4 result;

void main() {
    vec3 light = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef BLOOM
    light += bloom * textureLod(glow, uv, 0.0).rgb;
#endif
    vec3 colour = toneMapped(exposure * light);

    // Contrast bends the curve about its middle, and so clips neither end.
    colour += (contrast - 1.0) * 2.0 * colour * (1.0 - colour) * (2.0 * colour - 1.0);
    float level = luminance(colour);
    colour = mix(vec3(level), colour, saturation) * mix(tint.rgb, vec3(1.0), 0.6 * level * level * level);

    float corner = length(uv - 0.5) * 1.414;
    colour = mix(colour, vignette.rgb, vignette.a * smoothstep(1.0 - vignetteReach, 1.1, corner));
    colour = mix(shadows.rgb, vec3(1.0), colour);

    // With no grain at all, enough noise is left to hide the steps of eight bits.
    vec3 chance = random3(gl_FragCoord.xy + seed * vec2(131.0, 977.0));
    colour += (chance.x - chance.y) * (0.003 + grain * (0.025 + 0.22 * level * (1.0 - level)));
    result = vec4(colour, 1.0);
}
