namespace Quillnox.Runtime;

/// <summary>A stop on a patrol.</summary>
public sealed class AIWaypoint : Component
{
    /// <summary>The creature that is heading here, or standing here.</summary>
    public Entity? ReservedBy { get; set; }
}
