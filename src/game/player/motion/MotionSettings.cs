namespace Quillnox.Runtime;

/// <summary>Where a motion module finds itself.</summary>
public sealed record MotionSettings(
    MotionPreset preset,
    PlayerComponent component,
    MotionBlender motionBlender,
    Transform motionTransform,
    string motionState
);
