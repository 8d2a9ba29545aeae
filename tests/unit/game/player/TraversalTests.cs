/*
 * Plays the ways of moving that take over from walking: ladders, ziplines, pushed objects, moving
 * carriers, and areas that switch features off. A test takes hold of something, moves or lets go,
 * and checks that the state, the items, the health and the look come back as they should. Some
 * also save in the middle of a hold and check where the player resumes. The ladder and zipline
 * tests share Tower, whose measures the positions in them rely on.
 */
using Quillnox.Content;
using static Quillnox.Runtime.FeatureDisableTrigger;
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Tests;

public sealed class TraversalTests
{
    private const float TowerHeight = 9;

    [Fact]
    public void AJumpLetsGoOfALadderAndGivesEverythingBack()
    {
        using var play = Play.In(Tower);
        // The last second passes without input, so the height read next is one at which the player
        // hangs still.
        play.MountFromBelow("Rungs").Seconds(0.7f).Move(Vector2.UnitY, 1.5f).Seconds(1);
        Assert.InRange(play.Position.Y, 1.6f, 2.2f);
        Assert.False(play.Player.PlayerItems.IsItemsUsable);

        play.Press(Controls.JUMP).Seconds(1).LookAt(new Vector3(0, 1, -9));
        Assert.Equal((IDLE_STATE, true), (play.State, play.Player.PlayerItems.IsItemsUsable));
        Assert.Equal(TowerHeight, play.ClimbUp("Rungs").Position.Y, 0.05f);
        // Climbing down all 9 must not count as a fall, so no health may be lost.
        Assert.Equal(100, play.ClimbDown("Rungs").Player.PlayerHealth.Health);
    }

    [Fact]
    public void ASaveHighOnALadderResumesAtItsFoot()
    {
        using var play = Play.In(Tower);
        // The save is made above 6. Resuming up there without a hold would mean a fall in the two
        // seconds that follow, and health below 100.
        play.MountFromBelow("Rungs").Move(Vector2.UnitY, 6).Expect(play.Position.Y > 6).SaveAndLoad().Seconds(2);
        Assert.Equal((IDLE_STATE, 100), (play.State, play.Player.PlayerHealth.Health));
    }

    [Fact]
    public void AZiplineIsNoFallUnlessTheRiderLetsGoAndASaveOnItResumesAtItsHead()
    {
        using var play = Play.In(Tower);
        var head = new Vector3(0, TowerHeight, 5.6f);
        // Gives back the play in the middle of the ride: the tower ends at z = 6, so at 10 the
        // rider hangs over open ground.
        Play Ride() => play.LookAt("Zipline").TakeHold(ZIPLINE_STATE).Until(() => play.Position.Z > 10);

        play.Teleport(head).Seconds(0.3f);
        Near.Equal(head, Ride().SaveAndLoad().Position, 0.05f);

        // This ride goes on to the end of the line, where the state ends by itself and the height
        // lost must not hurt.
        Ride().Until(() => play.State != ZIPLINE_STATE).Seconds(1.5f);
        Assert.Equal(100, play.Player.PlayerHealth.Health);
        var feet = play.Player.Entity.Get<AudioSource>();
        // The ride must leave the player's own audio source as it should be for walking, with no
        // clip and at full volume.
        Assert.Equal((null, 1), (feet.Clip, feet.Volume));

        play.Teleport(head).Seconds(0.3f);
        // Letting go by a jump this early is a true fall and costs more than half the health.
        Assert.True(Ride().Press(Controls.JUMP).Seconds(2).Player.PlayerHealth.Health < 50);
    }

    [Fact]
    public void OnlyTheGroundIsJumpedFromWhateverIsHeld()
    {
        using (
            var ledge = Play.In(level =>
                level.Root.Child("Ledge", new(0, 0.75f, 5)).Add(new BoxCollider { Size = new(2, 1.5f, 2) })
            )
        )
        {
            ledge.Teleport(new(0, 1.5f, 5)).Seconds(0.3f).Steer(Vector2.UnitY);
            // Waits until the feet have left the ledge before jump is tried, so that the jump
            // would have to start in the air.
            ledge.Until(() => !ledge.Player.PlayerStateMachine.IsGrounded).Steer(Vector2.Zero);
            Assert.False(JumpsWhileHeld(ledge), "a jump from the air beyond a ledge");
        }

        using var play = Play.In(Tower);
        play.Teleport(new(0, TowerHeight, 5.6f)).Seconds(0.3f).LookAt("Zipline").TakeHold(ZIPLINE_STATE);
        play.Until(() => play.Position.Z > 10);
        Assert.False(JumpsWhileHeld(play), "a second jump from the jump that let go of the zipline");

        // Held until well after the landing.
        static bool JumpsWhileHeld(Play play)
        {
            bool jumped = false;
            play.Set(Controls.JUMP, true);
            // Looks at the state after each of the 120 frames, since a jump can begin and end
            // between two longer waits.
            for (int frame = 0; frame < 120; frame++)
                jumped |= play.Frames().State == JUMP_STATE;
            play.Set(Controls.JUMP, false);
            return jumped;
        }
    }

