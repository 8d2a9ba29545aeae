namespace Quillnox.Engine;

// The parts of a move. Each pushes the working shape along as far as the obstacles let it.
public sealed partial class CharacterController
{
    private const int MostSlides = 5;
    private const int MostStrides = 16;
    private const float Negligible = 1e-6f;

    private readonly List<Piece> obstacles = [];

    /// <summary>The capsule with its skin, where the move has got to.</summary>
    private Convex shape;

    private float Feet => shape.Position.Y - shape.Half.Y - shape.Radius;

    private void GatherObstacles(float reach)
    {
        var physics = World.Physics;
        physics.Sync();
        obstacles.Clear();
        foreach (var piece in physics.Tree.Within(shape.Bounds.Grown(reach + StepOffset)))
            if (physics.Blocks(piece.Collider, this) && !piece.Collider.Transform.IsWithin(Transform))
                obstacles.Add(piece);
    }

    /// <summary>The ground has already moved, so it can't be in the way; anything else can.</summary>
    private void Ride(Vector3 drift)
    {
        shape = shape.Shifted(Vector3.Up * drift.Y);
        var (rest, ground) = (drift.Flat, footing?.Ground);
        if (Advance(ref rest, out var wall, ground))
        {
            rest = rest.ProjectOnPlane(wall.Normal.Flat);
            Advance(ref rest, out _, ground);
        }
    }

    /// <summary>Leaves scenery that it was put into or that has moved into it. Loose props give way instead.</summary>
    private void Depenetrate()
    {
        bool pushed = true;
        for (int round = 0; pushed && round < 4; round++)
        {
            pushed = false;
            var bounds = shape.Bounds;
            foreach (var piece in obstacles)
            {
                if (piece.Collider.IsDynamic || !piece.Bounds.Intersects(bounds))
                    continue;
                var way = shape.WayOutOf(piece.Shape);
                if (way.Length() < 2e-4f)
                    continue;
                shape = shape.Shifted(way);
                pushed = true;
            }
        }
    }

    private void Rise(float height)
    {
        footing = null;
        var rest = Vector3.Up * height;
        if (Advance(ref rest, out var ceiling))
            Note(ceiling, Vector3.Up * height, CollisionSides.Above);
    }

    /// <summary>On the ground it goes in short strides, so that a slow frame never has to take two stairs at once.</summary>
    private void Walk(Vector3 motion)
    {
        int strides = footing is null
            ? 1
            : Math.Clamp((int)MathF.Ceiling(motion.Length() / (shape.Radius / 3)), 1, MostStrides);
        for (int i = 0; i < strides; i++)
        {
            float height = shape.Position.Y;
            Stride(motion / strides);

            // Coming over a crest must not launch it.
            var down = Vector3.Down * (shape.Position.Y - height);
            if (down.Y < 0 && footing is not null && Advance(ref down, out var ground) && Supports(ground))
                footing = new(ground.Collider, ground.Point);
        }
    }

    private void Stride(Vector3 motion)
    {
        var (start, sidesBefore, firstHit) = (shape, Sides, hits.Count);
        if (!Slide(motion) || StepOffset <= 0 || footing is not { } from)
            return;

        // Something steep is in the way: try going over it, and keep that if it gets further and ends on a step.
        var (blocked, sidesBlocked, blockedHits) = (shape, Sides, hits.Count);
        (shape, Sides) = (start, sidesBefore);
        var up = Vector3.Up * StepOffset;
        Advance(ref up, out _);
        Slide(motion);
        var down = Vector3.Up * (start.Position.Y - shape.Position.Y);
        bool landed = Advance(ref down, out var step);
        if (
            Vector3.Dot(shape.Position - blocked.Position, motion.Normalized) > 1e-4f
            && (
                !landed || (step.Point.Y - from.Point.Y <= StepOffset + 1e-3f && step.Collider.IsStep && Supports(step))
            )
        )
        {
            hits.RemoveRange(firstHit, blockedHits - firstHit);
            if (landed)
                footing = new(step.Collider, step.Point);
            return;
        }
        (shape, Sides) = (blocked, sidesBlocked);
        hits.RemoveRange(blockedHits, hits.Count - blockedHits);
    }

