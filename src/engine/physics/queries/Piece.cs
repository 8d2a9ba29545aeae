using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillnox.Engine;

/// <summary>One convex part of a collider, where its transform puts it: the whole of a box, a triangle of a mesh.</summary>
internal sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Convex Shape { get; set; }
    public Bounds Bounds { get; set; }

    /// <summary>What the tree knows of <see cref="Bounds"/>: roomier for a piece that moves. None outside the tree.</summary>
    public Bounds? Berth { get; set; }

    /// <summary>Its stand-in in the solver, if it has one.</summary>
    public SolverShape? Simulated { get; set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Berth!.Value.Min, Berth.Value.Max);
}
