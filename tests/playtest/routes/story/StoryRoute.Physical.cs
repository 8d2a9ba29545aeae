namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ClimbToTheAttic()
    {
        play.Heard.Clear();
        play.MountFromBelow("Attic ladder").Seconds(0.7f).Move(Vector2.UnitY, 0.7f);
        Checkpoint("On the ladder");
        play.ClimbOff(Vector2.UnitY).Expect(play.Position.Y > House.AtticFloor - 0.1f);
        ExpectToHaveHeard(HandlingSounds.Rungs);
    }

    private void PushTheTrunkAside()
    {
        var trunk = play.Find("Trunk").Transform.Position;
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.7f)).LookAt("Trunk").TakeHold(PlayerStateMachine.PUSHING_STATE);
        play.Seconds(0.6f).Steer(Vector2.UnitX).Until(() => play.Find("Trunk").Transform.Position.X > trunk.X + 1.45f);
        play.Steer(Vector2.Zero);
        Checkpoint("Pushing the trunk");
        play.Press(Controls.JUMP).Seconds(1);
        ExpectToHaveHeard([ImpactSounds.Dragging]);
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.2f)).LookAt(trunk + new Vector3(0.3f, 0, 0.6f));
        Checkpoint("Trunk pushed aside");
    }

    private void RideTheZipline()
    {
        play.Open("Loading door").GoTo(new(-2.4f, House.AtticFloor, 4.2f)).LookAt("Zipline");
        Checkpoint("Head of the zipline");
        int health = play.Player.PlayerHealth.Health;
        play.LookAt("Zipline").TakeHold(PlayerStateMachine.ZIPLINE_STATE);
        play.LookAt(play.Find("Zipline end").Transform.Position).Until(() => play.Position.Z > 12);
        Checkpoint("On the zipline");
        play.Until(() => play.State != PlayerStateMachine.ZIPLINE_STATE).Seconds(1.5f);
        play.Expect(play.Position is { Z: > 20, Y: < Landscape.LowerYard + 0.5f })
            .Expect(play.Player.PlayerHealth.Health == health);
        ExpectToHaveHeard([HandlingSounds.Trolley]);
    }

    private void ExpectToHaveHeard(IReadOnlyList<AudioClip> takes) =>
        play.Expect(takes.Any(take => play.Heard.Contains(take.Name)), $"to hear {takes[0].Name}");
}
