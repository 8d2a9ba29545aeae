/*
 * Covers the steps that rest on physics and special movement: throwing, climbing, pushing, the
 * zipline, weights, the valve and the moving platform. They steer through play and wait on
 * positions or states, since such motion has no fixed length. Several end by checking the sounds
 * heard through ExpectToHaveHeard, and some clear the list first so that only fresh sounds count.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ThrowTheKettle()
    {
        var corner = play.Find("Kitchen").Transform.Position + new Vector3(2.2f, 0.9f, 0.6f);
        play.Grab("Kettle").LookAt(corner).Seconds(0.5f);
        Checkpoint("Holding the kettle");
        play.Heard.Clear();
        play.Throw(corner).Until(() => play.Find<Body>("Kettle").IsSleeping);
        ExpectToHaveHeard(ImpactSounds.MetalImpacts);
    }

    private void ClimbToTheAttic()
    {
        play.Heard.Clear();
        play.MountFromBelow("Attic ladder").Seconds(0.7f).Move(Vector2.UnitY, 0.7f);
        Checkpoint("On the ladder");
        // Allows 0.1 below the attic floor, so a slight settling of the player does not fail the
        // climb.
        play.ClimbOff(Vector2.UnitY).Expect(play.Position.Y > House.AtticFloor - 0.1f);
        ExpectToHaveHeard(HandlingSounds.Rungs);
    }

    private void PushTheTrunkAside()
    {
        // The starting place is kept, because both the distance pushed and the later standing
        // points are measured from it.
        var trunk = play.Find("Trunk").Transform.Position;
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.7f)).LookAt("Trunk").TakeHold(PlayerStateMachine.PUSHING_STATE);
        // Pushes along X until the trunk has moved more than 1.45; one that started at 2 must pass
        // 3.45.
        play.Seconds(0.6f).Steer(Vector2.UnitX).Until(() => play.Find("Trunk").Transform.Position.X > trunk.X + 1.45f);
        play.Steer(Vector2.Zero);
        Checkpoint("Pushing the trunk");
        play.Press(Controls.JUMP).Seconds(1);
        ExpectToHaveHeard([ImpactSounds.Dragging]);
        // Walks to where the trunk used to block the way, closer than before, and looks at what
        // lay behind it.
        play.GoTo(trunk + new Vector3(0, -0.55f, -1.2f)).LookAt(trunk + new Vector3(0.3f, 0, 0.6f));
        Checkpoint("Trunk pushed aside");
    }

    private void RideTheZipline()
    {
        play.Open("Loading door").GoTo(new(-2.4f, House.AtticFloor, 4.2f)).LookAt("Zipline");
        Checkpoint("Head of the zipline");
        // Health is noted before the ride, so that the landing can be shown to cost none.
        int health = play.Player.PlayerHealth.Health;
        play.LookAt("Zipline").TakeHold(PlayerStateMachine.ZIPLINE_STATE);
        play.LookAt(play.Find("Zipline end").Transform.Position).Until(() => play.Position.Z > 12);
        Checkpoint("On the zipline");
        play.Until(() => play.State != PlayerStateMachine.ZIPLINE_STATE).Seconds(1.5f);
        // The ride must end far down the yard and near its ground, not partway along the line.
        play.Expect(play.Position is { Z: > 20, Y: < Landscape.LowerYard + 0.5f })
            .Expect(play.Player.PlayerHealth.Health == health);
        ExpectToHaveHeard([HandlingSounds.Trolley]);
    }

    private void WeighDownThePlate()
    {
        var plate = play.Find("Pressure plate").Transform.Position;
        play.GoTo(new(-6.9f, 0, 11)).LookAt(plate + new Vector3(-1, 0.8f, 0));
        Checkpoint("Weights and scale");
        int count = 0;
        // Adds weights one at a time until the plate triggers, with the shutter closed until then.
        // The count is checked before each grab, so Weight 5 is the last that can be tried.
        while (!play.Find<PressurePlateTrigger>().isTriggered)
        {
            play.Expect(!play.Find<DynamicObject>("Shutter").IsOpened).Expect(count < 5, "the weights to suffice");
            play.Grab($"Weight {++count}").GoTo(plate + new Vector3(-0.4f, 0, -1.7f)).SetDown(plate);
        }
        // Fewer than 3 weights must not be enough, or the puzzle would be too easy.
        play.LookAt(plate + new Vector3(-1, 1, 1)).Seconds(2).Expect(count >= 3);
        Checkpoint("Shutter raised");
        play.Seconds(1).Expect(play.Find<DynamicObject>("Shutter").IsOpened);
    }

    private void RepairTheValve()
    {
        play.GoTo(new(-7.5f, 0, 17.7f)).LookAt(new Vector3(-8.3f, 1.3f, 19.6f));
        Checkpoint("Valve without a wheel");
        // The first use fits the wheel and takes it from the inventory; Open then turns it to shut
        // off the steam.
        play.Use("Steam valve/Wheel").Pick(Items.ValveWheel).Seconds(0.5f).Expect(!play.Carries(Items.ValveWheel));
        Checkpoint("Wheel fitted");
        play.Open("Steam valve/Wheel").Expect(!play.Find("Deck/Steam").IsActive);
        play.LookAt(new Vector3(-8.3f, 1.3f, 19.6f));
        Checkpoint("Steam shut off");
    }

    private void RideThePlatform()
    {
        var (near, far) = Works.PlatformStops;
        var dock = near + Vector3.Left * 1.9f;
        // The creature is penned before the wait at the dock begins.
        play.GoTo(dock).PenTheNorthCreature();
        play.Grab("Dock bucket").GoTo(dock).LookAt(far + Vector3.Up);
        var (platform, bucket) = (play.Find("Platform").Transform, play.Find("Dock bucket").Transform);
        // Waits for the platform to leave and come back, so boarding starts just as it arrives and
        // not near the end of its stop.
        play.Until(() => platform.Position != near, within: 20).Until(() => platform.Position == near, within: 20);
        play.WalkStraight(near + Vector3.Left * 0.75f).LookAt(near + new Vector3(0.5f, 0.4f, 0.55f)).Seconds(0.4f);
        play.Press(Controls.USE).Until(() => platform.Position.X > near.X + 2).LookAt(far + Vector3.Right);
        // Player and bucket must both be children of the platform, or it would move off without
        // them. Saving is barred during the ride.
        play.Expect(play.Player.Transform.Parent == platform && bucket.Parent == platform)
            .Expect(!play.Hub.SaveGameButton.Interactable);
        Checkpoint("On the platform");
        // The bucket must have travelled along, ending within 1.3 of the far stop.
        play.Until(() => platform.Position == far).Expect(Vector3.Distance(bucket.Position, far) < 1.3f);
        play.WalkStraight(far + new Vector3(-0.5f, 0, -0.4f), far + new Vector3(2, 0, -0.4f));
        // Stepping off must undo both effects of the ride: the parent is cleared and saving is
        // allowed again.
        play.Expect(play.Player.Transform.Parent is null && play.Hub.SaveGameButton.Interactable);
        Checkpoint("Across the sump");
    }

    /// <summary>
    /// Any one of the takes is enough, as a sound may have several variants. The list must not be
    /// empty, since the first take names the sound in the message.
    /// </summary>
    private void ExpectToHaveHeard(IReadOnlyList<AudioClip> takes) =>
        play.Expect(takes.Any(take => play.Heard.Contains(take.Name)), $"to hear {takes[0].Name}");
}
