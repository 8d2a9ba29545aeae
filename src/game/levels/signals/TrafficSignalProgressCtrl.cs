namespace Tessel;

/// <summary>A green and a red lamp with countdown lamps that go out one by one. Green blinks before it ends.</summary>
public class TrafficSignalProgressCtrl : CyclicSignal
{
    public required ProgressSignalSet _GreenSignals { get; init; }
    public required ProgressSignalSet _RedSignals { get; init; }

    public float _GreenTime { get; set; } = 10;
    public float _GreenFlashTime { get; set; } = 2;
    public float _RedTime { get; set; } = 10;

    public float _GreenSectorTime { get; private set; } = 12;
    public float _TotSectorTime { get; private set; } = 12;

    /// <summary>Seconds for each green countdown lamp.</summary>
    public float _GreenProgressTime { get; private set; } = 1.5f;

    /// <summary>Seconds for each red countdown lamp.</summary>
    public float _RedProgressTime { get; private set; } = 1.5f;

    protected override float CycleLength => _TotSectorTime;

    protected override void WhenStarted()
    {
        _GreenSectorTime = _GreenTime + _GreenFlashTime;
        _TotSectorTime = _GreenSectorTime + _RedTime;
        _GreenProgressTime = _GreenSectorTime / _GreenSignals._ProgressLampSet.Count;
        _RedProgressTime = _RedTime / _RedSignals._ProgressLampSet.Count;
    }

    protected override void Show(float time)
    {
        float intoRed = time - _GreenSectorTime;
        bool green = intoRed <= 0 && (time < _GreenTime || time % 1 < 0.5f);
        _GreenSignals.Show(green, -intoRed / _GreenProgressTime);
        _RedSignals.Show(intoRed >= 0, intoRed >= 0 ? (_RedTime - intoRed) / _RedProgressTime : 0);
    }
}
