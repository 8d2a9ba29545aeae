/*
 * Plays the pump hall leg, from the lift ride down to the third gate, as one chain of steps on the
 * shared play driver. PumpHall fixes the order, and it matters: each step starts from where the
 * one before left the player, the levers and the valve. The gate steps first throw levers that
 * must not open the gate, then the ones that do, and hand over to SeeGateOpen. The plate, the
 * steam valve and the moving platform are worked between the gates.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHall()
    {
        RideToThePumpHall();
        HearOfTheNightShift();
        PenTheFirstCreature();
        OpenFirstGate();
        WeighDownThePlate();
        BrushTheSteam();
        RepairTheValve();
        OpenSecondGate();
        RideThePlatform();
        OpenThirdGate();
    }

    private void RideToThePumpHall()
    {
        play.RideTo(Works.BottomFloor).Expect(MathF.Abs(play.Position.Y - Works.BottomFloor) < 0.1f);
        Checkpoint("Bottom landing");
        // The lift must have carried the loose bucket down along with the player.
        play.Expect(MathF.Abs(play.Find("Lift bucket").Transform.Position.Y - Works.BottomFloor) < 0.1f);
    }

    private void HearOfTheNightShift() => play.UntilSaid("keeper.shift.2");

    private void PenTheFirstCreature()
    {
        var creature = play.PenTheSouthCreature().Find("South creature").Transform;
        // The player stands at z 8.2, so the wait ends once the creature is within 4 of that
        // depth. The limit grows with the creature's beat: 4 entries in SouthBeat would allow 40.
        play.GoTo(new(0, 0, 8.2f))
            .LookAt(new Vector3(0, 1.4f, 12))
            .Until(() => creature.Position.Z < 12.2f, within: Works.SouthBeat.Count * 10);
        Checkpoint("Penned on the catwalk");
    }

    private void OpenFirstGate()
    {
        play.TryLocked("First gate").Read("First gate note").PutBack().ThrowLevers("First levers", 1, 2, 3, 4);
        // The wrong order must have put the index back to zero, so that lever 3, thrown next,
        // counts as the first of 3, 1, 4, 2.
        play.Expect(play.Find<LeversPuzzleOrderLights>().OrderIndex == 0 && play.IsLocked("First gate"));
        play.ThrowLevers("First levers", 3, 1);
        Checkpoint("lever sequence");
        play.ThrowLevers("First levers", 4, 2);
        SeeGateOpen("First gate");
    }

    private void SeeGateOpen(string gate)
    {
        play.LookAt(gate).Seconds(1.5f).Expect(play.Find<DynamicObject>(gate).IsOpened);
        Checkpoint(gate.ToLowerInvariant());
        // Asked again after the checkpoint, so that a gate which opened but did not hold through
        // it is caught.
        play.Expect(play.Find<DynamicObject>(gate).IsOpened && !play.IsLocked(gate), $"{gate} to stay open");
    }

    private void WeighDownThePlate()
    {
        var plate = play.Find("Pressure plate").Transform.Position;
        play.GoTo(new(-6.9f, 0, 11)).LookAt(plate + new Vector3(-1, 0.8f, 0));
        Checkpoint("Weights and scale");
        int count = 0;
        // Adds one weight at a time until the plate gives. The count is checked before each grab,
        // so Weight 1 to Weight 5 may be used, and a plate still up after the fifth ends the
        // route. Until then the shutter must stay shut.
        while (!play.Find<PressurePlateTrigger>().isTriggered)
        {
            play.Expect(!play.Find<DynamicObject>("Shutter").IsOpened).Expect(count < 5, "the weights to suffice");
            play.Grab($"Weight {++count}").GoTo(plate + new Vector3(-0.4f, 0, -1.7f)).SetDown(plate);
        }
        // One or two weights must not be enough, so a plate that gives too early fails here.
        play.LookAt(plate + new Vector3(-1, 1, 1)).Seconds(2).Expect(count >= 3);
        Checkpoint("Shutter raised");
        // Weights can still fall off, so the objective waits for whoever goes under.
        play.Seconds(1).Expect(play.Find<DynamicObject>("Shutter").IsOpened).ExpectObjective("goal.hall.plate");
    }

    private void BrushTheSteam()
    {
        int health = play.Player.PlayerHealth.Health;
        play.GoTo(new(-7.8f, 0, 19.8f)).ExpectObjective("goal.hall.valve").LookAt(new Vector3(-7.8f, 1.5f, 23));
        Checkpoint("Live steam");
        // Health was read before walking in, so the first loss ends the wait, and the player backs
        // out at once.
        play.Steer(Vector2.UnitY * 0.5f).Until(() => play.Player.PlayerHealth.Health < health);
        play.Move(-Vector2.UnitY, 0.6f);
    }

    private void RepairTheValve()
    {
        play.GoTo(new(-7.5f, 0, 17.7f)).LookAt(new Vector3(-8.3f, 1.3f, 19.6f));
        Checkpoint("Valve without a wheel");
        // Picking the wheel spends it, which is why it must be gone from the inventory. Only then
        // can the same object be opened, which turns off the steam on the deck.
        play.Use("Steam valve/Wheel").Pick(Items.ValveWheel).Seconds(0.5f).Expect(!play.Carries(Items.ValveWheel));
        Checkpoint("Wheel fitted");
        play.Open("Steam valve/Wheel").Expect(!play.Find("Deck/Steam").IsActive);
        play.LookAt(new Vector3(-8.3f, 1.3f, 19.6f));
        Checkpoint("Steam shut off");
    }

    private void OpenSecondGate()
    {
        play.Read("Second gate note")
            .PutBack()
            .ThrowLevers("Second levers", 1, 2, 3, 4)
            .Expect(play.IsLocked("Second gate"));
        Checkpoint("lever pattern");
        // The four earlier throws still count: one more throw of lever 2 on top of them opens the
        // gate.
        play.ThrowLevers("Second levers", 2);
        SeeGateOpen("Second gate");
    }

    private void RideThePlatform()
    {
        var (near, far) = Works.PlatformStops;
        var dock = near + Vector3.Left * 1.9f;
        play.GoTo(dock).PenTheNorthCreature();
        play.Grab("Dock bucket").GoTo(dock).LookAt(far + Vector3.Up);
        var (platform, bucket) = (play.Find("Platform").Transform, play.Find("Dock bucket").Transform);
        // Waiting for the platform to leave and then come back catches the start of a stop.
        // Waiting only for it to be near could catch the end of one, with no time left to board.
        play.Until(() => platform.Position != near, within: 20).Until(() => platform.Position == near, within: 20);
        play.WalkStraight(near + Vector3.Left * 0.75f).LookAt(near + new Vector3(0.5f, 0.4f, 0.55f)).Seconds(0.4f);
        // The press sets the bucket down on the platform. The wait until 2 past the near stop puts
        // the checks below in the middle of the ride.
        play.Press(Controls.USE).Until(() => platform.Position.X > near.X + 2).LookAt(far + Vector3.Right);
        // Riders are carried by becoming children of the platform, and saving must be off while
        // the player is one.
        play.Expect(play.Player.Transform.Parent == platform && bucket.Parent == platform)
            .Expect(!play.Hub.SaveGameButton.Interactable);
        Checkpoint("On the platform");
        // The bucket was aimed at a point 0.5, 0.4, 0.55 from the stop, about 0.84 away, so 1.3
        // leaves it little room to slide.
        play.Until(() => platform.Position == far).Expect(Vector3.Distance(bucket.Position, far) < 1.3f);
        play.WalkStraight(far + new Vector3(-0.5f, 0, -0.4f), far + new Vector3(2, 0, -0.4f));
        play.Expect(play.Player.Transform.Parent is null && play.Hub.SaveGameButton.Interactable);
        Checkpoint("Across the sump");
    }

    private void OpenThirdGate()
    {
        play.Read("Third gate note").PutBack().ThrowLevers("Third levers", 1, 2).Expect(play.IsLocked("Third gate"));
        Checkpoint("linked levers");
        // These throws start from what levers 1 and 2 left behind, so changing the wrong try may
        // change the right one too.
        play.ThrowLevers("Third levers", 1, 4, 5);
        SeeGateOpen("Third gate");
    }
}
