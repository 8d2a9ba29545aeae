/*
 * Works the machines of the story: elevator, generator, video recorder, radio and monitors. Each
 * method can be called by itself once the player has reached the device and holds what it needs;
 * the tape must be taken before it is watched. They operate the controls as a player would and
 * then read the device's own state, sound or light to see whether it answered. Waits hang on that
 * state where the time a device takes is not fixed.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void RideToTheColdStore()
    {
        play.BoardElevator().LookAt("Floor button 1");
        Checkpoint("In the elevator");
        play.BoardElevator().SendElevator(Works.MiddleFloor).LeaveElevator();
        play.Expect(MathF.Abs(play.Position.Y - Works.MiddleFloor) < 0.1f).LookAt("Elevator");
        Checkpoint("Middle landing");
    }

    private void RideToThePumpHall()
    {
        play.RideTo(Works.BottomFloor).Expect(MathF.Abs(play.Position.Y - Works.BottomFloor) < 0.1f);
        Checkpoint("Bottom landing");
        // The lift bucket must have arrived at the bottom too, within the same 0.1.
        play.Expect(MathF.Abs(play.Find("Lift bucket").Transform.Position.Y - Works.BottomFloor) < 0.1f);
    }

    private void StartTheGenerator()
    {
        // Trying the cap without a canister must leave the tank empty.
        play.Use("Filler cap").Expect(play.Find<PowerGenerator>().CurrentFuelLiters == 0);
        play.Use("Fuel canister").Approach("Filler cap");
        // Pours until the canister leaves the inventory, so the hold lasts as long as the fuel
        // does.
        play.Holding(Controls.USE, () => play.Until(() => !play.Carries(Items.FuelCanister)));
        // Dark before the generator starts and lit after it: the pair of checks ties the hall's
        // light to the generator's power.
        play.Expect(!play.Find<SwitcherLight>("Hall switch").LightComponents[0].Enabled);
        play.Use("Generator switch").Until(() => play.Heard.Contains(DeviceSounds.MotorLoop.Name)).LookAt("Generator");
        Checkpoint("Generator running");
        play.Expect(play.Find<SwitcherLight>("Hall switch").LightComponents[0].Enabled);
    }

    private void TakeTheTape() => play.Use("Video tape").Expect(play.Carries(Items.VideoTape));

    private void WatchTheTape()
    {
        var set = play.Find("Television").Transform;
        // Stands 1.2 in front of the screen, with the height set to the floor because the
        // television itself sits higher.
        play.GoTo((set.Position + set.Forward * 1.2f) with { Y = House.GroundFloor });
        play.Use("Television power").Use("Recorder power").Use("Tape slot").Pick(Items.VideoTape).Seconds(1.5f);
        Checkpoint("Tape inserted");
        // Lets the picture run past 7 seconds before the second press on play, which must halt it.
        play.Use("Recorder play").Until(() => play.Find<VideoPlayer>().Time > 7);
        play.Expect(play.Heard.Contains(play.Find<VideoPlayer>().Clip!.Name)).Use("Recorder play");
        play.Expect(!play.Find<VideoPlayer>().IsPlaying).LookAt("Television/Screen").Seconds(1);
        Checkpoint("The study's code on the television");

        play.Use("Recorder play").Seconds(1).Use("Recorder forward").Seconds(6).Use("Recorder rewind");
        // Rewinding must have ended before the eject button is pressed.
        play.Until(() => !play.Find<VCRPlayer>().isStarted).Use("Recorder eject");
        // The cassette cannot be taken until its collider runs, so this wait comes before the use.
        play.Until(() => play.Find<Collider>("Cassette").IsRunning);
        Checkpoint("Tape ejected");
        play.Use("Cassette").Expect(play.Carries(Items.VideoTape));
        play.Use("Tape slot").Pick(Items.VideoTape).Seconds(1.5f).Expect(!play.Carries(Items.VideoTape));
    }

    private void ListenToTheRadio()
    {
        var radio = play.Find<Radio>();
        // The message is on the last channel in the list, which therefore must not be empty.
        var (speaker, message) = (radio.AudioSource, radio.RadioChannels[^1]);
        play.Examine("Radio").PointerDrag(play.Find("Radio switch"), new(0, 400), () => speaker.IsPlaying);
        play.Expect(speaker.Clip == DeviceSounds.RadioWaltz);
        // Drags the knob until the speaker has the message's clip, so no exact tuning position is
        // written down here.
        play.PointerDrag(play.Find("Tuning knob"), new(150, 0), () => speaker.Clip == message.ChannelAudio);
        Checkpoint("The keeper's message");
        // Once the message has played through, the same channel must fall back to static.
        play.Until(() => message.isPlayed, within: 30).Expect(speaker.Clip == DeviceSounds.RadioStatic);
        play.PointerDrag(play.Find("Radio switch"), new(0, -400), () => !speaker.IsPlaying).PutBack();

        play.Read("Radio script");
        // Cuts the combination into pairs, so that 123456 would be looked for as 12, 34 and 56.
        // The pairs may stand anywhere on the page, in any order.
        foreach (char[] number in Clues.SafeCombination.Chunk(2))
            play.Expect(play.Hub.PaperText.PlainText.Contains(new string(number)));
        play.PutBack();
    }

    private void WatchTheMonitors()
    {
        // Takes a spot from which both monitors can be reached or seen.
        play.GoTo(new(3.9f, Works.MiddleFloor, 1.15f));
        play.Use("LOBBY monitor").Expect(!play.Find<CRTSimpleMonitor>("LOBBY monitor").IsPoweredOn);
        play.Use("LOBBY monitor").LookAt("CULVERT monitor");
        Checkpoint("Security monitors");
    }
}
