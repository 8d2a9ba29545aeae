/*
 * Plays the player through walking, running, crouching, sliding, falling, dying, looking and
 * changing levels. Most tests open a small level, drive the controls through Play and then read
 * the name of the present state together with stamina, health, the look or the panels of the hub.
 * Controls stay as they were last set, so a later step often relies on a key or stick still held
 * from an earlier one. Settings that must hold from the first frame are made while the level is
 * being built.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Tests;

public class PlayerTests
{
    /// <summary>
    /// Leaves out the vertical part, so that a fall or a push against the ground doesn't count as
    /// walking speed.
    /// </summary>
    private static float SpeedOf(Play play) => play.Player.PlayerCollider.Velocity.Flat.Length();

    [Fact]
    public void RunningSpendsStaminaThenGivesWayToWalkingAndRestRestoresIt()
    {
        // At this rate a full stamina of 1 is gone after about 2 s: the player still runs at 1 s
        // and walks by 3 s.
        using var play = Play.In(level => level.Player.Machine.PlayerStamina.RunExhaustionSpeed = 0.5f);
        var machine = play.Player.PlayerStateMachine;
        play.Set(Controls.SPRINT, true).Steer(Vector2.UnitY).Seconds(1);
        Assert.Equal("Run", play.State);
        Assert.InRange(SpeedOf(play), 4.4f, 5.5f);

        play.Seconds(2);
        Assert.Equal(("Walk", 0f), (play.State, machine.Stamina.Value));
        var panting = play.Find<PlayerNoises>().Panting;
        Assert.InRange(panting.Volume, 0.5f, 1);
        // Half a second of rest with sprint still held must not be enough to run again.
        play.Steer(Vector2.Zero).Seconds(0.5f).Steer(Vector2.UnitY).Seconds(0.5f);
        Assert.Equal("Walk", play.State);

        play.Set(Controls.SPRINT, false).Steer(Vector2.Zero).Seconds(6);
        Assert.Equal((1f, 0f), (machine.Stamina.Value, panting.Volume));
    }

    /// <summary>
    /// Each case plays two seconds of movement, from 20 steps up to 288, and must end within the
    /// same narrow band of speed.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void WalkingIsAsFastAtAnyFrameRate(int framesPerSecond)
    {
        var (family, velocity) = (PlayerRig.Strafing(), Vector3.Down * 4.5f);
        for (int frame = 0; frame < 2 * framesPerSecond; frame++)
            velocity = family.OnGround(velocity, Vector3.Forward, 2.8f, surfaceFriction: 1, 1f / framesPerSecond);
        Assert.InRange(velocity.Z, 2.58f, 2.68f);
    }

    [Fact]
    public void TheSmoothFamilyRunsOnlyForward()
    {
        static PlayerStatesGroup Smooth() =>
            new SmoothMovementGroup
            {
                PlayerStates = [new SmoothIdleState(), new SmoothWalkState(), new SmoothRunState()],
            };
        using var play = Play.In(
            Level.Define(
                "Room",
                Vector3.Up,
                0,
                level => level.Root.Child("Floor").Add(new BoxCollider { Size = new(80, 1, 80) }),
                Smooth
            )
        );
        // Sprint stays held through both halves, so the direction is the one thing that differs:
        // backwards walks, forwards runs.
        play.Set(Controls.SPRINT, true).Steer(-Vector2.UnitY).Seconds(1);
        Assert.Equal("Walk", play.State);
        play.Steer(Vector2.UnitY).Seconds(1);
        Assert.Equal(5.4f, SpeedOf(play), 0.1f);
    }

    [Fact]
    public void ACrouchLastsWhileThereIsNoRoomToStand()
    {
        // The table top is 0.1 thick, so its underside is at 1.3, too low to stand beneath.
        using var play = Play.In(level =>
            level.Root.Child("Table", new(0, 1.35f, 2)).Add(new BoxCollider { Size = new(2, 0.1f, 2) })
        );
        // Crouch is held for the walk alone. A second after its release the player must still be
        // down.
        play.Holding(Controls.CROUCH, () => play.Frames(3).WalkStraight(new Vector3(0, 0, 2))).Seconds(1);
        Assert.Equal("Crouch", play.State);
        // Loading must bring the crouch back too, or the player would stand up into the table.
        play.SaveAndLoad().Seconds(1);
        Assert.Equal("Crouch", play.State);
        Near.Equal(new(0, 0, 2), play.Position, 0.4f);
        // The table ends at z = 3, so at 4 there is room and the player rises without a key being
        // pressed.
        play.WalkStraight(new Vector3(0, 0, 4));
        Assert.Equal("Idle", play.State);
    }

    [Fact]
    public void OnlyAKnownEnabledStateIsEnteredAndAFrozenPlayerOnlyGoesIdle()
    {
        using var play = Play.In(_ => { });
        var machine = play.Player.PlayerStateMachine;
        var error = Assert.Throws<MissingReferenceException>(() => machine.ChangeState("Fly"));
        Assert.Equal("Could not find a state with key 'Fly'", error.Message);

        machine.SetStateEnabled("Run", false);
        // Sprint is asked for while walking, but with Run disabled the player goes on walking.
        play.Steer(Vector2.UnitY).Frames(4).Set(Controls.SPRINT, true).Seconds(0.5f);
        Assert.Equal("Walk", play.State);

        play.Hub.FreezePlayer(true);
        // The stick and sprint are still held, and crouch is added. A frozen player heeds none of
        // them and goes idle.
        play.Set(Controls.CROUCH, true).Seconds(0.5f);
        Assert.Equal("Idle", play.State);
    }

    [Fact]
    public void ASteepSlopeCarriesThePlayerToItsFoot()
    {
        using var play = Play.In(level =>
            level
                .Root.Adopt(new Entity("Bank") { Layer = Layers.Slide }.At(new(0, 2, 10), new(50, 0, 0)))
                .Add(new BoxCollider { Size = new(4, 0.2f, 8) })
        );
        // At z = 8.5 the bank's upper face is about 3.9 high (2 + 1.5 * tan 50, and 0.16 for its
        // thickness), so the player drops onto it from a little above.
        play.Teleport(new(0, 4.5f, 8.5f)).Until(() => play.State == "Sliding").Until(() => play.State == "Idle");
        Assert.InRange(play.Position.Y, 0, 0.5f);
    }

    /// <summary>
    /// Damage grows from 0 to 15 over falls of 5 to 10. 4.9 is under that range; 20 is far past it
    /// and still costs 15, not more.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 100)]
    [InlineData(5.3f, 100)]
    [InlineData(7.6f, 92)]
    [InlineData(20, 85)]
    public void AFallHurtsByItsHeight(float height, int healthLeft)
    {
        using var play = Play.In(level =>
        {
            (level.Player.Health.FallDistance, level.Player.Health.FallDamage) = (new(5, 10), new(0, 15));
            // The height is set before play starts, so the fall begins with the level.
            level.Player.Entity.Transform.Position = Vector3.Up * height;
        });
        play.Seconds(3);
        Assert.Equal(healthLeft, play.Player.PlayerHealth.Health);
    }

    [Fact]
    public void DeathBehindThePauseMenuShowsItsPanelAndIsFinal()
    {
        using var play = Play.In(_ => { });
        play.Press(Controls.PAUSE).Set(Controls.CROUCH, true);
        // 130 is more than the health there is, which must stop at 0. The healing and the two
        // unfreezing calls after it must not bring the player back.
        play.Player.PlayerHealth.OnApplyDamage(130);
        play.Player.PlayerHealth.OnApplyHeal(50);
        play.Hub.FreezePlayer(false);
        play.Hub.PlayerPresence.FreezeLook(false);
        // A press of pause must not bring the menu up over the death panel.
        play.Seconds(2).Press(Controls.PAUSE);

        Assert.Equal(("Death", 0), (play.State, play.Player.PlayerHealth.Health));
        Assert.Equal(
            (1f, 0f, false),
            (play.Hub.DeadPanel.Alpha, play.Hub.PausePanel.Alpha, play.World.Input.Mouse.IsCaptured)
        );
    }

    [Fact]
    public void TheLookStopsWhileFrozenAndAScriptedTurnGoesTheShortWay()
    {
        using var play = Play.In(_ => { }).Teleport(Vector3.Zero, yaw: 350);
        var look = play.Player.LookController;
        play.Hub.PlayerPresence.FreezeLook(true);
        play.World.Input.Mouse.MoveBy(new(200, 0));
        play.Frames(2);
        // The mouse was moved while the look was frozen, so the yaw has to be the one from the
        // teleport.
        Assert.Equal(350, look.LookRotation.X);

        look.LerpRotation(new Vector2(10, 0), duration: 1);
        play.Seconds(0.5f);
        // From 350 to 10 the short way is 20 degrees through 0, so half the time ends near 0; the
        // long way would be near 180. DeltaAngle also accepts 360 as 0.
        Assert.Equal(0, Mathx.DeltaAngle(look.LookRotation.X, 0), 2f);
        play.Seconds(1);
        Assert.Equal(10, look.LookRotation.X, 0.01f);
        Assert.False(look.LookLocked);
    }

    [Fact]
    public void StepsSoundLikeTheGroundAndNeverRepeat()
    {
        using var play = Play.In(level => level.Root.FindChild("Floor")!.Tag = Surfaces.Gravel.SurfaceTag);
        var steps = new List<AudioClip>();
        play.World.Audio.Started += (_, clip) => steps.Add(clip);
        play.Move(Vector2.UnitY, 5);

        Assert.InRange(steps.Count, 6, 14);
        Assert.All(steps, step => Assert.Contains(step, Surfaces.Gravel.SurfaceFootsteps));
        // Pairs each step with the one after it, so just direct repeats count.
        Assert.DoesNotContain(steps.Zip(steps.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void AManualUnlockWaitsToBeAskedAndNoMessageStopsAFade()
    {
        var room = Playing.Room(
            "Manual",
            level => level.Presence.PlayerUnlockType = PlayerPresenceManager.UnlockType.Manually
        );
        using var play = Play.In(Playing.Room("Room"), others: room);
        play.Hub.LoadNextLevel("Manual");
        // The hint and the title come while the level change is under way, and must not halt its
        // fade.
        play.Hub.ShowHintMessage("A hint", 1);
        play.Hub.ShowExamineInfo(true, false, "A title");
        // Three seconds in the new level are not enough to give control, which with a manual
        // unlock waits for UnlockPlayer.
        play.Until(() => play.Scene == "Manual").Seconds(3);
        Assert.False(play.IsInControl);

        play.Hub.PlayerPresence.UnlockPlayer();
        play.UntilPlaying("Manual");
    }

    [Fact]
    public void HintsPushedOverOthersShowTheirOwnKeys()
    {
        using var play = Play.In(_ => { });
        play.Hub.ShowControlsInfo(true, new ControlsContext(new(Controls.JUMP), "*Jump"));
        // The same image object serves both hints, so its sprite is noted now to compare with
        // later.
        var glyph = play.Hub.ControlsInfoPanel.InteractButtons[0].ButtonImage;
        var jump = glyph.Sprite;

        play.Hub.ShowControlsInfo(true, new ControlsContext(new(Controls.USE), "*Use"));
        Assert.NotSame(jump, glyph.Sprite);
        // Hiding takes off the topmost hint, and the one beneath gets its own key back.
        play.Hub.ShowControlsInfo(false);
        Assert.Same(jump, glyph.Sprite);
    }
}
