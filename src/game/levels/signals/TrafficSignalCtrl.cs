namespace Tessel;

/// <summary>Lights its lamps in turn, each for its own sector of the cycle.</summary>
public sealed class TrafficSignalCtrl : CyclicSignal
{
    public List<Entity> _Signals { get; init; } = [];

    /// <summary>Seconds for each lamp.</summary>
    public List<float> _SectorTimes { get; init; } = [];

    public float _SectorTotTime { get; private set; }

    protected override float CycleLength => _SectorTotTime;

    protected override void WhenStarted()
    {
        if (_Signals.Count == 0 || _Signals.Count != _SectorTimes.Count)
            throw new InvalidOperationException();
        _SectorTotTime = _SectorTimes.Sum();
    }

    protected override void Show(float time)
    {
        float start = 0;
        for (int i = 0; i < _Signals.Count; start += _SectorTimes[i++])
            _Signals[i].ActiveSelf = start < time && time <= start + _SectorTimes[i];
    }
}
