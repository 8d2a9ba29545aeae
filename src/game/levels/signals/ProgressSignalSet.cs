namespace Tessel;

/// <summary>One colour of a crossing signal: its main lamp and its row of countdown lamps.</summary>
public sealed record ProgressSignalSet(Entity _MainLamp, List<Entity> _ProgressLampSet)
{
    /// <summary>Lights as many countdown lamps as are needed to cover <paramref name="lampsLeft"/>.</summary>
    internal void Show(bool main, float lampsLeft)
    {
        _MainLamp.ActiveSelf = main;
        for (int i = 0; i < _ProgressLampSet.Count; i++)
            _ProgressLampSet[i].ActiveSelf = i < lampsLeft;
    }
}
