/*
 * Plays the told parts of the story: calls and intercom speeches, scares, cutscenes, and the
 * escape up to the ending. A typical step walks to where something is set off, waits for its
 * effect and checks that it passes. Losing control marks the start of a cutscene, and UntilPlaying
 * or UntilFree waits for its end. Objectives are checked around these moments, since that is where
 * they change.
 */
using Quillnox.Rendering;

namespace Quillnox.Playtest;

// Objectives, voices, scares and cutscenes, and the way out.
public sealed partial class StoryRoute
{
    private float RainOnTheLens => play.Hub.GetStack<Raindrop>()!.Raining.Value;

    /// <summary>The route does nothing out of turn, so there is never more than one thing to do either.</summary>
    private void ExpectSomethingToDo()
    {
        if (play.IsInControl)
            play.Expect(
                play.ObjectiveLines.Count == 1,
                $"one objective, not [{string.Join(", ", play.ObjectiveLines)}]"
            );
    }

    private void SitThroughTheOpening()
    {
        play.Until(() => play.Scene == HouseScene.Name, within: 60).UntilSaid("call.arrival.1").Seconds(2.5f);
        Checkpoint("Dispatch calls");
        play.UntilSaid("call.arrival.2").Seconds(2.5f).Expect(!play.IsInControl);
        Checkpoint("The house from the van");
        // The opening must hand the player over within 0.2 of the start, with the first objective
        // set and full rain on the lens.
        play.UntilPlaying(HouseScene.Name).Expect(Vector3.Distance(play.Position, Grounds.Start) < 0.2f);
        play.ExpectObjective("goal.gate.toolbox").Expect(RainOnTheLens == 1).Seconds(1);
        Checkpoint("Out in the rain");
    }

    private void RingTheBell()
    {
        play.ExpectObjective("goal.gate.padlock").Use("Gate bell");
        ExpectToHaveHeard([StorySounds.Bell]);
    }

    private void SeeTheWatcher()
    {
        play.GoTo(new(-0.5f, 0, -13)).LookAt("Sight of the watcher").Seconds(0.5f);
        play.Expect(play.Find("Watcher").ActiveSelf);
        ExpectToHaveHeard([StorySounds.Dread]);
        Checkpoint("On the porch roof");
        // The watcher must have gone by the time the player has looked at the swing for 3.2
        // seconds.
        play.GoTo(new(2.5f, 0, -11)).LookAt("Swing").Seconds(3.2f).Expect(!play.Find("Watcher").ActiveSelf);
        ExpectToHaveHeard([StorySounds.RopeCreak]);
        Checkpoint("The swing");
        play.GoTo(new(-0.5f, 0, -13));
    }

    private void BeWelcomed()
    {
        // Indoors the lens must be dry: 0 here, against 1 at the start outside.
        play.LookAt("Hall intercom").UntilSaid("keeper.note").Seconds(0.5f).Expect(RainOnTheLens == 0);
        Checkpoint("The keeper speaks");
    }

    private void LeaveTheParlour()
    {
        var image = play.Find<JumpscareManager>().DirectImage.Entity;
        play.GoTo(new(-3.2f, House.GroundFloor, -2.6f)).LookAt(new Vector3(2, 2, -2.6f)).Steer(Vector2.UnitY);
        // Steering stops as soon as the face shows, or the player would walk on through the
        // checkpoint. The face must be gone about 1.2 seconds after it appeared.
        play.Until(() => image.ActiveSelf).Steer(Vector2.Zero).Seconds(0.2f);
        Checkpoint("A face");
        play.Seconds(1).Expect(!play.Find<JumpscareManager>().DirectImage.Entity.ActiveSelf);
    }

    private void CrossTheLanding()
    {
        play.GoTo(new(-1.2f, House.UpperFloor, 1)).Seconds(0.4f);
        play.Expect(play.Hub.GetStack<FearTentancles>()!.EffectFade.Value > 0.9f);
        ExpectToHaveHeard([StorySounds.Overhead]);
        Checkpoint("Something overhead");

        // Holding USE lights the wick, while a plain use puts it out again. The short pause keeps
        // the two apart.
        play.Approach("Night light").Hold(Controls.USE, 1.5f).Expect(play.Find("Night light/Wick").ActiveSelf);
        Checkpoint("Night light");
        play.Seconds(0.2f).Use("Night light").Expect(!play.Find("Night light/Wick").ActiveSelf);
    }

    private void BeLungedAt()
    {
        play.GoTo(new(-2.4f, House.AtticFloor, -1)).LookAt(new Vector3(-2.4f, House.AtticFloor + 1.6f, 4));
        play.Steer(Vector2.UnitY).Until(() => play.Find("Lunger").ActiveSelf).Steer(Vector2.Zero).Seconds(0.4f);
        Checkpoint("Lunged at");
        play.Seconds(1).Expect(!play.Find("Lunger").ActiveSelf);
    }

