/*
 * Measures how many degrees one identical mouse stroke turns a valve, lever, door, held prop or
 * lockpick, and compares a slow and a fast frame rate with 60 frames a second. Dragged builds a
 * level with Furnish, takes hold of the thing, lets Move make the stroke, and reads the result in
 * the way that suits the kind. A drag that scaled its input by frame time twice, or not at all,
 * would show up as a ratio away from 1.
 */
using Quillnox.Content;
using static Quillnox.Runtime.DynamicObject;
using static Quillnox.Tests.LockBench;

namespace Quillnox.Tests;

public sealed class DragTests
{
    /// <summary>Pixels a second, for as long as the stroke lasts.</summary>
    private const float Hand = 150;

    /// <summary>
    /// Seconds; at 150 pixels a second the whole stroke is 60 pixels.
    /// </summary>
    private const float Stroke = 0.4f;
    private const string Thing = "Thing";

    public enum Drag
    {
        Valve,
        Lever,
        Door,
        Prop,
        Pin,
    }

    public static MatrixTheoryData<Drag, int> EveryDragAtAnotherRate => new(Enum.GetValues<Drag>(), [20, 144]);

    [Theory]
    [MemberData(nameof(EveryDragAtAnotherRate))]
    public void TheSameHandDragsAsFarAtAnyFrameRate(Drag drag, int framesPerSecond)
    {
        float usual = Dragged(drag, 60);
        // Rules out a drag that did nothing before the value is used as a divisor.
        Assert.InRange(usual, 5, 300);
        Assert.InRange(Dragged(drag, framesPerSecond) / usual, 0.85f, 1.15f);
    }

    /// <summary>Degrees that one stroke of the hand turns the thing.</summary>
    private static float Dragged(Drag drag, int framesPerSecond)
    {
        using var play = Play.In(level => Furnish(level, drag), framesPerSecond: framesPerSecond);
        if (drag == Drag.Pin)
        {
            var pin = play.Give(Items.BobbyPins).Enter(TheDoor).Find<LockpickComponent>();
            float start = pin.BobbyPinAngle;
            return Move(play, Vector2.UnitX).Seconds(0.5f).Find<LockpickComponent>().BobbyPinAngle - start;
        }
        if (drag == Drag.Prop)
        {
            var prop = play.Grab(Thing).LookAt(new Vector3(0, 1.67f, 100)).Seconds(1).Find(Thing).Transform;
            // Only the horizontal facing is compared, so a prop that tips slightly does not add to
            // the angle.
            var before = prop.Forward.Flat;
            play.Holding(Controls.RELOAD, () => Move(play.Seconds(0.2f), Vector2.UnitX).Seconds(0.5f)).Seconds(1);
            return Vector3.Angle(before, prop.Forward.Flat);
        }

        var thing = play.Find<DynamicObject>();
        float value = 0;
        thing.onValueChange += moved => value = moved;
        play.Approach(Thing);
        // A valve is dragged one way vertically and a lever the other. For a door, the sign of the
        // hinge's lower limit times the player's side of it gives the horizontal direction that
        // opens it; the product changes sign when either one does.
        var way = drag switch
        {
            Drag.Valve => Vector2.UnitY,
            Drag.Lever => -Vector2.UnitY,
            _ => new(-MathF.Sign(thing.joint!.MinAngle * thing.target.Parent!.ToLocalPoint(play.Position).Z), 0),
        };
        play.Holding(Controls.USE, () => Move(play.Seconds(0.2f), way).Seconds(0.5f)).Seconds(1);
        // The valve and lever report a fraction of their travel, so it is multiplied by their
        // range to give degrees. The door's joint angle is already in degrees.
        return drag switch
        {
            Drag.Valve => value * thing.rotable.rotationLimit,
            Drag.Lever => value * (thing.switchable.switchLimits.max - thing.switchable.switchLimits.min),
            _ => MathF.Abs(thing.joint!.Angle),
        };
    }

    private static Play Move(Play play, Vector2 way)
    {
        // Rounding gives 24 frames at 60 a second, 8 at 20 and 58 at 144. Each moves the mouse by
        // its share, so the totals are 60, 60 and about 60.4 pixels.
        for (int frame = 0; frame < MathF.Round(Stroke / play.FrameTime); frame++)
        {
            play.World.Input.Mouse.MoveBy(way * Hand * play.FrameTime);
            play.Frames();
        }
        return play;
    }

    private static void Furnish(Level level, Drag drag)
    {
        var wall = level.Root.Child("Wall", new(0, 1.2f, 1.5f), new(0, 180, 0));
        switch (drag)
        {
            case Drag.Valve:
                wall.Adopt(Fixtures.Valve(Thing, "fixture.stopcock", InteractType.Mouse).Entity);
                break;
            case Drag.Lever:
                wall.Adopt(Fixtures.Lever(Thing, "fixture.range_damper", InteractType.Mouse).Entity);
                break;
            case Drag.Door:
                Doors.Leaf(
                    level.Root.Child("Hinge", new(-0.5f, 0, 1.5f)),
                    Thing,
                    Doors.Panelled,
                    1,
                    2.1f,
                    InteractType.Mouse
                );
                break;
            case Drag.Prop:
                level.Root.Put(Throwables.Bucket(Thing), new(0, 1.5f, 1.4f));
                // Holds the bucket up until it is grabbed, then disappears so that the prop can
                // turn freely.
                var shelf = level
                    .Root.Child("Shelf", new(0, 1.45f, 1.4f))
                    .With(new BoxCollider { Size = new(0.5f, 0.1f, 0.5f) });
                level.Root.FindBelow<DraggableItem>()!.OnDragStarted += () => shelf.Destroy();
                break;
            default:
                var picking = HangDoor(level).LockedForPicking();
                (picking.RandomUnlockAngle, picking.UnlockAngle) = (false, 30);
                break;
        }
    }
}
