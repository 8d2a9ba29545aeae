namespace Quillnox.Engine;

// Keeps the collider's pieces in the tree, and in the solver, in line with its transform and settings.
public abstract partial class Collider
{
    private Physics? physics;
    private Piece[] pieces = [];
    private Actor? sceneryActor;
    private Action? outdate;
    private Action? refilter;
    private Vector3 fittedScale;
    private int fittedVersion;
    private bool isOutdated;
    private bool isReshaped;
    private bool hasMoved;

    internal ReadOnlySpan<Piece> Pieces => pieces;

    /// <summary>The running body that it was part of when last fitted.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>The bounds when last fitted.</summary>
    internal Bounds Extent { get; private set; }

    internal bool IsStirred { get; set; }

    /// <summary>Has been through a step; being put in place before that does not count as moving.</summary>
    internal bool HasSettled { get; set; }

    internal bool IsDynamic => Owner is { IsKinematic: false };

    /// <summary>Triggers take no notice of scenery that has always stood still.</summary>
    internal bool IsMobile => hasMoved || Owner is not null || this is CharacterController;

    internal void Outdate()
    {
        if (isOutdated || physics is null)
            return;
        isOutdated = true;
        physics.Outdate(this);
    }

    /// <summary>False when the collider has stopped running since it was outdated.</summary>
    internal bool Refit()
    {
        isOutdated = false;
        if (physics is null)
            return false;

        var extent = Bounds.Empty;
        for (int i = 0; i < pieces.Length; i++)
        {
            physics.Tree.Place(pieces[i], ShapeOf(i));
            extent = extent.Including(pieces[i].Bounds);
        }
        Extent = extent;
        hasMoved |= HasSettled && fittedVersion != Transform.Version;
        fittedVersion = Transform.Version;

        var body = Body is { IsRunning: true } running ? running : null;
        if (isReshaped || body != Owner || Vector3.Distance(fittedScale, Transform.Scale) > 1e-4f || HasSlipped())
        {
            LeaveSolver();
            (Owner, fittedScale, isReshaped) = (body, Transform.Scale, false);
            Owner?.Attach(this);
        }
        else if (sceneryActor is not null)
            physics.Solver.Lead(sceneryActor);
        return true;
    }

    internal void Simulate(Piece piece) => (sceneryActor ??= new Actor(physics!.Solver, Transform)).Add(piece);

    internal bool Overlaps(Piece other)
    {
        foreach (var piece in pieces)
            if (piece.Bounds.Intersects(other.Bounds) && piece.Shape.Overlaps(other.Shape))
                return true;
        return false;
    }

    internal void LeaveSolver()
    {
        if (Owner is null && sceneryActor is null)
            return;
        physics!.Contacts.WakeAround(this);
        foreach (var piece in pieces)
            piece.Simulated?.Actor.Remove(piece);
        sceneryActor?.Destroy();
        Owner?.Detach(this);
        (sceneryActor, Owner) = (null, null);
    }

    protected override void WhenEnabled()
    {
        physics = World.Physics;
        if (pieces.Length != PieceCount)
        {
            pieces = new Piece[PieceCount];
            for (int i = 0; i < pieces.Length; i++)
                pieces[i] = new Piece(this);
        }
        Transform.Moved += outdate ??= Outdate;
        Entity.LayerChanged += refilter ??= Refilter;
        HasSettled = false;
        Outdate();
    }

    protected override void WhenDisabled()
    {
        Transform.Moved -= outdate;
        Entity.LayerChanged -= refilter;
        LeaveSolver();
        foreach (var piece in pieces)
            physics!.Tree.Remove(piece);
        physics = null;
    }

    /// <summary>Whether it has moved within its body.</summary>
    private bool HasSlipped() =>
        Owner is not null
        && pieces is [{ Simulated: { } simulated } first, ..]
        && !simulated.Local.Resembles(simulated.Actor.Localize(first));

    private void Refilter()
    {
        physics?.Contacts.WakeAround(this);
        (Owner?.Actor ?? sceneryActor)?.ForgetContacts();
        Outdate();
    }
}
