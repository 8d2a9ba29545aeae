/*
 * Checks the spring that smooths motion and the motion modules that move the player's head. The
 * spring is tested by itself; a module test mostly builds a Play through With, whose preset holds
 * just the lists under test, then causes an event, lets time pass and reads the head's local
 * transform. Since no other list is in the preset, what the head does can be put down to the
 * modules given.
 */
namespace Quillnox.Tests;

public class MotionTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// The counts fit steps of at most 0.01 s, rounded up: a frame of 0.0167 s takes 2 and 0.1 s
    /// takes 10. A span of 0.001 s or less takes none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.001f, 0)]
    [InlineData(0.0010001f, 1)]
    [InlineData(Frame, 2)]
    [InlineData(0.1f, 10)]
    public void ASpringTakesFewSteps(float seconds, int steps) => Assert.Equal(steps, Spring3D.SubSteps(seconds));

    [Theory]
    [InlineData(0.002f)]
    [InlineData(Frame)]
    [InlineData(0.1f)]
    public void ASpringOvershootsAndSettlesAlikeAtAnyFrameRate(float frame)
    {
        var spring = new Spring3D();
        spring.SetTarget(Vector3.One);
        // About 3 s are played at any frame length, 1500 steps of 0.002 s or 30 of 0.1 s, so the
        // last value is the settled one.
        float[] values = [.. Enumerable.Range(0, (int)(3 / frame)).Select(_ => spring.Evaluate(frame).X)];
        // The spring shoots about 19 % past its target. Long frames can step over the very peak,
        // which the tolerance allows for.
        Assert.Equal(1.19f, values.Max(), 0.04f);
        Assert.Equal(1, values[^1], 0.001f);
    }

    [Fact]
    public void ModulesCompoundInOrderInTheirOwnStatesAndFadeWhileFrozen()
    {
        var turn = new OffsetMotion { enterOffset = new(Vector3.Zero, new(90, 0, 0), 1000) };
        var rise = new BreathMotion { breathingIntensity = 0.2f };
        using var play = With(new(MotionBlender.Default, turn), new("Idle", rise), new("Crouch", rise));
        var (motion, head) = (play.Player.MotionController, Head(play.Seconds(3)));
        // The turn by 90 degrees comes first, so the rise of 0.2 goes along the turned up axis,
        // which is Z. In the other order it would be (0, 0.2, 0), and if the Crouch list counted
        // while idle, 0.4.
        Near.Equal(new(0, 0, 0.2f), head.LocalPosition);

        motion.SetEnabled(false);
        // A quarter of a second takes away half of both the place and the turn, so the motion
        // fades instead of snapping back.
        play.Seconds(0.25f);
        Near.Equal(new(0, 0, 0.1f), head.LocalPosition);
        Assert.Equal(45, head.LocalEuler.X, 0.5f);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 0.75f)]
    public void ALandingDipsByTheTimeInTheAir(float airTime, float dip)
    {
        using var play = With(
            new StateMotionData(Motions: new LandMotion { landSettings = new(Vector3.Down, default, 5) })
        );
        play.Player.PlayerHealth.EnableFallDamage = false;
        // Teleporting back up keeps the player off the ground for as long as the case asks. Each
        // round counts as two frames, so 1.5 s takes about 45 rounds.
        for (float flown = 0; flown < airTime; flown += 2 * Frame)
            play.Teleport(Vector3.Up * 3);
        play.Teleport(Vector3.Zero).Seconds(3);
        // Half a second in the air gives no dip at all, and 1.5 s gives three quarters of the full
        // one.
        Assert.Equal(-dip, Head(play).LocalPosition.Y, 0.04f);
    }

    [Fact]
    public void JoltsPlayOnceAndLetGo()
    {
        // Both curves are flat, so for their 0.3 s they add a steady 1 or -1 on Z.
        var (up, down) = (
            new Curve3D { CurveZ = Curve.Linear((0, 1), (0.3f, 1)) },
            new Curve3D { CurveZ = Curve.Linear((0, -1), (0.3f, -1)) }
        );
        using var play = With(
            new(MotionBlender.Default, new JumpMotion { jumpSettings = new(Vector3.Up, default, 0.3f) }),
            new(
                "Crouch",
                new OffsetMotion
                {
                    enterOffset = new(Vector3.Right, default, 0.3f),
                    exitOffset = new(Vector3.Left, default, 0.3f),
                },
                new CurvesMotion { enterPositionCurves = up, exitPositionCurves = down }
            )
        );
        Jolts(() => play.Press(Controls.JUMP), Vector3.Up);
        // The offset gives X and the curves give Z, and both play on entering: (1, 0, 1). Leaving
        // the state plays the exit pair, (-1, 0, -1).
        Jolts(() => play.Set(Controls.CROUCH, true).Frames(4), new(1, 0, 1));
        Jolts(() => play.Set(Controls.CROUCH, false).Frames(4), new(-1, 0, -1));

        void Jolts(Action cause, Vector3 toward)
        {
            cause();
            // The first reading is taken just before the 0.3 s are over. By the second the head
            // must be back at rest, even though crouch is still held.
            Near.Equal(toward, Head(play.Seconds(0.24f)).LocalPosition, 0.3f);
            Near.Equal(Vector3.Zero, Head(play.Seconds(2.5f)).LocalPosition);
        }
    }

    [Fact]
    public void LeaningStopsShortOfAWallAndFootstepsKeepTimeWithTheBob()
    {
        using var play = Play.In(level =>
        {
            level.Root.Child("Wall", new(0.95f, 1, 0)).Add(new BoxCollider { Size = new(1, 4, 2) });
            level.Root.FindChild("Floor")!.Tag = "Wood";
        });
        var head = Head(play.Set(Controls.LEAN, true, binding: 1).Seconds(2));
        // Nothing stands on the left, so this is the full lean: 0.4 aside and 8 degrees.
        Assert.Equal((-0.4f, 8), (MathF.Round(head.LocalPosition.X, 2), MathF.Round(head.LocalEuler.Z)));
        play.Set(Controls.LEAN, false, binding: 1).Set(Controls.LEAN, true, binding: 2).Seconds(2);
        // On the right the wall's near face is at 0.95 - 0.5 = 0.45, and the lean has to end well
        // before the full 0.4.
        Assert.InRange(head.LocalPosition.X, 0.1f, 0.3f);

        List<float> waves = [];
        play.Set(Controls.LEAN, false, binding: 2).Move(Vector2.UnitY, 0.5f);
        // Listening starts after the first half second of walking, and notes where the bob stands
        // as each sound begins. The steps must fall near the bottom of the wave.
        play.World.Audio.Started += (_, _) => waves.Add(play.Player.MotionController.BobWave);
        play.Move(Vector2.UnitY, 3.3f);
        Assert.InRange(waves.Count, 5, 7);
        Assert.All(waves, wave => Assert.InRange(wave, -1, -0.5f));
    }

    [Fact]
    public void ForcesAddUpActInTheirTimeAndAreDropped()
    {
        using var play = With(new StateMotionData(Motions: new ExternalMotion()));
        var forces = play.Player.MotionController.GetDefaultMotion<ExternalMotion>()!;
        var table = new ExternalMotions(
            new(
                "Push",
                new SimpleForceMotion { PositionEnable = true, PositionForce = new(Vector3.Up, 0.1f, Delay: 0.2f) }
            ),
            new("Shake", new ShakeForceMotion { RotationEnable = true, RotationShake = new(1, 1, 0, 0.5f, 40) })
        );
        table.Init(play.Player.MotionController);
        // Push is applied twice so that the forces have to add up to 2. A name that the table
        // lacks must pass without an error.
        foreach (string name in (string[])["Push", "Push", "Shake", "Unknown"])
            table.ApplyEffect(name);

        // The waits add up. At 0 s the push is still in its delay; at 0.25 s it is within its 0.2
        // to 0.3 s while the shake has half of its 0.5 s left; at 0.55 s both are over.
        foreach (var (wait, push, shake) in ((float, float, float)[])[(0, 0, 1), (0.25f, 2, 0.5f), (0.3f, 0, 0)])
        {
            play.Seconds(wait);
            Assert.Equal(push, forces.EvaluatePositionForces().Y);
            Assert.Equal(shake, forces.EvaluateRotationForces().Length(), 0.02f);
        }
    }

    [Fact]
    public void AWobbleHoldsForItsDurationAndAKickNeedsItsModule()
    {
        using var play = With(new StateMotionData(Motions: new WobbleMotion()));
        // Measuring takes 30 frames, about half a second. The first reading thus covers roughly
        // 1.5 to 2 s after the wobble began, and the second starts near 3 s.
        float Reach() => Enumerable.Range(0, 30).Max(_ => Head(play.Frames()).LocalPosition.Length());
        play.Player.MotionController.GetDefaultMotion<WobbleMotion>()!.ApplyWobble(0.1f, 8, 2);
        play.Seconds(1.5f);
        Assert.InRange(Reach(), 0.03f, 0.18f);
        play.Seconds(1);
        Assert.InRange(Reach(), 0, 0.001f);

        // The preset holds a wobble module alone, so the flashlight's kick finds no module to act
        // on.
        Assert.Throws<MissingReferenceException>(() => play.Find<FlashlightItem>().ApplyEffect("Kick"));
    }

    /// <summary>
    /// The preset is replaced while the level is being built, before play starts.
    /// </summary>
    private static Play With(params StateMotionData[] lists) =>
        Play.In(level => level.Player.Motion.MotionPreset = new(lists));

    private static Transform Head(Play play) => play.Player.MotionController.HeadMotionTransform;
}
