/*
 * Keeps pieces in a tree under their Berth, which may be roomier than their Bounds, so a small
 * move needs no tree update. Place adds or moves a piece, and Remove takes it out. Queries sweep a
 * box down the tree, then test each piece reached against its exact Bounds.
 */
using Jitter2.Collision;

namespace Quillnox.Engine;

/// <summary>Finds the pieces near a place or a path. The list it answers with is good until the next question.</summary>
internal sealed class PieceTree
{
    private const float Leeway = 0.1f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Piece> found = [];

    public void Place(Piece piece, in Convex shape)
    {
        var bounds = shape.Bounds;
        (piece.Shape, piece.Bounds) = (shape, bounds);
        if (piece.Berth is not { } berth)
        {
            piece.Berth = bounds;
            tree.AddProxy(piece, active: false);
        }
        else if (berth.Including(bounds) != berth)
        {
            // Leeway is given only once a piece leaves its berth, so one that stays put keeps a
            // tight box.
            piece.Berth = bounds.Grown(Leeway);
            tree.Update(piece);
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.Berth is not null)
            tree.RemoveProxy(piece);
        piece.Berth = null;
    }

    public List<Piece> Within(Bounds bounds) => Along(bounds, Vector3.Up, 0);

    /// <summary>What a box may meet as it moves along a unit direction.</summary>
    public List<Piece> Along(Bounds start, Vector3 direction, float reach)
    {
        found.Clear();
        // Components smaller than 1e-12 are raised to it with their sign kept, so the reciprocal
        // stays finite and Meets never multiplies zero by infinity.
        var slowness = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-12f)), direction);
        if (tree.Root != DynamicTree.NullNode)
            Visit(tree.Nodes, tree.Root, new Path(start.Grown(1e-3f), slowness, reach));
        return found;
    }

    private void Visit(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Path path)
    {
        ref readonly var node = ref nodes[index];
        if (!path.Meets(new(node.ExpandedBox.Min, node.ExpandedBox.Max)))
            return;
        if (node.Proxy is not Piece piece)
        {
            Visit(nodes, node.Left, path);
            Visit(nodes, node.Right, path);
        }
        else if (path.Meets(piece.Bounds))
            found.Add(piece);
    }

    private readonly record struct Path(Bounds Start, Vector3 Slowness, float Reach)
    {
        public bool Meets(Bounds box)
        {
            // Distances to entering and leaving the box on each axis: along X, a start from 0 to 1
            // and a box from 3 to 4 give 2 and 4, so a reach of 1 misses.
            var (a, b) = ((box.Min - Start.Max) * Slowness, (box.Max - Start.Min) * Slowness);
            var (enter, leave) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, Reach));
        }
    }
}
