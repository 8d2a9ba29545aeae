using System.Runtime.CompilerServices;

namespace Quillnox.Engine;

/// <summary>One square of floor with headroom above it.</summary>
internal struct NavCell
{
    public const int None = -1;

    /// <summary>The middle of the square.</summary>
    public Vector3 Position;

    public float Ceiling;
    public Links Next;

    /// <summary>The cells that can be stepped to toward +X, +Z, -X and -Z.</summary>
    [InlineArray(4)]
    public struct Links
    {
        private int first;
    }
}
