/*
 * Each frame while the item is ready, the meter looks up the anomalies around the player, takes
 * the strongest of them and the background noise, and eases the reading toward it. SetIndicators
 * then passes that reading to the number, the lamps and the beeper, so that the three agree.
 * Sensing also acts on the anomalies: it wakes them and can start their detection time. Lowering
 * the item sends a reading of 0 down the same path, which darkens the lamps and silences the
 * beeper.
 */
namespace Quillnox.Runtime;

/// <summary>Shows the strongest anomaly nearby on a row of lamps, a display and a beeper.</summary>
public sealed class EMFMeterItem : InstrumentItem
{
    private const float DrawTrim = 0.5f;

    private readonly List<Collider> nearby = [];
    /// <summary>
    /// Beep only chooses this pitch; OnUpdate moves the audio toward it frame by frame.
    /// </summary>
    private float targetPitch = 1;
    private float milligaussDecimal;

    /// <summary>The lamps, lowest first.</summary>
    public required IReadOnlyList<MeshRenderer> Indicators { get; init; }

    public required Label MilligaussText { get; init; }
    public LayerMask DetectionMask { get; set; }
    public float DetectionRadius { get; set; }

    /// <summary>The reading that lights every lamp.</summary>
    public float MaxMilligaussValue { get; set; } = 20;

    /// <summary>How far being close makes up for looking away.</summary>
    public float AnomalyDotRangeCompensation { get; set; } = 0.5f;

    /// <summary>The share of an anomaly that is read with one's back to it.</summary>
    public float MinAnomalyDirection { get; set; } = 0.2f;

    /// <summary>
    /// The share of the gap to the strongest source closed per second, scaled by the frame time: at
    /// 10 and 60 frames a second, a sixth of the gap each frame.
    /// </summary>
    public float MilligaussUpdateSpeed { get; set; } = 10;
    public float DecimalPartUpdateSpeed { get; set; } = 10;

    /// <summary>The reading never falls below a level that wanders about <see cref="BackgroundNoise"/>.</summary>
    public bool EnableNoise { get; set; } = true;

    public float BackgroundNoise { get; set; } = 0.85f;
    public float NoiseAmount { get; set; } = 1;
    public float NoiseSpeed { get; set; } = 1;

    public bool EneableReaderBeep { get; set; } = true;
    public bool EneablePitchedBeep { get; set; } = true;
    public required AudioSource ReaderAudio { get; init; }

    /// <summary>The index of the first lamp that sounds the beeper.</summary>
    public int ReaderStartLevel { get; set; } = 1;

    public MinMax ReaderPitchLimits { get; set; } = new(1, 1.2f);
    public float ReaderBeepSpeed { get; set; } = 15;

    public string EMFDrawState { get; set; } = "EMFDraw";
    public string EMFHideState { get; set; } = "EMFHide";
    public string EMFHideTrigger { get; set; } = "Hide";

    /// <summary>The reading.</summary>
    public float targetMilligauss { get; private set; }

    public override string Name => "EMF Meter";

    protected override EquipAnimation Cycle => new(EMFDrawState, EMFHideState, null, EMFHideTrigger, DrawTrim);

