namespace Quillnox.Runtime;

/// <summary>A kind of force with its settings. Each getter makes a new use of it.</summary>
public abstract class ExternalMotionData
{
    public bool PositionEnable { get; init; }
    public bool RotationEnable { get; init; }

    public abstract string Name { get; }
    public abstract ExternalMotionModule GetPosition { get; }
    public abstract ExternalMotionModule GetRotation { get; }
}