    [Fact]
    public void AnOptionAppliedDuringAPushWaitsForItsEnd()
    {
        using var play = Play.In(level =>
            level.Root.Put(Traversals.Trunk(), new(0, 0.55f, 2)).Get<MovableObject>().AllowRotation = false
        );
        var (look, trunk) = (play.Player.LookController, play.Find("Trunk").Transform);
        play.LookAt("Trunk").TakeHold(PUSHING_STATE).Seconds(1);
        var (yaw, place) = (look.LookRotation.X, trunk.Position);

        // Pushing has a hold on the look, so an option taken up at once would let the mouse turn
        // the player and the trunk.
        OptionsManager.Instance.OptionSubjects[GameOptions.Sensitivity].OnNext(3.5f);
        play.World.Input.Mouse.MoveBy(new(400, 0));
        play.Seconds(0.5f);
        Assert.Equal(yaw, look.LookRotation.X, 0.01f);
        Near.Equal(place, trunk.Position, 0.01f);

        play.Press(Controls.JUMP).Seconds(0.5f);
        // Letting go must give the newly chosen value. Putting back the one from before the push
        // would lose the player's choice.
        Assert.Equal((3.5f, 3.5f), (look.SensitivityX, look.SensitivityY));
    }

    /// <summary>
    /// The yaw makes up for the axis in each case, so the chosen forward axis points along world Z,
    /// away from the player.
    /// </summary>
    [Theory]
    [InlineData(Axis.Z, 0)]
    [InlineData(Axis.X, -90)]
    [InlineData(Axis.X_Negative, 90)]
    public void AnObjectIsPushedFromWhereItStandsUpToAWall(Axis forward, float yaw)
    {
        using var play = Play.In(level =>
        {
            var trunk = level.Root.Put(Traversals.Trunk(), new(0, 0.55f, 2), yaw).Get<MovableObject>();
            (trunk.ForwardAxis, trunk.AllowRotation, trunk.HoldDistance) = (forward, true, 1.4f);
            (trunk.MoveDirection, trunk.HoldOffset) = (
                MovableObject.MoveDirectionEnum.AllDirections,
                new(0.1f, 0, 0.1f)
            );
            level.Root.Child("Wall", new(0, 1, 4.5f)).Add(new BoxCollider { Size = new(9, 2, 1) });
        });
        var trunk = play.Find<BoxCollider>("Trunk");
        float sensitivity = play.Player.LookController.SensitivityX;

        play.LookAt("Trunk").TakeHold(PUSHING_STATE).Seconds(1);
        // Taking hold, even with an offset, may move the player but not the trunk.
        Near.Equal(new(0, 0.55f, 2), trunk.Transform.Position, 0.02f);
        Assert.Equal(0, Mathx.DeltaAngle(yaw, trunk.Transform.Euler.Y), 0.1f);

        play.Move(Vector2.UnitY, 1);
        // One second of pushing covers 2.8 * 28 / 110 = 0.71, which puts the trunk near z = 2.71.
        Assert.Equal(2 + 2.8f * 28 / 110, trunk.Transform.Position.Z, 0.05f);
        play.Move(Vector2.UnitY, 3).Press(Controls.JUMP);
        // The wall's near face is at 4.5 - 0.5 = 4. The trunk's front must come up to it without
        // going in.
        Assert.InRange(trunk.Bounds.Max.Z, 3.95f, 4.001f);
        Assert.Equal(sensitivity, play.Player.LookController.SensitivityX);

        var place = trunk.Transform.Position;
        // Saved while holding: after loading, the trunk is where it was left, and the player is
        // free with usable items.
        play.Seconds(1).LookAt("Trunk").TakeHold(PUSHING_STATE).Seconds(1).SaveAndLoad();
        Near.Equal(place, play.Find("Trunk").Transform.Position, 0.02f);
        Assert.Equal((IDLE_STATE, true), (play.State, play.Player.PlayerItems.IsItemsUsable));
    }

