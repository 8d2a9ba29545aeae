using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

/// <summary>A piece as the solver sees it: around its actor's centre of mass, in solver units.</summary>
internal sealed class SolverShape(Piece piece, Actor actor, Convex local) : RigidBodyShape
{
    private readonly Convex shape = local.Shifted(-actor.Center).Scaled(Solver.Scale);

    public Piece Piece => piece;
    public Collider Collider => piece.Collider;
    public Actor Actor => actor;

    /// <summary>Relative to the actor's transform, in metres.</summary>
    public Convex Local => local;

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
