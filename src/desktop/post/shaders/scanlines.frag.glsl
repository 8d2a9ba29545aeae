// A worn video signal: rolling lines, bleeding colour, and now and then rows that tear loose.
#include "lens"
uniform float _ScanlinesStrength;
uniform float _ScanlinesSharpness;
uniform float _ScanlinesScroll;
uniform float _ScanlinesFrequency;
uniform float _GlitchIntensity;
uniform float _GlitchFrequency;

const float TicksPerSecond = 12.0;

void main() {
    float tick = floor(time * TicksPerSecond);
    float glitch = _GlitchIntensity * step(random3(vec2(tick, 0.0)).x + 1e-3, _GlitchFrequency / TicksPerSecond);
    vec3 band = random3(vec2(uv.y * 13.0 + 2.0 * sin(uv.y * 23.0 + tick), tick));
    vec3 speck = random3(vec2(gl_FragCoord.x / 5.0 + tick * 57.0, gl_FragCoord.y));
    float torn = step(0.68, band.x) * glitch;

    vec2 at = uv + vec2(torn * (band.y - 0.5) * 0.2, 0.0);
    vec2 bleed = vec2(0.0016 * _ScanlinesStrength + 0.012 * torn, 0.0);
    vec3 colour = vec3(picture(at + bleed).r, picture(at).g, picture(at - bleed).b);
    colour += min(torn, 1.0) * 0.5 * step(0.93, speck.x) * speck.y;

    float wave = sin(6.2832 * fract(uv.y * _ScanlinesFrequency * 20.0 + time * _ScanlinesScroll));
    float line = clamp(wave * (0.3 + 0.5 * _ScanlinesSharpness), -1.0, 1.0);
    float roll = fract(uv.y + time * _ScanlinesScroll * 0.06);
    colour *= 1.0 + _ScanlinesStrength * (0.22 * line - 0.06 + 0.12 * pow(1.0 - roll, 8.0));
    result = vec4(colour, 1.0);
}