    [Fact]
    public void AnObjectCannotBeHeldWhereThereIsNoRoomToStand()
    {
        using var play = Play.In(level =>
        {
            level.Root.Put(Traversals.Trunk(), new(0, 0.55f, 2));
            // The step lies between the player and the trunk, on the ground where the one who
            // pushes would stand.
            level.Root.Child("Step", new(0, 0.2f, 1)).Add(new BoxCollider { Size = new(0.4f) });
        });
        Assert.Equal(IDLE_STATE, play.LookAt("Trunk").Press(Controls.USE).State);
    }

    [Fact]
    public void SteppingFromOneCarrierOntoAnotherChangesCarrier()
    {
        using var play = Play.In(level =>
        {
            // The carriers are 2 deep and meet at z = 3, so the player steps onto the second while
            // leaving the first. Leaving must not clear the parent that the second has just set.
            foreach (int z in new[] { 2, 4 })
                level
                    .Root.Child($"Carrier {z}", new(0, 0, z))
                    .With(new BoxCollider { Size = new(2, 0.2f, 2) })
                    .With(new AutoPlayerParent());
        });

        Assert.Equal("Carrier 4", play.WalkStraight(new Vector3(0, 0, 4)).Player.Entity.Parent?.Name);
        // Moving the carrier proves that being its child carries the player along.
        play.Find("Carrier 4").Transform.Position += Vector3.Right * 0.2f;
        Assert.Equal(0.2f, play.Frames(3).Position.X, 0.02f);
        Assert.Null(play.WalkStraight(new Vector3(0, 0, 6)).Player.Entity.Parent);
    }

    /// <summary>
    /// Each case switches off one movement and at most one of saving and loading. The flags tell
    /// which of the two buttons must still work inside the area.
    /// </summary>
    [Theory]
    [InlineData(Features.Jump | Features.SaveGame, false, true, Controls.JUMP, JUMP_STATE)]
    [InlineData(Features.Crouch | Features.LoadGame, true, false, Controls.CROUCH, CROUCH_STATE)]
    [InlineData(Features.Run, true, true, Controls.SPRINT, RUN_STATE)]
    public void AnAreaTakesFeaturesAwayUntilItIsLeft(Features off, bool saves, bool loads, string action, string state)
    {
        using var play = Play.In(level =>
            level
                .Root.Child("Area")
                .With(new BoxCollider { Size = new(6), IsTrigger = true })
                .With(new FeatureDisableTrigger { FeaturesToDisable = off })
        );
        (bool, bool, bool) Allowed()
        {
            // The player is already walking when the key goes down, as running needs. The stick
            // stays pushed afterwards, which is what later brings the player out.
            bool entered = play.Steer(Vector2.UnitY).Seconds(0.2f).Set(action, true).Seconds(0.1f).State == state;
            play.Set(action, false);
            return (entered, play.Hub.SaveGameButton.Interactable, play.Hub.LoadGameButton.Interactable);
        }

        Assert.Equal((false, saves, loads), Allowed());
        // The area reaches 3 from its centre, so at z = 4 the player is outside and everything
        // must be allowed again.
        play.Until(() => play.Position.Z > 4);
        Assert.Equal((true, true, true), Allowed());
    }

    /// <summary>A ladder up its near side, and a zipline from its far side.</summary>
    private static void Tower(Level level)
    {
        // Centred at half its height, the tower stands on the ground and spans z from 2 to 6, with
        // the ladder against the face at 2.
        level.Root.Child("Tower", new(0, TowerHeight / 2, 4)).Add(new BoxCollider { Size = new(4, TowerHeight, 4) });
        var ladder = level.Root.Put(Stairs.Ladder(TowerHeight, Materials.Iron), new(0, 0, 2), yaw: 180);
        Traversals.Climb(ladder, "Rungs", TowerHeight);
        // The line starts 2.4 above the roof and 1 beyond the far face, so a rider is clear of the
        // tower from the start.
        Traversals.Zipline(level.Root, new(0, TowerHeight + 2.4f, 7), new(0, 2.5f, 28));
    }
}
