namespace Quillnox.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>One of its ends is nowhere near the mesh.</summary>
    Invalid,

    /// <summary>It ends as near to the goal as can be reached.</summary>
    Partial,
    Complete,
}
