namespace Quillnox.Runtime;

/// <summary>Runs the camera's procedural motion.</summary>
public sealed class MotionController : PlayerComponent
{
    public MotionBlender MotionBlender { get; } = new();
    public MotionPreset MotionPreset { get; set; } = new();

    /// <summary>What hand-held items sway, unless they have a pivot of their own.</summary>
    public required Transform HandsMotionTransform { get; init; }

    public required Transform HeadMotionTransform { get; init; }

    /// <summary>The motion fades out while the player is frozen.</summary>
    public bool MotionSuppress { get; set; } = true;

    public float MotionSuppressSpeed { get; set; } = 2;
    public float MotionResetSpeed { get; set; } = 2;

    /// <summary>The phase of the head's rise and fall, from -1 to 1, while the player is on foot.</summary>
    public float BobWave =>
        PlayerStateMachine.StateName
            is PlayerStateMachine.WALK_STATE
                or PlayerStateMachine.RUN_STATE
                or PlayerStateMachine.CROUCH_STATE
            ? MotionBlender.Instance?[BobMotion.WaveY] ?? 0
            : 0;

    /// <summary>The first module of exactly this kind that acts in every state.</summary>
    public T? GetDefaultMotion<T>()
        where T : MotionModule =>
        (T?)
            MotionBlender
                .Instance?.StateMotions.Where(list => list.StateID == MotionBlender.Default)
                .SelectMany(list => list.Motions)
                .FirstOrDefault(module => module.GetType() == typeof(T));

    public void ResetMotions()
    {
        MotionBlender.ResetMotions();
        (HeadMotionTransform.LocalPosition, HeadMotionTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void WhenCreated() => MotionBlender.Init(MotionPreset, HeadMotionTransform, this);

    protected override void EachFrame()
    {
        if (MotionSuppress)
            MotionBlender.Weight += (isEnabled ? MotionResetSpeed : -MotionSuppressSpeed) * Clock.Delta;
        MotionBlender.BlendMotions(Clock.Delta, out var position, out var rotation);
        (HeadMotionTransform.LocalPosition, HeadMotionTransform.LocalRotation) = (position, rotation);
    }

    protected override void WhenDestroyed() => MotionBlender.Dispose();
}
