namespace Tessel;

/// <summary>A signal that runs on real time, so that all with the same settings show the same phase.</summary>
public abstract class CyclicSignal : Component
{
    /// <summary>Seconds added to the clock.</summary>
    public float _CycleStartTime { get; set; } = 5;

    /// <summary>Seconds into the cycle.</summary>
    public float _SigTime { get; private set; }

    protected abstract float CycleLength { get; }

    protected sealed override void EachFrame()
    {
        if (CycleLength > 0)
            Show(_SigTime = Mathx.Repeat(Clock.RealTime + _CycleStartTime, CycleLength));
    }

    protected abstract void Show(float time);
}
