namespace Quillnox.Runtime;

/// <summary>What a shot or a blow leaves behind. It goes after a while, so that marks do not pile up.</summary>
public sealed class ImpactMark : Component
{
    /// <summary>Seconds.</summary>
    public required float Lifetime { get; init; }

    protected override void WhenCreated() => Entity.Destroy(Lifetime);
}
