namespace Quillnox.Runtime;

/// <summary>Sweeps the pulse line of the heads-up display as fast as its material says, or leaves it flat.</summary>
public sealed class HeartbeatTrace : Component
{
    public const string PulseMultiplier = "_PulseMultiplier";
    public const string ZeroPulse = "ZERO_PULSE";

    private float phase;

    public Material Material { get; } = new("Heartbeat");

    /// <summary>One beat, filled from the left.</summary>
    public required Image Beat { get; init; }

    public required Image FlatLine { get; init; }

    /// <summary>Beats a second at a multiplier of 1.</summary>
    public float Rate { get; set; } = 0.7f;

    protected override void EachFrame()
    {
        FlatLine.Enabled = Material.HasKeyword(ZeroPulse);
        Beat.Enabled = !FlatLine.Enabled;
        phase = Mathx.Repeat(phase + Rate * Material.GetFloat(PulseMultiplier, fallback: 1) * Clock.Delta, 1);
        Beat.FillAmount = Mathx.Clamp01(phase / 0.6f);
        Beat.Alpha = 1 - Mathx.InverseLerp(0.6f, 1, phase);
    }
}
