/*
 * Opens, closes, locks, saves and loads the four kinds of moving fixture under their different
 * drives. With builds one fixture in front of the player and lets the test adjust it, and Mark
 * tracks a point on the moving part, so most checks compare that point when shut, open and after a
 * load. The use events serve as a record of which way a thing last went. Time has to be advanced
 * between an action and a reading, since movement takes several frames.
 */
using Newtonsoft.Json.Linq;
using static Quillnox.Runtime.DynamicObject;

namespace Quillnox.Tests;

public sealed class DynamicObjectTests
{
    private const string Thing = "Thing";

    /// <summary>
    /// Pairs each kind with each drive, so a value added to either enum is tested without further
    /// work here.
    /// </summary>
    public static MatrixTheoryData<DynamicType, InteractType> EveryKindAndDrive =>
        new(Enum.GetValues<DynamicType>(), Enum.GetValues<InteractType>());

    [Theory]
    [MemberData(nameof(EveryKindAndDrive))]
    public void ItOpensByHandStaysOpenInASavedGameAndClosesAgain(DynamicType kind, InteractType drive)
    {
        List<bool> events = [];
        using var play = With(
            kind,
            drive,
            thing =>
            {
                // The first event records an opening and the second a closing, so the last entry
                // tells the final direction.
                thing.useEvent1 += () => events.Add(true);
                thing.useEvent2 += () => events.Add(false);
            }
        );
        var shut = Mark(play);

        var open = Mark(play.Open(Thing));
        // A valve turns in place, so its marked point need not travel far and is exempt from the
        // distance check.
        Assert.True(Vector3.Distance(shut, open) > 0.3f || kind == DynamicType.Rotable);
        Assert.True(events[^1]);

        // Emptied so that the check after the load shows whether restoring an open state raises
        // events by itself, which it must not.
        events.Clear();
        play.SaveAndLoad();
        Assert.True(play.Find<DynamicObject>().IsOpened);
        Near.Equal(open, Mark(play), 0.02f);
        Assert.Empty(events);

        Near.Equal(shut, Mark(play.Close(Thing)), 0.02f);
        Assert.False(events[^1]);
    }

    [Theory]
    [InlineData(DynamicType.Openable)]
    [InlineData(DynamicType.Pullable)]
    [InlineData(DynamicType.Switchable)]
    public void AMoveThatWasSavedHalfwayIsFinished(DynamicType kind)
    {
        using var play = With(kind, InteractType.Dynamic);
        var thing = play.Find<DynamicObject>();
        var shut = Mark(play);
        // The record is taken 0.15 seconds into the move, and the thing is then opened fully and
        // closed. Loading the record must therefore start from shut and still carry the
        // interrupted move through to the open position.
        var halfway = JObject.FromObject(play.Use(Thing).Seconds(0.15f).Find<DynamicObject>().OnSave());
        var open = Mark(play.Seconds(2));
        play.Close(Thing);

        thing.OnLoad(halfway);
        Near.Equal(open, Mark(play.Seconds(2)), 0.01f);
        Near.Equal(shut, Mark(play.Close(Thing)), 0.01f);
    }

    [Fact]
    public void AnAnimatedDoorsOlderRecordLoadsShut()
    {
        using var play = With(DynamicType.Openable, InteractType.Animation);
        var door = play.Find<DynamicObject>();
        // This record holds a rotation and a lock but nothing about being open. It must load as
        // shut, with the lock kept.
        door.OnLoad(SaveJson.Parse("""{ "rotation": { "x": 0, "y": 0, "z": 0 }, "isLocked": true }"""));
        Assert.Equal((false, true), (door.IsOpened, door.isLocked));
    }

