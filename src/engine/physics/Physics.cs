namespace Quillnox.Engine;

/// <summary>
/// A world's colliders and bodies. Queries, triggers and characters work on a tree of pieces that always matches the
/// transforms; the <see cref="Engine.Solver"/> holds only the bodies and the scenery that they have come near.
/// </summary>
public sealed partial class Physics
{
    private readonly Clock clock;
    private readonly LayerMask[] ignoredLayers = new LayerMask[32];
    private readonly List<Collider> outdated = [];
    private readonly List<Collider> scratch = [];

    /// <summary>The colliders that have appeared, moved or changed since the last step.</summary>
    private readonly List<Collider> stirred = [];

    internal Physics(Clock clock)
    {
        this.clock = clock;
        Solver = new Solver(this);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal PieceTree Tree { get; } = new();
    internal Solver Solver { get; }
    internal TouchList Contacts { get; } = new(areTriggers: false);
    internal TouchList Overlaps { get; } = new(areTriggers: true);
    internal List<Body> Bodies { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>Lets two colliders pass through each other unnoticed, until either is destroyed.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    /// <summary>Lets everything on two layers pass through each other unnoticed.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | LayerMask.Of(b) : ignoredLayers[a] & ~LayerMask.Of(b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | LayerMask.Of(a) : ignoredLayers[b] & ~LayerMask.Of(a);
        foreach (var body in Bodies)
            body.Actor!.ForgetContacts();
        foreach (var piece in Tree.Within(Bounds.Around(default, new(float.MaxValue))))
            piece.Collider.Outdate();
    }

    internal bool Interact(Collider a, Collider b) =>
        a != b
        && (a.Owner is null || a.Owner != b.Owner)
        && !ignoredLayers[a.Entity.Layer].Contains(b.Entity.Layer)
        && !a.Ignores(b);

    internal bool Blocks(Collider obstacle, Collider mover) => !obstacle.IsTrigger && Interact(mover, obstacle);

    internal void Outdate(Collider collider) => outdated.Add(collider);

    /// <summary>Brings the tree in line with the transforms.</summary>
    internal void Sync()
    {
        foreach (var collider in outdated)
        {
            if (!collider.Refit() || collider.IsStirred)
                continue;
            collider.IsStirred = true;
            stirred.Add(collider);
        }
        outdated.Clear();
    }
}