    private void HearTheKeeperOut()
    {
        // Lets any speech still running finish first, so that the press below starts the keeper's
        // talk.
        play.Approach("Lobby intercom").Until(() => !DialogueSystem.Instance.IsPlaying, within: 20);
        // The line must still be up after 15 seconds without a press; the presses that follow
        // bring on the next ones.
        play.Press(Controls.USE).UntilSaid("keeper.down").Seconds(15).Expect(play.IsSaying("keeper.down"));
        play.Press(Controls.USE).UntilSaid("keeper.why.2").Press(Controls.USE).UntilSaid("keeper.wrong").Seconds(1);
        Checkpoint("The keeper confesses");
    }

    private void BeTurnedRound()
    {
        // Must be called when control has already been taken away, since it does nothing to set
        // off the scene itself.
        play.Expect(!play.IsInControl).Seconds(1.1f);
        Checkpoint("Behind you");
        // Two frames pass before the objective is checked, which gives it time to change after
        // control returns.
        play.UntilFree().Frames(2).ExpectObjective("goal.hall.first");
    }

    private void HearOfTheNightShift() => play.UntilSaid("keeper.shift.2");

    private void BrushTheSteam()
    {
        int health = play.Player.PlayerHealth.Health;
        // The objective must already be the valve before the player walks up to the steam.
        play.ExpectObjective("goal.hall.valve").GoTo(new(-7.8f, 0, 19.8f)).LookAt(new Vector3(-7.8f, 1.5f, 23));
        Checkpoint("Live steam");
        play.Steer(Vector2.UnitY * 0.5f).Until(() => play.Player.PlayerHealth.Health < health);
        play.Move(-Vector2.UnitY, 0.6f);
    }

    private void LookThroughTheWindow()
    {
        play.GoTo(new(8, Works.MiddleFloor, 3.4f)).LookAt(new Vector3(7.6f, 6, 0)).Steer(Vector2.UnitY);
        // Stops steering once control is lost, so that no held input moves the player when it
        // comes back.
        play.Until(() => !play.IsInControl).Steer(Vector2.Zero).UntilSaid("keeper.window").Seconds(6.5f);
        Checkpoint("What the keeper watched");
        play.UntilPlaying(WorksScene.Name).Frames(2).ExpectObjective("goal.pumps.circuit");
        Checkpoint("Control room");
    }

    private void StartThePumps()
    {
        // Holding for 1 is too short on purpose: the player must still be in control afterwards.
        // The second hold lasts until control is taken, which shows that the starter caught.
        play.Frames(2).ExpectObjective("goal.pumps.starter").Approach("Pump starter").Hold(Controls.USE, 1);
        Checkpoint("Starter");
        play.Expect(play.IsInControl).Seconds(0.2f).Approach("Pump starter");
        play.Holding(Controls.USE, () => play.Until(() => !play.IsInControl));
        play.Until(() => play.Find<RotaryMachine>().IsSwitchedOn).Seconds(3);
        Checkpoint("The pumps start");
        play.Seconds(6.5f);
        Checkpoint("It wakes");
        play.UntilPlaying(WorksScene.Name).Frames(2).ExpectObjective("goal.escape.chute");
        Checkpoint("Get out");
    }

    private void RunForTheElevator()
    {
        play.GoTo(new(7.9f, Works.MiddleFloor, 7.9f)).LookAt(new Vector3(4, 1.5f, 7.9f));
        // Walks until the fall begins, seen as a height below 3; the next wait, for below 0.3,
        // finds the bottom.
        play.Steer(Vector2.UnitY).Until(() => play.Position.Y < 3).Steer(Vector2.Zero);
        Checkpoint("Down the chute");
        play.Until(() => play.Position.Y < 0.3f).RunTo(new(0, 0, 5.2f), new(0, 0, 1)).Expect(play.IsHuntedClosely);
        // Sprint stays down for the whole of the boarding, because the creatures are close behind.
        play.ExpectObjective("goal.escape.up").Holding(Controls.SPRINT, () => play.BoardElevator());
        play.Use("Floor button 2").LookAt(new Vector3(0, 1.5f, 4)).Seconds(1);
        Checkpoint("They reach the gates");
    }

    private void WatchTheEnding()
    {
        // Control is lost in death too, so the player must also be alive for this to count as the
        // ending.
        play.Until(() => !play.IsInControl, within: 40).Expect(!play.Player.PlayerHealth.IsDead);
        play.UntilSaid("call.holding").Seconds(2);
        Checkpoint("The hall floods");
        play.UntilSaid("call.found.2").Seconds(0.8f);
        Checkpoint("Three days");
        // The closing words are looked up by their key, so the wait does not depend on the
        // language shown.
        play.UntilSaid("keeper.tap.2").Until(() => play.Shows(Widgets.Localized("ending.end")), within: 20).Seconds(2);
        Checkpoint("The end");
        play.UntilMainMenu().Seconds(1);
        Checkpoint("Back at the main menu");
    }
}
