namespace Quillnox.Content;

/// <summary>One way in which a body rings; <paramref name="Decay"/> is the seconds it takes to lose 60 dB.</summary>
public readonly record struct Mode(float Hertz, float Decay, float Gain = 1);
