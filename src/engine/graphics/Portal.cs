namespace Quillnox.Engine;

/// <summary>A doorway, window or stairwell through which two zones see each other.</summary>
public sealed class Portal : Rostered<Portal>
{
    /// <summary>The opening in world space, as deep as its wall.</summary>
    public required Bounds Bounds { get; init; }

    public required Zone From { get; init; }

    /// <summary>None for an opening to the outdoors.</summary>
    public Zone? To { get; set; }

    /// <summary>Seen through only from <see cref="From"/>, like a window whose glass is dark from outside.</summary>
    public bool IsOneWay { get; init; }

    /// <summary>A solid door leaf that blocks the view while its local rotation is none.</summary>
    public Transform? Leaf { get; set; }

    public bool IsOpen => Leaf is null || Quaternion.Angle(Leaf.LocalRotation, Quaternion.Identity) > 1;
}
