/*
 * Checks the sway, the landing kick and the lean that HeadBobController gives the camera of the
 * city player. Each case gets its own Play, moves the player through the controls or a teleport,
 * and reads the local transforms of the head bob and the lean. The wall at the side matters to the
 * lean alone.
 */
namespace Quillnox.Tests;

public sealed class HeadBobTests : IDisposable
{
    private readonly Play play = Play.In(level =>
    {
        CityPlayer.Fit(level);
        // The wall is 1 thick, so its near face is at x = 5.45.
        level.Root.Child("Wall", new(5.95f, 1, 0)).Add(new BoxCollider { Size = new(1, 4, 4) });
    });

    private HeadBobController Bob => play.Find<HeadBobController>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void BreathGivesWayToBobWhichFadesInTheAirAndWhenFrozen()
    {
        var still = Reach(seconds: 2);
        Assert.Equal(0, still.X);
        Assert.InRange(still.Y, 0.005f, Bob.BreathAmount);

        play.Steer(Vector2.UnitY);
        Assert.InRange(Reach(seconds: 2).X, 0.02f, Bob.WalkingHeadBob.horizontalBobAmount);
        play.Press(Controls.JUMP).Seconds(0.5f);
        Assert.InRange(Bob.CameraHeadBob.LocalPosition.Length(), 0, 0.003f);

        play.Seconds(1).Hub.FreezePlayer(true);
        play.Seconds(1);
        Assert.InRange(Bob.CameraHeadBob.LocalPosition.Length(), 0, 0.001f);
    }

    /// <summary>
    /// Short falls must not add up: five of 0.8 come to 4, more than the single fall of 3, and
    /// still give no kick.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 5, false)]
    [InlineData(3, 1, true)]
    public void OnlyALongFallKicksHoweverManyShortOnesThereAre(float height, int falls, bool kicks)
    {
        float pitch = 0;
        // Sampling after each step of the world catches a kick that has faded by the end of the
        // second.
        play.Stepper = _ =>
        {
            play.World.Step(play.FrameTime);
            pitch = MathF.Max(pitch, Bob.CameraHeadBob.LocalEuler.X.FixAngle180());
        };
        for (int i = 0; i < falls; i++)
            play.Teleport(new(0, height, 0)).Seconds(1);
        Assert.Equal(kicks, pitch > 2);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(5, 0.25f)]
    public void AWallShortensTheLean(float x, float offset)
    {
        play.Teleport(new(x, 0, 0)).Set(Controls.LEAN, true, binding: 2).Seconds(2);
        Assert.Equal(offset, Bob.CameraLean.LocalPosition.X, 0.01f);
        // The tilt follows the offset at 20 degrees a unit: 0.5 gives -10, and the 0.25 left
        // beside the wall gives -5.
        Assert.Equal(-20 * offset, Bob.CameraLean.LocalEuler.Z.FixAngle180(), 0.3f);
    }

    /// <summary>
    /// Takes the largest absolute value of each axis by itself, so the result needn't be a place
    /// the head was ever at. It moves the game on while it measures.
    /// </summary>
    private Vector3 Reach(float seconds)
    {
        var reach = Vector3.Zero;
        for (float time = 0; time < seconds; time += play.FrameTime, play.Frames())
            reach = Vector3.Max(reach, Vector3.Abs(Bob.CameraHeadBob.LocalPosition));
        return reach;
    }
}
