/*
 * Answers whether one point can be reached from another, and by which corners. Both points become
 * cells; flooded island numbers settle the status, and an unreachable goal is swapped for the
 * nearest cell on the start's island. FindPath tries a straight line first, and otherwise runs
 * Search and lets PullTaut reduce its trail to corners. The trail, frontier, visits and islands
 * are reused by every query on the mesh, so queries must not overlap.
 */
namespace Quillnox.Engine;

public sealed partial class NavMesh
{
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<int> trail = [];
    private readonly Visit[] visits;

    /// <summary>Cells that can be reached from one another share a number; 0 until a query needs it.</summary>
    private readonly int[] islands;
    private int islandsVersion;
    /// <summary>
    /// Stamps each visit with its search, so old entries are ignored without clearing the array. It
    /// is raised before use, so the zeroes of a new array never match.
    /// </summary>
    private int search;

    /// <summary>What <see cref="FindPath"/> would answer, at a fraction of its cost.</summary>
    public PathStatus StatusOf(Vector3 from, Vector3 to) => StatusOf(CellNear(from), CellNear(to));

    /// <summary>Fills in the corners of the shortest way, both ends included; none for an invalid path.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var (start, goal) = (CellNear(from), CellNear(to));
        var status = StatusOf(start, goal);
        if (status == PathStatus.Invalid)
            return status;
        if (status == PathStatus.Partial)
            goal = NearestOnIsland(islands[start], to);

        (from, to) = (PointIn(start, from), PointIn(goal, to));
        corners.Add(from);
        // The direct line must keep the smaller clearance of its two ends, or the full search
        // decides.
        if (Trace(start, from, to, MathF.Min(clearance[start], clearance[goal])) != goal)
        {
            Search(start, goal);
            PullTaut(from, to, corners);
        }
        corners.Add(to);
        return status;
    }

    private PathStatus StatusOf(int start, int goal)
    {
        if (start == NavCell.None || goal == NavCell.None)
            return PathStatus.Invalid;
        // Obstacles may have joined or split islands since they were numbered.
        if (islandsVersion != Version)
            Array.Clear(islands);
        islandsVersion = Version;
        if (islands[start] == 0)
            Flood(start);
        return islands[start] == islands[goal] ? PathStatus.Complete : PathStatus.Partial;
    }

    private void Flood(int start)
    {
        trail.Clear();
        trail.Add(start);
        // One is added so that cell 0 does not get the number that means unflooded.
        islands[start] = start + 1;
        // The trail grows while it is walked, which makes it the queue of the flood.
        for (int i = 0; i < trail.Count; i++)
            foreach (int next in cells[trail[i]].Next)
                if (IsOpen(next) && islands[next] == 0)
                {
                    islands[next] = start + 1;
                    trail.Add(next);
                }
    }

    /// <summary>Height counts fourfold: outside a room's door is nearer to it than the room below.</summary>
    private int NearestOnIsland(int island, Vector3 point)
    {
        // With the weight, a cell 2.5 straight below counts as 10 away, so one 9 away on the level
        // wins.
        var (best, least) = (NavCell.None, float.MaxValue);
        for (int i = 0; i < cells.Length; i++)
            if (
                islands[i] == island
                && ((cells[i].Position - point) * new Vector3(1, 4, 1)).LengthSquared() is var gap
                && gap < least
            )
                (best, least) = (i, gap);
        return best;
    }

    /// <summary>A* between two cells of one island; leaves the cells of the way in the trail.</summary>
    private void Search(int start, int goal)
    {
        search++;
        frontier.Clear();
        visits[start] = new(search, NavCell.None, 0);
        // The goal must be reachable: an exhausted frontier would make Dequeue throw.
        for (int cell = start; cell != goal; cell = frontier.Dequeue())
        {
            // A cell is queued again when a cheaper way to it turns up, and its dearer entry is
            // skipped here.
            if (visits[cell].IsClosed)
                continue;
            visits[cell].IsClosed = true;
            for (int side = 0; side < 4; side++)
            {
                var (ahead, beside) = (cells[cell].Next[side], cells[cell].Next[(side + 1) & 3]);
                Reach(cell, ahead, NavGrid.Pitch);
                // A diagonal needs both side cells open and leading to the same cell, so that it
                // cannot cut across a blocked corner or between levels.
                if (IsOpen(ahead) && IsOpen(beside) && cells[ahead].Next[(side + 1) & 3] == cells[beside].Next[side])
                    Reach(cell, cells[beside].Next[side], Diagonal);
            }
        }

        trail.Clear();
        for (int cell = goal; cell != NavCell.None; cell = visits[cell].From)
            trail.Add(cell);
        trail.Reverse();

        void Reach(int from, int cell, float length)
        {
            if (!IsOpen(cell))
                return;
            // Tight cells cost more, which keeps paths off the walls. A cell 0.25 short of Roomy
            // triples its step, from 0.1 to 0.3.
            float cost = visits[from].Cost + length * (1 + 8 * (Roomy - clearance[cell]));
            ref var visit = ref visits[cell];
            if (visit.Search == search && (visit.IsClosed || visit.Cost <= cost))
                return;
            visit = new(search, from, cost);
            frontier.Enqueue(cell, cost + Vector3.Distance(cells[cell].Position, cells[goal].Position));
        }
    }

    /// <summary>Cuts every corner of the trail that can be cut without passing nearer to a wall than it does.</summary>
    private void PullTaut(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        for (int anchor = 0; ; )
        {
            // The next cell is accepted untested, so each round moves on even if every line fails.
            var (furthest, tightest) = (anchor + 1, clearance[trail[anchor]]);
            // Each success moves the window on; seven failures in a row beyond the furthest cell
            // end it.
            for (int i = anchor + 1; i < trail.Count && i < furthest + 8; i++)
            {
                tightest = MathF.Min(tightest, clearance[trail[i]]);
                var end = i == trail.Count - 1 ? to : cells[trail[i]].Position;
                if (Trace(trail[anchor], from, end, tightest - 0.03f) == trail[i])
                    furthest = i;
            }
            if (furthest >= trail.Count - 1)
                return;
            (anchor, from) = (furthest, cells[trail[furthest]].Position);
            // The final point is left to FindPath, which adds it after this returns.
            corners.Add(from);
        }
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
