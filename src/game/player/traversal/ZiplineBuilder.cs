namespace Quillnox.Runtime;

/// <summary>The cable of a zipline, and how its rider hangs from it.</summary>
public sealed class ZiplineBuilder : Component
{
    public required ProceduralCable Cable { get; init; }

    /// <summary>From the cable to the middle of the rider's capsule.</summary>
    public Vector3 CenterOffset { get; set; }
}
