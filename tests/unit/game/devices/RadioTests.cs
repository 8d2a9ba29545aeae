/*
 * Tunes and switches a radio, and checks when its message plays, what a load keeps and how its
 * knob and switch take drags. Tune sets the angle directly; the drag handlers are tested on their
 * own.
 */
namespace Quillnox.Tests;

public sealed class RadioTests : IDisposable
{
    private const float Between = 40;
    private const float Message = 81;

    private readonly Play play = Play.In(level => level.Root.Put(Radios.Wireless().Entity, new(0, 1, 1), yaw: 180));

    private Radio Radio => play.Find<Radio>();
    private AudioSource Speaker => Radio.AudioSource;

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheMessageGoesOnWhereItWasLeftAndIsGoneOnceHeardToItsEnd()
    {
        var message = Radio.RadioChannels[^1];
        Radio.SwitchRadio(true);
        Tune(Message).Seconds(5);
        Tune(Between).Seconds(30);
        Assert.Same(DeviceSounds.RadioStatic, Speaker.Clip);

        Tune(Message).Seconds(1);
        Radio.SwitchRadio(false);
        play.Seconds(30);
        Radio.SwitchRadio(true);
        // Five seconds and one second were heard; the time spent off the channel or switched off
        // does not count.
        Assert.Equal(6, Speaker.Time, 0.1f);
        Assert.False(message.isPlayed);

        // About length - 6 seconds remain, so the limit would be missed if the message had started
        // over.
        play.Until(() => message.isPlayed, within: message.ChannelAudio.Length - 5);
        Tune(Message + 1).SaveAndLoad();
        // The radio was on when saved but is off after the load, while the tuner keeps its angle.
        Assert.False(Speaker.IsPlaying);
        Assert.Equal(Message + 1, Radio.RadioTuner.TunerAngle);
        Radio.SwitchRadio(true);
        Assert.True(Speaker.IsPlaying && Speaker.Clip == DeviceSounds.RadioStatic);
    }

    [Fact]
    public void TheKnobStopsAtTheEndOfTheScaleAndASmallDragThrowsNoSwitch()
    {
        for (int i = 0; i < 100; i++)
            Radio.RadioTuner.OnExamineDragHorizontal(-500);
        Assert.Equal(Radio.TunerLimits.min, Radio.TunerRod.LocalPosition.X);

        var power = play.Find<RadioPower>();
        // Half of SwitchDelta is too little to throw the switch.
        power.OnExamineDragVertical(power.SwitchDelta / 2);
        Assert.False(Speaker.IsPlaying);
        power.OnExamineDragVertical(power.SwitchDelta);
        Assert.True(Speaker.IsPlaying);
    }

    private Play Tune(float angle)
    {
        Radio.RadioTuner.TunerAngle = angle;
        return play;
    }
}
