namespace Quillnox.Runtime;

/// <summary>The character of a spring. <paramref name="Speed"/> scales its time.</summary>
public sealed record SpringSettings(float Damping, float Stiffness, float Mass = 1, float Speed = 1)
{
    public static SpringSettings Default { get; } = new(10, 120);
}