    [Theory]
    [InlineData(InteractType.Dynamic, false)]
    [InlineData(InteractType.Mouse, true)]
    public void ALockedDoorHoldsUntilItsKeyIsCarried(InteractType drive, bool keepKey)
    {
        using var play = With(
            DynamicType.Openable,
            drive,
            door => door.LockedBy(Items.BrassKey).keepUnlockItem = keepKey
        );
        var door = play.Find<DynamicObject>();
        var shut = Mark(play);

        // Trying a locked door shifts the leaf a little, so right after the use it is not quite in
        // its shut position; a second later it must be back within a millimetre.
        Assert.NotEqual(shut, Mark(play.Use(Thing)));
        // The push matters for a door that has a rigid body; for one without, the call is skipped.
        door.rigidbody?.AddForce(Vector3.Forward, ForceMode.Impulse);
        Near.Equal(shut, Mark(play.Seconds(1)), 1e-3f);
        Assert.Contains(DoorSounds.WoodDoorLocked.Name, play.Heard);
        Assert.Equal("It's locked.", play.Hub.HintMessageGroup.Entity.FindBelow<Label>()!.Text);

        play.Give(Items.BrassKey);
        // Unlocking alone must not swing the door, so it is still shut a second later.
        Near.Equal(shut, Mark(play.Unlock(Thing).Seconds(1)), 0.01f);
        Assert.Equal(keepKey, play.Carries(Items.BrassKey));
        play.SaveAndLoad().Open(Thing);
    }

    [Fact]
    public void ACustomLockIsAskedAndMayAnswerLater()
    {
        var puzzle = new Puzzle();
        using var play = With(DynamicType.Openable, InteractType.Dynamic, door => door.LockedBy(puzzle));
        // The puzzle only remembers who asked. The door therefore stays locked, and the stock
        // locked sound must not play, since a custom lock is in charge.
        play.TryLocked(Thing);
        Assert.DoesNotContain(DoorSounds.WoodDoorLocked.Name, play.Heard);

        // The answer comes long after the attempt. An open call made directly after it has no
        // effect yet, while opening by hand afterwards works.
        puzzle.Asker!.TryUnlockResult(true);
        puzzle.Asker.SetOpenState();
        Assert.False(puzzle.Asker.IsOpened);
        play.Open(Thing);
    }

    /// <summary>
    /// The door stands at z = 1.5. A player at 0 pushes it towards larger z (1), and one at 3
    /// pushes it towards smaller z (-1).
    /// </summary>
    [Theory]
    [InlineData(InteractType.Dynamic, 0, 1)]
    [InlineData(InteractType.Dynamic, 3, -1)]
    [InlineData(InteractType.Animation, 0, 1)]
    [InlineData(InteractType.Animation, 3, -1)]
    public void ADoorOpensAwayFromThePlayerAndAScriptShutsIt(InteractType drive, float playerZ, int side)
    {
        using var play = With(DynamicType.Openable, drive);
        var shut = Mark(play);
        play.Teleport(new(0, 0, playerZ)).Open(Thing);
        Assert.Equal(side, MathF.Sign(Mark(play).Z - shut.Z));

        play.Seconds(0.2f).Find<DynamicObject>().SetCloseState();
        Near.Equal(shut, Mark(play.Seconds(2)), 0.01f);
    }

    [Fact]
    public void ASwingingDoorDoesNotMoveThePlayerAndIsSolidOnceTheyAreClear()
    {
        using var play = With(DynamicType.Openable, InteractType.Dynamic);
        // Half a metre from the closed leaf and within its width, so the swing passes close by.
        // The position is read after settling, to keep the landing out of the comparison.
        var stand = play.Teleport(new(0.2f, 0, 1)).Seconds(0.3f).Position;
        var door = play.Find<DynamicObject>();
        door.SetOpenState();
        Near.Equal(stand, play.Seconds(2).Position, 0.03f);
        door.SetCloseState();
        Near.Equal(stand, play.Seconds(2).Position, 0.03f);

        // Two seconds of walking forward must stop short of the door plane at 1.5, which shows
        // that the leaf blocks the player again.
        Assert.InRange(play.Move(Vector2.UnitY, 2).Position.Z, 1, 1.3f);
    }

    [Theory]
    [InlineData(InteractType.Dynamic)]
    [InlineData(InteractType.Animation)]
    public void ALeverForOneUseStaysDownEvenAfterALoad(InteractType drive)
    {
        using var play = With(DynamicType.Switchable, drive, lever => lever.switchable.lockOnSwitch = true);
        // The second use comes after the load, so the one-way lock has to be part of what is
        // restored.
        play.Open(Thing).SaveAndLoad().Use(Thing).Seconds(1);
        Assert.True(play.Find<DynamicObject>().IsOpened);
    }

