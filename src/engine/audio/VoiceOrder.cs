namespace Quillnox.Engine;

/// <summary>What one frame tells the <see cref="Mixer"/> about a voice.</summary>
/// <param name="Position">Seconds into the clip; read only when the voice is new to the mixer.</param>
/// <param name="Gains">Left, right, and into the reverb.</param>
/// <param name="Spread">How far the right ear hears another stretch of the clip, from 0 to 1.</param>
/// <param name="IsEnding">The voice reaches its end in this frame, so the mixer lets it ring out.</param>
internal readonly record struct VoiceOrder(
    long Id,
    AudioClip Clip,
    double Position,
    float Pitch,
    bool Loops,
    Vector3 Gains,
    float Spread,
    bool IsEnding
);
