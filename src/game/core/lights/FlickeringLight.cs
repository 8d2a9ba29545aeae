namespace Quillnox.Runtime;

/// <summary>A light that drops out for short moments and comes back with a buzz.</summary>
public sealed class FlickeringLight : Component
{
    private float timer;
    private float targetRate;
    private bool lightState;

    public required Light Light { get; init; }

    /// <summary>The chance that a check ends in a drop-out.</summary>
    public float FlickerChance { get; set; } = 0.5f;

    /// <summary>Seconds between checks while the light is on.</summary>
    public MinMax FlickerRate { get; set; } = new(0.1f, 0.2f);

    /// <summary>Seconds that a drop-out lasts.</summary>
    public MinMax FlickerOffRate { get; set; } = new(0.1f, 0.2f);

    public IReadOnlyList<AudioClip> BallastBuzz { get; set; } = [];
    public float BallastVolume { get; set; } = 1;
    public float MaxSoundDistance { get; set; } = 50;
    public bool EnableEmission { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public RendererMaterial LightMaterial { get; set; }

    public void SwitchLight(bool state)
    {
        Light.Enabled = lightState = state;
        if (state && BallastBuzz.Count > 0)
            GameTools.PlayOneShot3D(
                Light.Transform.Position,
                World.Random.Pick(BallastBuzz),
                MaxSoundDistance,
                BallastVolume,
                "BallastBuzz"
            );
        if (EnableEmission)
            LightMaterial.SetKeyword(EmissionKeyword, state);
    }

    protected override void WhenCreated() => targetRate = FlickerRate.Random();

    protected override void EachFrame()
    {
        if (timer < targetRate)
        {
            timer += Clock.Delta;
            return;
        }
        timer = 0;
        if (lightState && !World.Random.Chance(FlickerChance))
            return;
        SwitchLight(!lightState);
        targetRate = (lightState ? FlickerRate : FlickerOffRate).Random();
    }
}
