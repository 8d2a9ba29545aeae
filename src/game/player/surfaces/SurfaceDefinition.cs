namespace Quillnox.Scriptable;

/// <summary>One kind of ground or material: how it is recognised, and what steps and blows do on it.</summary>
public sealed class SurfaceDefinition
{
    public Tag SurfaceTag { get; init; }
    public IReadOnlyList<Texture> SurfaceTextures { get; init; } = [];

    /// <summary>Multiplies the player's ground friction.</summary>
    public float SurfaceFriction { get; init; } = 1;

    public float FootstepsVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> SurfaceFootsteps { get; init; } = [];
    public float LandStepsVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> SurfaceLandSteps { get; init; } = [];
    public float BulletImpactVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> SurfaceBulletImpact { get; init; } = [];
    public float MeleeImpactVolume { get; init; } = 1;
    public IReadOnlyList<AudioClip> SurfaceMeleeImpact { get; init; } = [];
    public IReadOnlyList<Template> SurfaceBulletmarks { get; init; } = [];
    public IReadOnlyList<Template> SurfaceMeleemarks { get; init; } = [];
}
