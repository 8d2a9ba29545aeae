using static Quillnox.Runtime.DynamicObject;

namespace Quillnox.Playtest;

// Doors, drawers, levers and valves, however they are driven.
public sealed partial class Play
{
    /// <summary>Pixels a second.</summary>
    private const float DragSpeed = 500;

    /// <summary>Walks up to a thing and opens it fully, unless it is open.</summary>
    public Play Open(string name) => Work(name, open: true);

    public Play Close(string name) => Work(name, open: false);

    public bool IsLocked(string name) => Find<DynamicObject>(name).isLocked;

    /// <summary>Tries a lock, and expects it to hold.</summary>
    public Play TryLocked(string name) =>
        Face(Find<DynamicObject>(name))
            .Press(Controls.USE)
            .Seconds(0.5f)
            .Expect(IsLocked(name), $"{name} to stay locked");

    /// <summary>Unlocks a thing with the key that is carried.</summary>
    public Play Unlock(string name) =>
        Expect(IsLocked(name), $"{name} to be locked")
            .Face(Find<DynamicObject>(name))
            .Press(Controls.USE)
            .Expect(!IsLocked(name), $"the key to unlock {name}");

    /// <summary>Holds use on whatever is in the sights, and moves the mouse one way until something holds.</summary>
    public Play Drag(Vector2 direction, Func<bool> until, string what = "the drag to take effect") =>
        Holding(
            Controls.USE,
            () =>
                Until(
                    () =>
                    {
                        World.Input.Mouse.MoveBy(direction * DragSpeed * FrameTime);
                        return until();
                    },
                    what: what
                )
        );

    private Play Work(string name, bool open)
    {
        var thing = Find<DynamicObject>(name);
        if (thing.IsOpened == open)
            return this;
        string what = $"{name} to {(open ? "open" : "close")}";
        Expect(!thing.isLocked, $"{name} to be unlocked").Face(thing);
        if (thing.interactType == InteractType.Mouse)
            DragToEnd(thing, open, what);
        else if (thing is { dynamicType: DynamicType.Rotable, interactType: InteractType.Dynamic })
            Holding(Controls.USE, () => Seconds(0.2f).Until(() => thing.IsOpened == open, what: what));
        else
            Press(Controls.USE);
        return UntilStill(thing.target).Expect(thing.IsOpened == open, what);
    }

    /// <summary>Seen from along the wall, a shut door is mostly hidden by its jamb, so the player steps in front of it.</summary>
    private Play Face(DynamicObject thing)
    {
        Approach(thing.Entity);
        var middle = MiddleOf(thing.Entity);
        float square = Vector3.Dot((Position - middle).Flat.Normalized, thing.target.Forward);
        if (thing.Entity.FindAbove<Portal>() is null || thing.IsOpened || MathF.Abs(square) > 0.6f)
            return this;
        return GoTo(middle with { Y = thing.target.Position.Y } + thing.target.Forward * MathF.CopySign(1.1f, square))
            .LookAt(middle);
    }

    private void DragToEnd(DynamicObject thing, bool open, string what)
    {
        float sign = open ? 1 : -1;
        if (thing is not { dynamicType: DynamicType.Openable, joint: { } hinge })
        {
            var way = thing.dynamicType == DynamicType.Rotable ? Vector2.UnitY : -Vector2.UnitY;
            Drag(way * sign, () => thing.IsOpened == open, what);
            return;
        }

        // From behind the hinge's plane, the leaf's edge goes the other way.
        float wide = thing.openable.flipValue ? hinge.MinAngle : hinge.MaxAngle;
        float side = MathF.Sign(thing.target.Parent!.ToLocalPoint(Position).Z);
        Drag(new(-MathF.Sign(wide) * side * sign, 0), () => open ? hinge.Angle / wide > 0.95f : !thing.IsOpened, what);
    }

    private Play UntilStill(Transform part)
    {
        var last = default(Matrix4x4);
        for (int looks = 0; looks < 40 && part.Matrix != last; looks++)
        {
            last = part.Matrix;
            Seconds(0.15f);
        }
        return this;
    }
}
