namespace Quillnox.Engine;

/// <summary>A particle as it was born; where it is and how it looks follow from its age.</summary>
/// <param name="Life">Seconds over which its size and colour run their course.</param>
/// <param name="Death">The time at which it goes: before its life is over if it meets a roof.</param>
/// <param name="Angle">Degrees about the line of sight.</param>
public readonly record struct Particle(
    Vector3 Origin,
    Vector3 Velocity,
    float Birth,
    float Life,
    float Death,
    float Size,
    float Angle
);
