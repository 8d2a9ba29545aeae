namespace Quillnox.Runtime;

/// <summary>The motion modules for each state of the player. A blender runs a copy, so a preset may be shared.</summary>
public sealed class MotionPreset(params StateMotionData[] stateMotions)
{
    public IReadOnlyList<StateMotionData> StateMotions => stateMotions;

    /// <summary>Values that modules publish for others.</summary>
    public Dictionary<string, float> RuntimeParameters { get; } = [];

    /// <summary>The modules of all lists, in order.</summary>
    internal MotionModule[] Modules { get; } = [.. stateMotions.SelectMany(list => list.Motions)];

    public float? this[string key]
    {
        get => TryGetValue(key, out float value) ? value : null;
        set => RuntimeParameters[key] = value ?? 0;
    }

    public bool TryGetValue(string key, out float value) => RuntimeParameters.TryGetValue(key, out value);

    public void Initialize(MotionBlender motionBlender, PlayerComponent component, Transform motionTransform)
    {
        foreach (var list in stateMotions)
        foreach (var module in list.Motions)
            module.Initialize(new(this, component, motionBlender, motionTransform, list.StateID));
    }

    public void Reset()
    {
        foreach (var module in Modules)
        {
            module.Reset();
            module.ResetSpring();
        }
    }

    internal MotionPreset Copy() =>
        new([.. stateMotions.Select(list => list with { Motions = [.. list.Motions.Select(m => m.Copy())] })]);
}

/// <summary>The modules that act in one state of the player, or in all of them.</summary>
public sealed record StateMotionData(string StateID = MotionBlender.Default, params MotionModule[] Motions);