    /// <summary>
    /// Noise is centred by taking 0.5 off the sample, so with the defaults a sample of 0.5 gives
    /// 0.85 and one of 0.9 gives 1.25. The outer Max keeps a large NoiseAmount from making the
    /// floor negative.
    /// </summary>
    private float NoiseFloor =>
        EnableNoise
            ? MathF.Max(BackgroundNoise + NoiseAmount * (Perlin.Noise(Clock.Time * NoiseSpeed, 0) - 0.5f), 0)
            : 0;

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;
        // The floor competes with the anomalies instead of being added to them, so noise
        // disappears behind a stronger source.
        float strongest = NoiseFloor;
        World.Physics.OverlapSphere(PlayerRoot.Position, DetectionRadius, nearby, DetectionMask);
        foreach (var collider in nearby)
            if (collider.Entity.Find<EMFAnomaly>() is { } anomaly)
                strongest = MathF.Max(strongest, Sense(anomaly));
        SetIndicators(Mathx.Mix(targetMilligauss, strongest, Clock.Delta * MilligaussUpdateSpeed));
        if (EneablePitchedBeep && ReaderAudio.IsPlaying)
            ReaderAudio.Pitch = Mathx.Mix(ReaderAudio.Pitch, targetPitch, Clock.Delta * ReaderBeepSpeed);
    }

    protected override void WhenReady(bool instantly) => SetDisplay(true);

    protected override void WhenLowered(bool instantly)
    {
        SetDisplay(false);
        SetIndicators(0);
    }

    /// <summary>
    /// Multiplies the spike by closeness and by facing. A spike of 10 at closeness 0.5, with one's
    /// back to it and the default settings, has its facing raised from 0.2 to 0.4 and reads as 2.
    /// </summary>
    private float Sense(EMFAnomaly anomaly)
    {
        float milligauss = anomaly.GetMilligauss();
        var toAnomaly = anomaly.Transform.Position - CameraRay.Origin;
        // The bounds run backwards so that nearer gives more: with a radius of 5 and a MinDistance
        // of 1, a distance of 3 gives 0.5. Distance is taken from the camera, while the search is
        // centred on the player's root.
        float closeness = Mathx.InverseLerp(DetectionRadius, anomaly.MinDistance, toAnomaly.Length());
        // This depends on closeness alone, so looking away does not hold the timer back. Repeated
        // calls are harmless, as StartTimer ignores them while its timer is marked as started.
        if (closeness > anomaly.TimerStartRange)
            anomaly.StartTimer();
        float facing = Math.Clamp(Vector3.Dot(toAnomaly.Normalized, LookForward), MinAnomalyDirection, 1);
        return milligauss * closeness * Mathx.Mix(facing, 1, closeness * AnomalyDotRangeCompensation);
    }

    private void SetIndicators(float milligauss)
    {
        targetMilligauss = milligauss;
        DisplayMilligauss(milligauss);
        // Rounding lights a lamp from about the middle of its step: with five lamps and a maximum
        // of 20, a reading of 11 gives 2.75 and lights three.
        int lit = (int)MathF.Round(Mathx.InverseLerp(0, MaxMilligaussValue, milligauss) * Indicators.Count);
        for (int i = 0; i < Indicators.Count; i++)
            Indicators[i].OwnMaterial().SetKeyword(EmissionKeyword, i < lit);
        Beep(topLamp: lit - 1);
    }

    private void Beep(int topLamp)
    {
        if (EneableReaderBeep && topLamp >= ReaderStartLevel)
        {
            // With five lamps and a start level of 1, lamp 1 gives level 0 and lamp 4 gives 0.75,
            // which is a pitch of 1.15 within the default limits.
            float level = Mathx.InverseLerp(ReaderStartLevel, Indicators.Count, topLamp);
            targetPitch = Mathx.Mix(ReaderPitchLimits.RealMin, ReaderPitchLimits.RealMax, level);
            if (!ReaderAudio.IsPlaying)
                ReaderAudio.Play();
        }
        else if (ReaderAudio.IsPlaying)
        {
            // Both pitches go back to 1, so the next beep climbs from there and not from where the
            // last one stopped.
            ReaderAudio.Stop();
            ReaderAudio.Pitch = targetPitch = 1;
        }
    }

    /// <summary>The tenths roll, while the whole part jumps.</summary>
    private void DisplayMilligauss(float milligauss)
    {
        var (whole, tenths) = Digits(milligauss);
        // The unrounded value is kept between frames; storing the rounded digit would swallow
        // steps smaller than half a tenth.
        milligaussDecimal = Mathx.Mix(milligaussDecimal, tenths, Clock.Delta * DecimalPartUpdateSpeed);
        Write(MilligaussText, whole, (int)MathF.Round(milligaussDecimal));
    }
}
