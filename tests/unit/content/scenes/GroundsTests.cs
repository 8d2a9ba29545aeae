/*
 * Drives a player over a level made of the Grounds and a shut gate, to check where running,
 * leaping and falling can lead and how the storm sounds. Each test opens its own Play on the
 * shared Outdoors definition. Sprint and steering are set once and stay held while time runs, so a
 * jump carries the player on in the same heading.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class GroundsTests
{
    private static readonly SceneDefinition Outdoors = Level.Define(
        "Outdoors",
        Grounds.Start,
        yaw: 0,
        level =>
        {
            // A shut gate.
            new Grounds(level.Root).Gateway.Anchor.Add(
                new BoxCollider { Center = new(0, 1, 0), Size = new(1.8f, 2, 0.1f) }
            );
        }
    );

    /// <summary>
    /// The start's x and z come first, then the west, east, south and north limits.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -22, -5, 4, -30.4f, Landscape.South)]
    [InlineData(-12, -13, -16, Landscape.East, Landscape.South, Landscape.North)]
    [InlineData(17, 25, -16, Landscape.East, Landscape.South, Landscape.North)]
    [InlineData(-13, 27, -16, Landscape.East, Landscape.South, Landscape.North)]
    public void NoRunAndJumpLeavesTheLaneOrTheYard(float x, float z, float west, float east, float south, float north)
    {
        using var play = Play.In(Outdoors);
        play.Player.PlayerStateMachine.PlayerFeatures.EnableStamina = false;
        // The box reaches only 0.1 below the lower yard, so a deeper fall fails just as a step
        // over the side does.
        var inside = new Bounds(new(west, Landscape.LowerYard - 0.1f, south), new(east, 3, north));
        for (int yaw = 0; yaw < 360; yaw += 40)
        {
            play.Teleport(Landscape.At(x, z), yaw).Set(Controls.SPRINT, true).Steer(Vector2.UnitY);
            for (int jump = 0; jump < 4; jump++)
                play.Press(Controls.JUMP).Seconds(0.3f);
            Assert.True(inside.Contains(play.Position), $"Heading {yaw} led to {play.Position}.");
        }
    }

    [Theory]
    [InlineData(-90, false)]
    [InlineData(-90, true)]
    [InlineData(-50, true)]
    [InlineData(-130, false)]
    public void NobodySurvivesTheSpillway(float yaw, bool leaps)
    {
        using var play = Play.In(Outdoors);
        // Starts 2.5 behind the point at x -16, against the heading: at yaw -90, which faces west,
        // that is x -13.5, leaving a run-up before the leap at -15.7.
        play.Teleport(
                new Vector3(-16, Landscape.LowerYard + 0.05f, 18) + Quaternion.Euler(0, yaw, 0) * Vector3.Back * 2.5f,
                yaw
            )
            .Set(Controls.SPRINT, leaps)
            .Steer(Vector2.UnitY);
        if (leaps)
            play.Until(() => play.Position.X < -15.7f).Press(Controls.JUMP);

        play.Until(() => play.Player.PlayerHealth.IsDead, within: 6);
    }

    [Fact]
    public void TheRainSoundsOnTheRoofIndoors()
    {
        using var play = Play.In(Outdoors);
        var storm = play.Find<Storm>();
        Assert.Equal((1, 0), (storm.Outdoors[0].Volume, storm.Indoors[0].Volume));

        play.Teleport(new(14, 0.1f, 1)).Seconds(2);
        Assert.Equal((0, 1), (storm.Outdoors[0].Volume, storm.Indoors[0].Volume));

        play.Until(() => storm.MuffledThunder.Any(clip => play.Heard.Contains(clip.Name)), within: 50);
    }
}