    /// <summary>Goes up gentle slopes and along walls. True if it met a wall.</summary>
    private bool Slide(Vector3 motion)
    {
        var (rest, lastWall) = (motion, Vector3.Zero);
        for (int i = 0; i < MostSlides && Advance(ref rest, out var hit); i++)
        {
            if (IsGentle(hit.Normal))
            {
                Note(hit, motion, CollisionSides.Below);
                footing = footing is null ? null : new(hit.Collider, hit.Point);
                rest.Y = -Vector3.Dot(rest.Flat, hit.Normal) / hit.Normal.Y;
                continue;
            }

            Note(hit, motion, CollisionSides.Sides);
            var wall = hit.Normal.Flat.Normalized;
            rest = rest.Flat.ProjectOnPlane(wall);
            if (Vector3.Dot(rest, motion) <= 0 || Vector3.Dot(rest.Normalized, lastWall) < -0.05f)
                return true;
            lastWall = wall;
        }
        return lastWall != Vector3.Zero;
    }

    /// <summary>Stops on what bears it, and slips down anything steeper.</summary>
    private void Fall(float depth)
    {
        footing = null;
        var rest = Vector3.Down * depth;
        for (int i = 0; i < MostSlides && rest.Y < 0 && Advance(ref rest, out var hit); i++)
        {
            Note(hit, Vector3.Down * depth, hit.Normal.Y > 0.1f ? CollisionSides.Below : CollisionSides.Sides);
            if (Supports(hit))
            {
                footing = new(hit.Collider, hit.Point);
                return;
            }
            rest = rest.ProjectOnPlane(hit.Normal);
        }
    }

    /// <summary>Moves up to the first obstacle, if there is one, and leaves in <paramref name="rest"/> what remains.</summary>
    private bool Advance(ref Vector3 rest, out RayHit first, Collider? except = null)
    {
        first = default;
        float reach = rest.Length();
        if (reach < Negligible)
            return false;

        var direction = rest / reach;
        var path = shape.Bounds.Including(shape.Shifted(rest).Bounds).Grown(1e-3f);
        foreach (var piece in obstacles)
            if (
                piece.Collider != except
                && piece.Bounds.Intersects(path)
                && shape.Sweep(direction, reach, piece.Shape, blockedAtStart: true, out var hit)
            )
                (first, reach) = (hit with { Collider = piece.Collider }, hit.Distance);
        shape = shape.Shifted(direction * reach);
        rest -= direction * reach;
        return first.Collider is not null;
    }

    private bool IsGentle(Vector3 normal) =>
        normal.Y >= MathF.Max(MathF.Cos(SlopeLimit * Mathx.DegToRad) - 1e-3f, 0.05f);

    /// <summary>On the edge of a step the round foot meets a steep normal, so the top just behind the edge decides.</summary>
    private bool Supports(in RayHit hit)
    {
        if (IsGentle(hit.Normal))
            return true;
        if (hit.Point.Y - Feet > StepOffset + 1e-3f)
            return false;
        var probe = new Ray(hit.Point - hit.Normal.Flat.Normalized * 0.01f + Vector3.Up * 0.03f, Vector3.Down);
        foreach (var piece in obstacles)
            if (
                piece.Collider == hit.Collider
                && piece.Shape.IsHitBy(probe, 0.06f, out var top)
                && IsGentle(top.Normal)
            )
                return true;
        return false;
    }

    private void Note(in RayHit hit, Vector3 motion, CollisionSides side)
    {
        Sides |= side;
        hits.Add(new(this, hit.Collider, hit.Point, hit.Normal, -motion));
    }
}
