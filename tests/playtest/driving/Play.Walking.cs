namespace Quillnox.Playtest;

public sealed partial class Play
{
    /// <summary>How far from a thing the player stands to use it, nearest last.</summary>
    private static readonly float[] Reaches = [1.3f, 1.7f, 0.9f, 0.6f];

    /// <summary>
    /// Walks to a point on the floor by the shortest way that is open now. Where none leads all the way (off a ledge,
    /// against a wall) it goes as near as it can, and straight on from there.
    /// </summary>
    public Play GoTo(Vector3 point)
    {
        var corners = WayTo(point);
        if (corners.Count == 0 || (corners[^1] - point).Flat.Length() > 0.5f)
            corners.Add(point);
        return WalkStraight([.. corners]).Expect(MathF.Abs(Position.Y - point.Y) < 2, $"a way to {point:0.00}");
    }

    /// <summary>Walks in straight lines through points, whatever their height.</summary>
    public Play WalkStraight(params ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
        {
            var (nearest, stuckFor) = (float.MaxValue, 0f);
            float arrival = MathF.Max(0.2f, 5 * FrameTime);
            while ((point - Position).Flat is var way && way.Length() > arrival)
            {
                (nearest, stuckFor) =
                    way.Length() < nearest - 0.02f ? (way.Length(), 0) : (nearest, stuckFor + FrameTime);
                if (stuckFor > 4)
                    throw Failure($"Stuck on the way to {point:0.00}");
                Steer(TurnToward(way) < 20 ? Vector2.UnitY : Vector2.Zero).Frames();
            }
        }
        return Steer(Vector2.Zero).Seconds(0.25f);
    }

    public Play Approach(string name) => Approach(Find(name));

    /// <summary>Walks to where a thing is within reach and nothing hides it, and looks at it.</summary>
    public Play Approach(Entity thing)
    {
        var target = MiddleOf(thing);
        if (Vector3.Distance(Eye, target) > 1.9f || !CanSee(Eye, thing, target))
        {
            var spots = SpotsAround(thing, target).ToList();
            Expect(spots.Count > 0, $"somewhere to stand in sight of {thing}");
            GoTo(EasiestOf(spots) ?? throw Failure($"No way is open to {thing}"));
        }
        return LookAt(target);
    }

    /// <summary>Walks up to a thing and presses use on it.</summary>
    public Play Use(string name) => Approach(name).Press(Controls.USE);

    private IEnumerable<Vector3> SpotsAround(Entity thing, Vector3 target)
    {
        foreach (float reach in Reaches)
        {
            for (int angle = 0; angle < 360; angle += 20)
            {
                var above = target + Quaternion.Euler(0, angle, 0) * new Vector3(0, 0.3f, reach);
                if (
                    !World.Physics.Raycast(
                        new Ray(above, Vector3.Down),
                        out var floor,
                        2.8f,
                        Layers.Solid,
                        triggers: false
                    )
                )
                    continue;
                var (knee, eye) = (floor.Point + Vector3.Up * 0.65f, floor.Point + Vector3.Up * 1.65f);
                if (
                    !World.Physics.CheckCapsule(knee, eye, 0.36f, Layers.Solid, triggers: false)
                    && CanSee(eye, thing, target)
                )
                    yield return floor.Point;
            }
        }
    }

    private bool CanSee(Vector3 eye, Entity thing, Vector3 target) =>
        !World.Physics.Linecast(eye, target, out var hit, Layers.Solid) || hit.Transform.IsWithin(thing.Transform);
}
