/*
 * Plays the yard leg, from the gate bell to the spillway and back up to the yard. The gate must be
 * unlocked before it is opened, and the bank is a slide down to the sluice and the broken railing.
 * The fall there is deliberate: it takes the route through death and loading, so the save has to
 * come just before it.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Yard()
    {
        RingTheBell();
        UnlockTheGate();
        play.Open("Gate");
        SeeTheWatcher();
        CrossTheYard();
        SlideDownTheBank();
        WindTheSluice();
        FallIntoTheSpillway();
        ClimbBackToTheYard();
    }

    private void RingTheBell()
    {
        play.ExpectObjective("goal.gate.padlock").Use("Gate bell");
        play.ExpectHeard(StorySounds.Bell);
    }

    private void UnlockTheGate()
    {
        // The battery is the wrong item, and the gate must still be locked after it.
        play.Use("Gate").Pick(Items.Battery).Seconds(1.2f).Expect(play.IsLocked("Gate")).StandBefore("Gate padlock");
        Checkpoint("Gate padlock");
        // The key goes into the padlock, yet it is the gate's own lock that must give, and the key
        // is spent.
        play.Use("Gate padlock").Pick(Items.GateKey).Until(() => !play.IsLocked("Gate"));
        play.Expect(!play.Carries(Items.GateKey));
    }

    private void SeeTheWatcher()
    {
        play.GoTo(new(-0.5f, 0, -13)).LookAt("Sight of the watcher").Seconds(0.5f);
        play.Expect(play.Find("Watcher").ActiveSelf);
        play.ExpectHeard(StorySounds.Dread);
        Checkpoint("On the porch roof");
        play.GoTo(new(2.5f, 0, -11)).LookAt("Swing").Seconds(3.2f).Expect(!play.Find("Watcher").ActiveSelf);
        play.ExpectHeard(StorySounds.RopeCreak);
        Checkpoint("The swing");
        play.GoTo(new(-0.5f, 0, -13));
    }

    private void CrossTheYard()
    {
        play.WalkStraight(new(-0.5f, 0, -18), new(-0.5f, 0, -12.5f)).LookAt(new Vector3(-1, 3, -5));
        Checkpoint("Yard");
        // Forgets earlier sounds, so that the gravel, mud and grass steps below must come from
        // this walk.
        play.Heard.Clear();
        play.WalkStraight(new(-0.5f, 0, -11), new(-7, 0, -12.5f), new(-9.5f, 0, -9), new(-9.5f, 0, 7.5f));
        foreach (var steps in new[] { FootstepSounds.GravelSteps, FootstepSounds.MudSteps, FootstepSounds.GrassSteps })
            play.ExpectHeard(steps);
    }

    private void SlideDownTheBank()
    {
        play.LookAt(new Vector3(-9.5f, 0, 20)).Steer(Vector2.UnitY);
        // Lets go as soon as the slide starts, so the bank alone carries the player down. Idle
        // marks its end, which must be no more than 0.5 short of the foot.
        play.Until(() => play.State == PlayerStateMachine.SLIDING_STATE).Steer(Vector2.Zero);
        play.Until(() => play.State == PlayerStateMachine.IDLE_STATE)
            .Expect(play.Position.Z > Landscape.BankFoot - 0.5f);
        Checkpoint("Foot of the bank");
    }

    private void WindTheSluice()
    {
        play.Open("Sluice wheel").ExpectHeard(FixtureSounds.ValveSqueak);
        Checkpoint("Sluice wound");
    }

    private void FallIntoTheSpillway()
    {
        var brink = new Vector3(-14.5f, Landscape.LowerYard, 18);
        play.GoTo(brink).LookAt(brink + new Vector3(-4, -1, 2));
        Checkpoint("Broken railing");
        // Saves at the brink, then walks off it. Loading after death must therefore bring the
        // player back alive within 1 of this spot.
        play.SaveByMenu().LookAt(brink + Vector3.Left * 5).Steer(Vector2.UnitY);
        play.Until(() => play.Player.PlayerHealth.IsDead).Steer(Vector2.Zero).Seconds(2.5f);
        Checkpoint("Dead in the spillway");
        play.LoadAfterDeath().Expect(!play.Player.PlayerHealth.IsDead && Vector3.Distance(play.Position, brink) < 1);
    }

    private void ClimbBackToTheYard() => play.GoTo(new(10, 0, 1));
}
