/*
 * Plays the parlour: the tape, the radio, a scare on the way out and the fire. Parlour runs them
 * in that order, and WatchTheTape needs the video tape from the kitchen. Recorder and radio are
 * worked by their own controls, with waits on the device's state where the timing varies.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Parlour()
    {
        WatchTheTape();
        ListenToTheRadio();
        LeaveTheParlour();
        StirTheParlourFire();
    }

    private void WatchTheTape()
    {
        var set = play.Find("Television").Transform;
        // Stands 1.2 in front of the screen; the height is replaced by the floor's, since the
        // set's own height is no place to walk to.
        play.GoTo((set.Position + set.Forward * 1.2f) with { Y = House.GroundFloor });
        play.Use("Television power").Use("Recorder power").Use("Tape slot").Pick(Items.VideoTape).Seconds(1.5f);
        Checkpoint("Tape inserted");
        play.Use("Recorder play").Until(() => play.Find<VideoPlayer>().Time > 7);
        // Pressing play again must stop the video, which leaves a still picture for the next
        // checkpoint.
        play.Expect(play.Heard.Contains(play.Find<VideoPlayer>().Clip!.Name)).Use("Recorder play");
        play.Expect(!play.Find<VideoPlayer>().IsPlaying).LookAt("Television/Screen").Seconds(1);
        Checkpoint("The study's code on the television");

        play.Use("Recorder play").Seconds(1).Use("Recorder forward").Seconds(6).Use("Recorder rewind");
        play.Until(() => !play.Find<VCRPlayer>().isStarted).Use("Recorder eject");
        // The ejected cassette is taken only once its collider is running.
        play.Until(() => play.Find<Collider>("Cassette").IsRunning);
        Checkpoint("Tape ejected");
        play.Use("Cassette").Expect(play.Carries(Items.VideoTape));
        play.Use("Tape slot").Pick(Items.VideoTape).Seconds(1.5f).Expect(!play.Carries(Items.VideoTape));
    }

    private void ListenToTheRadio()
    {
        var radio = play.Find<Radio>();
        // The keeper's message is taken to be the last channel in the list, so a channel added
        // after it would break this step.
        var (speaker, message) = (radio.AudioSource, radio.RadioChannels[^1]);
        play.Examine("Radio").PointerDrag(play.Find("Radio switch"), new(0, 400), () => speaker.IsPlaying);
        play.Expect(speaker.Clip == DeviceSounds.RadioWaltz);
        play.PointerDrag(play.Find("Tuning knob"), new(150, 0), () => speaker.Clip == message.ChannelAudio);
        Checkpoint("The keeper's message");
        // After the message has played out, the radio must fall back to static.
        play.Until(() => message.isPlayed, within: 30).Expect(speaker.Clip == DeviceSounds.RadioStatic);
        play.PointerDrag(play.Find("Radio switch"), new(0, -400), () => !speaker.IsPlaying).PutBack();

        play.Read("Radio script");
        // Looks for the combination in pairs, as the script may spread them over its text: 059710
        // would be sought as 05, 97 and 10.
        foreach (char[] number in Clues.SafeCombination.Chunk(2))
            play.Expect(play.Hub.PaperText.PlainText.Contains(new string(number)));
        play.PutBack();
    }

    private void LeaveTheParlour()
    {
        var image = play.Find<JumpscareManager>().DirectImage.Entity;
        // Keeps walking forward until the scare's image appears, then stops steering so the
        // picture is taken in place.
        play.GoTo(new(-3.2f, House.GroundFloor, -2.6f)).LookAt(new Vector3(2, 2, -2.6f)).Steer(Vector2.UnitY);
        play.Until(() => image.ActiveSelf).Steer(Vector2.Zero).Seconds(0.2f);
        Checkpoint("A face");
        // The image must have gone again 1.2 seconds after it appeared.
        play.Seconds(1).Expect(!play.Find<JumpscareManager>().DirectImage.Entity.ActiveSelf);
    }

    private void StirTheParlourFire() =>
        play.Open("Chimney damper").Expect(play.Find<SimpleLight>("Parlour/Flare").LightState).Open("Radiator valve");
}
