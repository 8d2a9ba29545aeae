/*
 * Plays clips of constant level through a TestWorld's Audio, so that the level heard equals the
 * product of the gains. Steady and Looping make the sounds, and Listen lets 0.2 seconds pass
 * before it reads one sample for each ear. Those 0.2 seconds count as playing time, so calls to
 * Listen also move clips, fades and pauses along.
 */
namespace Quillnox.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld test = new();

    private Audio Audio => test.World.Audio;

    public void Dispose() => test.Dispose();

    [Fact]
    public void PlaybackFollowsRealTimeAndMakesNoSamplesWhileNothingListens()
    {
        // Making samples throws, so the test fails if anything mixes this clip while only its time
        // is being followed.
        var clip = new AudioClip("Unheard", 2, () => throw new InvalidOperationException("Samples were made."));
        var started = new List<AudioClip>();
        Audio.Started += (_, heard) => started.Add(heard);
        test.World.Clock.Scale = 0;

        var source = test.Spawn(
            new AudioSource
            {
                Clip = clip,
                PlayOnEnable = true,
                Pitch = 2,
                Time = 0.2f,
            }
        );
        test.Seconds(0.5f);
        // The clock's scale of 0 does not hold playback back: 0.2 + 0.5 seconds at pitch 2 gives
        // 1.2.
        Assert.Equal(1.2f, source.Time, 0.001f);

        source.Pause();
        test.Seconds(5);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(1.2f, source.Time, 0.001f);

        source.Loop = true;
        test.Seconds(0.5f);
        // Another second of clip time leads to 2.2, which wraps round the clip's 2 seconds to 0.2.
        Assert.Equal(0.2f, source.Time, 0.001f);

        (source.Loop, source.Time) = (false, 1.9f);
        test.Seconds(0.1f);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
        // Resuming after the pause and wrapping round do not count as new starts.
        Assert.Equal([clip], started);
    }

    [Fact]
    public void OneShotsOverlapAndEndWithTheirSource()
    {
        var source = test.Spawn(new AudioSource());
        source.PlayOneShot(Steady(0.2f));
        source.PlayOneShot(Steady(0.2f), 0.5f);
        // Both shots sound at once: 0.2 + 0.2 * 0.5 = 0.3.
        Assert.Equal(0.3f, Listen().X, 0.001f);

        source.Entity.ActiveSelf = false;
        source.PlayOneShot(Steady(0.2f));
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen().X, 0.001f);
    }

    [Fact]
    public void APositionedSoundComesFromItsSideAndFadesWithDistance()
    {
        var ears = test.Spawn(new AudioListener());
        var source = test.Spawn(Looping(0.4f), at: new(3, 0, 0));
        source.SpatialBlend = 1;
        var near = Listen();
        Assert.True(near.Y > 2 * near.X && near.X > 0);

        ears.Transform.Euler = new(0, 180, 0);
        // Once the listener has turned round, the left ear gets what the right one had. Doubling
        // the distance below then halves that level.
        Assert.Equal(near.Y, Listen().X, 0.001f);

        source.Transform.Position = new(6, 0, 0);
        Assert.Equal(near.Y / 2, Listen().X, 0.001f);

        source.Transform.Position = new(source.MaxDistance, 0, 0);
        Assert.Equal(0, Listen().Length(), 0.001f);
    }

    [Fact]
    public void VolumesMultiplyAndNoChangeClicks()
    {
        var heard = Audio.Record();
        var source = test.Spawn(Looping(0.8f));
        Listen();
        (source.Bus, source.Volume, Audio.Volume) = (AudioBus.Music, 0.5f, 0.5f);
        Audio.SetVolume(AudioBus.Music, 0.5f);
        Audio.SetVolume(AudioBus.Effects, 0);
        // 0.8 from the clip, then 0.5 each from source, music bus and master, makes 0.1. The
        // silenced effects bus no longer matters, as the source has moved to music.
        Assert.Equal(0.1f, Listen().X, 0.001f);

        source.Time = 0.5f;
        Listen();
        source.Stop();
        Listen();
        // The recording interleaves the ears, so samples two apart belong to the same ear. The
        // upper bound catches a click from any start, change, jump or stop; the lower one proves
        // that sound was recorded.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0.0001f, 0.005f);
    }

    [Fact]
    public void LoopsMakeWayForSpeechThatCanBeHeardAndComeBack()
    {
        test.Spawn(Looping(0.5f));
        var speaker = test.Spawn(new AudioSource { Bus = AudioBus.Voice, Volume = 0 });
        // The speech is silent, so only the loop is measured, and it lasts longer than the four
        // calls to Listen before Stop. The source's volume decides whether it counts as heard, not
        // its samples.
        speaker.PlayOneShot(Steady(0, seconds: 2));
        Listen();
        Assert.Equal(0.5f, Listen().X, 0.001f);

        speaker.Volume = 1;
        Listen();
        Assert.Equal(0.2f, Listen().X, 0.005f);

        speaker.Stop();
        // The loop gets 2.2 seconds to come back before it is measured.
        for (int i = 0; i < 11; i++)
            Listen();
        Assert.Equal(0.5f, Listen().X, 0.001f);
    }

    [Fact]
    public void ManyLoudSoundsStayWithinFullScaleAndCostNoAllocation()
    {
        for (int i = 0; i < 10; i++)
            test.Spawn(Looping(0.9f));
        // Ten sounds of 0.9 would add up to 9. This call also runs the mixing once before
        // allocation is measured.
        Assert.InRange(Listen().X, 0.9f, 1);

        Assert.InRange(Allocation.Of(() => test.Frames(10)), 0, 256);
    }

    [Fact]
    public void ADeviceHearsAllOfAClipThatIsShorterThanASlowFrame()
    {
        Audio.Reverb = 0;
        var device = Audio.ConnectDevice();
        var clip = Steady(0.5f, seconds: 0.02f);
        int length = clip.Samples.Length;
        test.Spawn(new AudioSource()).PlayOneShot(clip);
        test.World.Step(0.05f);
        test.World.Step(0.05f);

        var output = new float[8 * length];
        device.Render(output);
        // The buffer has room for four times the clip in two ears. Exactly two clip lengths of
        // loud samples means that each ear got all of it, once.
        Assert.Equal(2 * length, output.Count(sample => sample > 0.49f));
    }

    private static AudioClip Steady(float level, float seconds = 1) =>
        new("Steady", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate))]);

    private static AudioSource Looping(float level) =>
        new()
        {
            Clip = Steady(level),
            Loop = true,
            PlayOnEnable = true,
        };

    /// <summary>The level in each ear, in a dry room, once the gains have settled.</summary>
    private Vector2 Listen()
    {
        Audio.Reverb = 0;
        var latest = new float[2];
        // This first read is thrown away. Samples are made only while something listens, so it
        // comes before the wait.
        Audio.ReadSamples(latest, 0);
        test.Seconds(0.2f);
        Audio.ReadSamples(latest.AsSpan(0, 1), 0);
        Audio.ReadSamples(latest.AsSpan(1, 1), 1);
        return new(latest);
    }
}