    [Fact]
    public void ADoorThatIsFlungShutStaysShut()
    {
        using var play = With(DynamicType.Openable, InteractType.Mouse);
        var door = play.Open(Thing).Approach(Thing).Find<DynamicObject>();
        // Pulls until the door first counts as shut, then waits a second in which a rebound would
        // show as an angle beyond one degree.
        play.Drag(Vector2.UnitX * 10, until: () => !door.IsOpened).Seconds(1);
        Assert.InRange(door.joint!.Angle, -1, 1);
    }

    [Fact]
    public void AValveTurnsOnlyWhileItIsHeld()
    {
        float value = 0;
        using var play = With(
            DynamicType.Rotable,
            InteractType.Dynamic,
            valve => valve.onValueChange += v => value = v
        );
        play.Approach(Thing).Hold(Controls.USE, 0.6f);
        float released = value;
        // The value is a fraction of full travel. 0.6 seconds of holding gives only part of it,
        // and three more seconds reach exactly 1.
        Assert.InRange(released, 0.05f, 0.6f);
        play.Seconds(1);
        Assert.Equal(released, value);
        play.Hold(Controls.USE, 3);
        Assert.Equal(1, value);
    }

    [Fact]
    public void AnAutomaticValveRaisesEachWaysEventOnceWhenItGetsThere()
    {
        List<bool> events = [];
        using var play = With(
            DynamicType.Rotable,
            InteractType.Dynamic,
            valve =>
            {
                valve.useEvent1 += () => events.Add(true);
                valve.useEvent2 += () => events.Add(false);
            }
        );
        // 0.3 seconds is too short to reach the end, so no event is due. Each longer hold then
        // runs to one end and adds a single entry, the second one on the way back.
        play.Approach(Thing).Hold(Controls.USE, 0.3f);
        Assert.Empty(events);
        play.Hold(Controls.USE, 3);
        Assert.Equal([true], events);
        play.Hold(Controls.USE, 3);
        Assert.Equal([true, false], events);
    }

    [Fact]
    public void AShutterTurnsBackInTheMiddleOfItsTravel()
    {
        using var play = Play.In(level => Doors.Shutter(level.Root.Child("Way", new(0, 0, 3)), Thing, 2, 2.4f));
        var shutter = play.Find<DynamicObject>();
        shutter.SetOpenState();
        // Height 1 is partway up a 2.4 high opening, so the close call arrives while the shutter
        // is still rising.
        play.Until(() => shutter.target.Position.Y > 1);
        shutter.SetCloseState();
        play.Until(() => shutter.target.Position.Y == 0, within: 1);
    }

    /// <summary>A point of the moving part, well off its pivot.</summary>
    private static Vector3 Mark(Play play) => play.Find<DynamicObject>().target.ToWorldPoint(new(0.9f, 0, 0.4f));

    /// <summary>
    /// Builds a level with one fixture of the given kind and drive. Doors hang from their own
    /// hinge, while the others are mounted on a wall turned to face the player.
    /// </summary>
    private static Play With(DynamicType kind, InteractType drive, Action<DynamicObject>? change = null) =>
        Play.In(level =>
        {
            var wall = level.Root.Child("Wall", new(0, 1.2f, 1.5f), new(0, 180, 0));
            var thing = kind switch
            {
                DynamicType.Openable => Doors.Leaf(
                    level.Root.Child("Hinge", new(-0.5f, 0, 1.5f)),
                    Thing,
                    Doors.Panelled,
                    1,
                    2.1f,
                    drive
                ),
                DynamicType.Pullable => Fixtures.Drawer(
                    wall,
                    Thing,
                    default,
                    new(0.5f, 0.16f, 0.5f),
                    Materials.DarkWood,
                    drive
                ),
                DynamicType.Switchable => Mounted(Fixtures.Lever(Thing, "fixture.range_damper", drive)),
                _ => Mounted(Fixtures.Valve(Thing, "fixture.stopcock", drive)),
            };
            // Runs while the level is being built, so locks and event handlers are in place before
            // the test touches the fixture.
            change?.Invoke(thing);

            DynamicObject Mounted(Fixture fixture)
            {
                wall.Adopt(fixture.Entity);
                return fixture.Moving;
            }
        });

    /// <summary>
    /// A lock that gives no answer of its own; the test answers through Asker whenever it chooses.
    /// </summary>
    private sealed class Puzzle : IDynamicUnlock
    {
        public DynamicObject? Asker { get; private set; }

        public void OnTryUnlock(DynamicObject dynamicObject) => Asker = dynamicObject;
    }
}
