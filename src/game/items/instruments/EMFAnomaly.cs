namespace Quillnox.Runtime;

/// <summary>A hidden source that the EMF meter senses through a collider on the same entity.</summary>
public sealed class EMFAnomaly : Component, ISaveable
{
    public enum AnomalyDetect
    {
        /// <summary>Ends for good after its detection time.</summary>
        Once,

        /// <summary>Ends, and returns after its reset time.</summary>
        Random,
        Always,

        /// <summary>Ends by its time or on request, and returns only on request.</summary>
        Event,
    }

    private bool detectionStarted;
    private bool timerStarted;
    private bool anomalyEnded;

    /// <summary>The weight itself, or where it is fading to. It is what a save keeps.</summary>
    private float targetWeight = 1;

    private float milligauss;
    private float spikeRate;

    public event Action? OnAnomalyStart;
    public event Action? OnAnomalyEnd;
    public event Action? OnOutOfRange;
    public event Action? OnTimerStart;

    public AnomalyDetect AnomalyDetection { get; set; }
    public EMFSpike[] EMFSpikes { get; set; } = [];
    public float Weight { get; set; } = 1;
    public float StartingWeight { get; set; } = 1;

    /// <summary>Seconds between two draws of a spike.</summary>
    public float SpikeRate { get; set; }

    /// <summary>The meter reads it in full from this close.</summary>
    public float MinDistance { get; set; }

    /// <summary>The closeness, from 0 at the meter's range to 1, at which the detection time starts to run.</summary>
    public float TimerStartRange { get; set; }

    public float WeightFadeSpeed { get; set; }
    public MinMax EMFDetectionTime { get; set; }
    public MinMax AnomalyResetTime { get; set; }

    public float AnomalyWeight { get; private set; } = 1;

    /// <summary>The present spike. Being read is what wakes the anomaly.</summary>
    public float GetMilligauss()
    {
        if (anomalyEnded)
            return 0;
        if (!detectionStarted)
        {
            (AnomalyWeight, targetWeight, detectionStarted) = (1, 1, true);
            OnAnomalyStart?.Invoke();
        }
        return milligauss;
    }

    public float GetRandomSpike()
    {
        float total = 0;
        foreach (var spike in EMFSpikes)
            total += spike.Probability;
        float draw = World.Random.Range(0, total);
        foreach (var spike in EMFSpikes)
            if ((draw -= spike.Probability) <= 0)
                return spike.Milligauss;
        return 0;
    }

    public void StartTimer()
    {
        if (timerStarted || AnomalyDetection == AnomalyDetect.Always)
            return;
        timerStarted = true;
        StartRoutine(AnomalyTime());
        OnTimerStart?.Invoke();
    }

    public void OutOfRange() => OnOutOfRange?.Invoke();

    public void ShowAnomaly()
    {
        if (AnomalyDetection != AnomalyDetect.Event)
            return;
        StopAllRoutines();
        anomalyEnded = false;
        StartRoutine(SetAnomaly(show: true));
    }

    public void HideAnomaly()
    {
        if (AnomalyDetection != AnomalyDetect.Event)
            return;
        StopAllRoutines();
        StartRoutine(SetAnomaly(show: false));
        OnAnomalyEnd?.Invoke();
    }

    public StorableCollection OnSave() =>
        new()
        {
            { "targetWeight", targetWeight },
            { "anomalyEnded", anomalyEnded },
            { "timerStarted", timerStarted },
            { "detectionStarted", detectionStarted },
        };

    public void OnLoad(JToken data)
    {
        AnomalyWeight = targetWeight = data.Read<float>("targetWeight");
        anomalyEnded = data.Read<bool>("anomalyEnded");
        timerStarted = data.Read<bool>("timerStarted");
        detectionStarted = data.Read<bool>("detectionStarted");
        if (IsRunning && timerStarted && AnomalyDetection is AnomalyDetect.Once or AnomalyDetect.Random)
            StartRoutine(detectionStarted ? AnomalyTime() : ResetAnomaly());
    }

    protected override void WhenCreated()
    {
        if (AnomalyDetection == AnomalyDetect.Event && !SaveGameManager.WillLoad(this))
            AnomalyWeight = targetWeight = StartingWeight;
    }

    protected override void EachFrame()
    {
        if (!detectionStarted)
            return;
        if (spikeRate > 0)
            spikeRate -= Clock.Delta;
        else
            (milligauss, spikeRate) = (GetRandomSpike() * AnomalyWeight * Weight, SpikeRate);
    }

    private IEnumerator SetAnomaly(bool show)
    {
        targetWeight = show ? 1 : 0;
        while (MathF.Abs(targetWeight - AnomalyWeight) > 0.01f)
        {
            AnomalyWeight = Mathx.MoveTowards(AnomalyWeight, targetWeight, Clock.Delta * WeightFadeSpeed);
            yield return null;
        }
        AnomalyWeight = targetWeight;
        if (!show)
            (anomalyEnded, detectionStarted) = (true, false);
    }

    private IEnumerator AnomalyTime()
    {
        yield return Wait.Seconds(EMFDetectionTime.Random());
        yield return SetAnomaly(show: false);
        OnAnomalyEnd?.Invoke();
        yield return ResetAnomaly();
    }

    private IEnumerator ResetAnomaly()
    {
        if (AnomalyDetection != AnomalyDetect.Random)
            yield break;
        yield return Wait.Seconds(AnomalyResetTime.Random());
        anomalyEnded = false;
        yield return SetAnomaly(show: true);
        timerStarted = false;
    }

    /// <summary>A value, and its weight in the draw.</summary>
    public readonly record struct EMFSpike(float Milligauss, float Probability);
}
