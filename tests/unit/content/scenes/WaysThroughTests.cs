namespace Quillnox.Tests;

/// <summary>Where a player goes by walking and jumping, the way a stranger would try it.</summary>
public sealed class WaysThroughTests
{
    [Theory]
    [InlineData(-4.2f, -6.3f, 180)] // the front
    [InlineData(1.8f, -6.4f, 135)] // into the corner post
    [InlineData(1.8f, -5.8f, 90)] // over either end
    [InlineData(-6.7f, -5.1f, 270)]
    public void ThePorchRailingCanNotBeJumped(float x, float z, float yaw)
    {
        using var play = Play.In(HouseScene.Definition);
        play.Teleport(new(x, House.GroundFloor, z), yaw).Set(Controls.SPRINT, true).Steer(Vector2.UnitY);
        for (int jump = 0; jump < 3; jump++)
            play.Seconds(0.4f).Press(Controls.JUMP).Seconds(0.6f);
        play.Steer(Vector2.Zero).Set(Controls.SPRINT, false).Seconds(1);

        Assert.Equal(House.GroundFloor, play.Position.Y, 0.01f);
        Assert.True(House.Porch.Contains(play.Position), $"The player is off the porch at {play.Position}.");
    }
}
