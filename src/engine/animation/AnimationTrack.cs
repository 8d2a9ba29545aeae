using System.Reflection;

namespace Quillnox.Engine;

internal enum TargetKind
{
    Position,
    Rotation,
    Scale,
    Active,
    Number,
}

/// <summary>What a track drives: one value of the entity at a path below the animator.</summary>
internal readonly record struct AnimationTarget(
    string Path,
    TargetKind Kind,
    Type? Component = null,
    PropertyInfo? Property = null
);

/// <summary>A target's value over the seconds of a clip. Rotations are Euler angles; flags and numbers use X.</summary>
internal sealed record AnimationTrack(AnimationTarget Target, Func<float, Vector3> Sample, bool FromRest);
