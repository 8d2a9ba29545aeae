namespace Quillnox.Runtime;

/// <summary>A jolt when its state begins, and another when it ends.</summary>
public sealed class OffsetMotion : JoltMotionModule
{
    private bool hasEntered;

    public OffsetSettings enterOffset { get; init; }
    public OffsetSettings exitOffset { get; init; }

    public override string Name => "General/Offset Motion";

    public override void Reset()
    {
        base.Reset();
        hasEntered = false;
    }

    protected override bool Watch(float deltaTime)
    {
        if (IsUpdatable != hasEntered)
            Jolt(IsUpdatable ? enterOffset : exitOffset);
        hasEntered = IsUpdatable;
        return true;
    }

    /// <summary>An offset, and the seconds for which it is held.</summary>
    public readonly record struct OffsetSettings(Vector3 positionOffset, Vector3 rotationOffset, float duration);
}
