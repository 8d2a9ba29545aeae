/*
 * Plays tapes on a video recorder wired to a television, and checks winding, ejecting, power cuts
 * and loads. The constructor switches both devices on, so a test starts by inserting a tape.
 * Insert returns before the tape is fully in, which is why 1.5 seconds usually follow. Results are
 * read from the video player and the texture on the screen.
 */
namespace Quillnox.Tests;

public sealed class RecorderTests : IDisposable
{
    private readonly Play play = Play.In(level =>
    {
        var television = Screens.Television();
        level.Root.Put(television.Entity, new(0, 1.16f, 1.2f), yaw: 180);
        level.Root.Put(Recorders.For(television).Entity, new(0, 1, 1.2f), yaw: 180);
        // Mains power is given by hand, since nothing else in this level supplies it.
        foreach (var plug in level.Root.AllBelow<Appliance>())
            plug.OnPowerState(true);
    });

    public RecorderTests() => play.Use("Television power").Use("Recorder power");

    private VCRPlayer Recorder => play.Find<VCRPlayer>();
    private CRTMonitor Television => Recorder.monitor;
    private VideoPlayer Video => Television.videoPlayer;
    /// <summary>
    /// Read from the screen's material on each use, as the recorder swaps textures to show its
    /// state.
    /// </summary>
    private Texture? Picture => Television.display.meshRenderer!.Materials[0].Texture;

    public void Dispose() => play.Dispose();

    [Fact]
    public void StopsAtTheEndAndPlaysAgainOnlyOnceRewoundEvenAfterALoad()
    {
        Insert(Tapes.Keeper).Seconds(1.5f).Use("Recorder play").Seconds(2.2f);
        Assert.Same(Video.Target, Picture);
        Assert.Equal("00:02", Recorder.timeText.PlainText);

        // Play pressed on a tape at its end leaves the stop picture; the load must not forget that
        // it needs rewinding.
        play.Until(() => !Video.IsPlaying, within: 30).SaveAndLoad().Use("Recorder play");
        Assert.Same(Television.stop, Picture);
        play.Use("Recorder rewind");
        Assert.Same(Television.rewind, Picture);
        play.Until(() => !Recorder.isStarted).Use("Recorder play");
        Assert.True(Video is { IsPlaying: true, Time: < 1 });
    }

    [Fact]
    public void PauseEndsWindingWhereItHasGotToAndAPowerCutStopsThePicture()
    {
        Insert(Tapes.Keeper).Seconds(1.5f).Use("Recorder play").Use("Recorder forward").Seconds(1.5f);
        play.Use("Recorder play");
        // Winding outruns playback, so 1.5 seconds bring the film past 3. Pressing play then only
        // ends the winding, and a second press resumes the film.
        Assert.True(Video is { IsPlaying: false, Time: > 3 and < 8 });

        play.Use("Recorder play");
        Recorder.Entity.Get<Appliance>().OnPowerState(false);
        // Without mains, neither button may have an effect.
        play.Use("Recorder play").Use("Recorder power");
        Assert.False(Video.IsPlaying || Recorder.isPoweredOn);
        Assert.Same(Television.noSignal, Picture);
    }

    /// <summary>
    /// Each case saves at another stage of inserting or ejecting. After the load the tape must be
    /// there to take exactly once, and must still play.
    /// </summary>
    [Theory]
    [InlineData(null)] // going in
    [InlineData(0.5f)] // about to come out
    [InlineData(1.5f)] // coming out
    [InlineData(3f)] // waiting in the slot
    public void NoSaveLosesTheTape(float? sinceEject)
    {
        Insert(Tapes.Keeper);
        if (sinceEject is { } seconds)
            play.Seconds(1.5f).Use("Recorder eject").Seconds(seconds);

        play.SaveAndLoad().Use("Recorder eject").Seconds(2.5f).Use("Cassette").SaveAndLoad();
        Assert.Equal(1, play.Count(Items.VideoTape));
        Assert.False(play.Find("Cassette").IsActive);
        play.Use("Tape slot").Pick(Items.VideoTape).Seconds(1.5f).Use("Recorder play");
        Assert.True(Video.IsPlaying);
    }

    [Fact]
    public void AnEjectedTapeKeepsItsLabelThroughALoad()
    {
        var label = play.World.Resources.Load<Texture>(Tapes.Keeper.GetValue<string>("texture")!);
        // Searches again on each call because the load replaces the cassette.
        Texture? Shown() => play.Find("Cassette").FindBelow<MeshRenderer>()!.Materials[0].Texture;
        Insert(Tapes.Keeper).Seconds(1.5f).Use("Recorder eject").Seconds(3);
        Assert.Same(label, Shown());

        play.SaveAndLoad();
        Assert.Same(label, Shown());
    }

    [Fact]
    public void ATapeSavedWhileItWindsBackFromItsEndToBeEjectedCanBePlayed()
    {
        // Eight seconds of winding reach the end of the tape, so ejecting has to wind back first
        // and the save falls into that.
        Insert(Tapes.Keeper).Seconds(1.5f).Use("Recorder play").Use("Recorder forward").Seconds(8);
        play.Use("Recorder eject").Seconds(1.5f).SaveAndLoad().Use("Recorder play");
        Assert.True(Video.IsPlaying);
    }

    [Fact]
    public void RefusesOtherItemsAndFilmsThatAreNotBuiltIn()
    {
        play.Give(Items.Fuse);
        play.Use("Tape slot").Pick(Items.Fuse);
        Assert.Contains("Selected item is not a VHS Tape!", play.Logged);
        Assert.True(play.Carries(Items.Fuse));

        // The label and film named here are not among the built-in resources, though the film path
        // is a file that exists. No clip may be set.
        Insert(Items.Tape("../label.png", typeof(Tapes).Assembly.Location)).Seconds(1.5f).Use("Recorder play");
        Assert.Null(Video.Clip);
        Assert.False(Recorder.isStarted);
    }

    /// <summary>
    /// Gives the player a tape with this data and picks it for the slot.
    /// </summary>
    private Play Insert(ItemCustomData tape)
    {
        play.Give(Items.VideoTape, data: tape);
        return play.Use("Tape slot").Pick(Items.VideoTape);
    }
}
