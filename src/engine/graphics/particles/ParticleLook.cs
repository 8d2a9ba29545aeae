namespace Quillnox.Engine;

/// <summary>A particle at one moment, in world space.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);
