using R3;

namespace Quillnox.Runtime;

/// <summary>Runs its own copy of a preset for one transform, and sums what the modules make.</summary>
public sealed class MotionBlender : IDisposable
{
    /// <summary>Names the list whose modules act in every state.</summary>
    public const string Default = "Default";

    public MotionPreset? Preset { get; private set; }
    public MotionPreset? Instance { get; private set; }
    public bool IsInitialized => Instance is not null;

    /// <summary>The subscriptions of the modules.</summary>
    public CompositeDisposable Disposables { get; } = [];

    public float Weight
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1;

    public void Init(MotionPreset preset, Transform transform, PlayerComponent component)
    {
        (Preset, Instance) = (preset, preset.Copy());
        Instance.Initialize(this, component, transform);
    }

    public void ResetMotions() => Instance?.Reset();

    public void BlendMotions(float deltaTime, out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (Instance is null || Weight == 0)
            return;
        foreach (var module in Instance.Modules)
        {
            module.MotionUpdate(deltaTime);
            position += rotation * module.GetPosition(deltaTime);
            rotation *= module.GetRotation(deltaTime);
        }
        position *= Weight;
        rotation = Quaternion.Slerp(Quaternion.Identity, rotation, Weight);
    }

    public void Dispose()
    {
        Disposables.Clear();
        Instance = null;
    }
}
