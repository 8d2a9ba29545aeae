namespace Quillnox.Runtime;

/// <summary>A module that holds an offset for a moment, and then lets its springs return.</summary>
public abstract class JoltMotionModule : SpringMotionModule
{
    private float remainingResetDuration;

    public sealed override void MotionUpdate(float deltaTime)
    {
        remainingResetDuration = MathF.Max(remainingResetDuration - deltaTime, 0);
        if (!Watch(deltaTime) || remainingResetDuration == 0)
            ClearTargets();
    }

    public override void Reset() => remainingResetDuration = 0;

    /// <summary>Calls <see cref="Jolt"/> when it is due. Answers false to let go early.</summary>
    protected abstract bool Watch(float deltaTime);

    protected void Jolt(OffsetMotion.OffsetSettings offset, float positionScale = 1, float rotationScale = 1)
    {
        remainingResetDuration = MathF.Max(offset.duration, 0);
        SetTargetPosition(offset.positionOffset, positionScale);
        SetTargetRotation(offset.rotationOffset, rotationScale);
    }
}
