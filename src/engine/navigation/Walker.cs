namespace Quillnox.Engine;

/// <summary>The body that a <see cref="NavMesh"/> is baked for.</summary>
/// <param name="Step">The highest ledge that it steps up or down.</param>
/// <param name="Slope">The steepest ground that it stands on, in degrees.</param>
public readonly record struct Walker(float Radius = 0.3f, float Height = 1.8f, float Step = 0.3f, float Slope = 46);
