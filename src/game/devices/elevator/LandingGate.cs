namespace Quillnox.Runtime;

/// <summary>A landing's folding gate. Only the cabin's own gate can move it, so it never opens on the shaft.</summary>
public sealed class LandingGate : Component
{
    /// <summary>Metres by which the cabin may be off the floor and still take hold.</summary>
    private const float Reach = 0.02f;

    /// <summary>What stops bodies while the gate is shut.</summary>
    public required Entity Barrier { get; init; }

    /// <summary>Folds by its scale, as this entity does.</summary>
    public required Transform CabinGate { get; init; }

    public required Entity CabinBarrier { get; init; }

    protected override void AfterFrame()
    {
        bool isCoupled = MathF.Abs(CabinGate.Position.Y - Transform.Position.Y) < Reach;
        var fold = isCoupled ? CabinGate.LocalScale : Vector3.One;
        if (Transform.LocalScale != fold)
            Transform.LocalScale = fold;
        Barrier.ActiveSelf = !isCoupled || CabinBarrier.ActiveSelf;
    }
}
