/*
 * Checks video playback against its sound, painting on demand, and the handling of damaged clips.
 * A short film is read once from the resources of another assembly and shared by the tests, which
 * judge the picture by texture version and by the brightness of one pixel.
 */
namespace Quillnox.Tests;

public class VideoTests
{
    private static readonly byte[] Film = ReadFilm();

    [Fact]
    public void PlaysPausesAndSeeksWithItsSoundInStep()
    {
        using var play = Play.In(_ => { });
        var set = play.World.Scenes.Spawn(new Entity("Set"));
        var (screen, speaker) = (new Texture("Screen", 160, 120), set.Add(new AudioSource()));
        var video = set.Add(
            new VideoPlayer
            {
                Clip = new("Film", Film),
                Target = screen,
                Speaker = speaker,
            }
        );
        Assert.Equal(video.Clip!.Length, video.Clip.Sound!.Length, 0.01);
        Assert.True(video.Clip.Sound.Samples.ToArray().Max() > 0.3f);

        video.Play();
        play.Seconds(1.5f);
        video.Pause();
        int version = screen.Version;
        play.Seconds(1);
        // After a second of pause the picture has not been painted again and the sound is silent.
        Assert.Equal((version, false), (screen.Version, speaker.IsPlaying));
        Assert.True(CardBrightness() < 0.4f);

        // Setting the time while paused must bring up the new picture without a call to Play.
        video.Time = 6;
        Assert.True(CardBrightness() > 0.6f);
        speaker.Enabled = false;
        video.Play();
        play.Seconds(1);
        // The speaker missed a second of the film. It must join at the current time, so both stand
        // at 6 + 1 + 1.
        speaker.Enabled = true;
        play.Seconds(1);
        Assert.Equal(8, video.Time, 0.05);
        Assert.Equal(video.Time, speaker.Time, 0.05);

        play.Seconds(20);
        // Playing past the end stops the video exactly at its length.
        Assert.Equal((video.Clip.Length, false), (video.Time, video.IsPlaying));

        float CardBrightness() => Color.Unpack(screen.Pixels[74 * screen.Width + 40]).G;
    }

    [Fact]
    public void APictureThatNobodyReadsIsNeverPainted()
    {
        var (screen, painted) = (new Texture("Screen", 1, 1), new List<int>());
        screen.RepaintWhenRead(_ => painted.Add(1));
        screen.RepaintWhenRead(_ => painted.Add(2));
        Assert.Empty(painted);
        // The first read paints and the second finds the same pixels ready. The later callback has
        // replaced the earlier one, so just 2 is noted.
        Assert.Same(screen.Pixels, screen.Pixels);
        Assert.Equal([2], painted);
    }

    [Fact]
    public void ADamagedFileIsRefusedWithAReasonOrPlaysOn()
    {
        Assert.Contains(
            "cut short",
            Assert.Throws<InvalidDataException>(() => new VideoClip("Film", Film[..5000])).Message
        );
        for (int at = 0; at < 400; at++)
        {
            // The shared film must stay whole for the other tests, so the byte is flipped in a
            // copy.
            byte[] damaged = [.. Film];
            damaged[at] ^= 0xFF;
            var failure = Record.Exception(() => new VideoClip("Film", damaged).Decode(0, new("Screen", 8, 8)));
            // A flipped byte may do no harm or be refused as invalid data. An index or overflow
            // error means that a value was used unchecked.
            Assert.True(failure is null or InvalidDataException, $"At {at}: {failure}");
        }
    }

    private static byte[] ReadFilm()
    {
        // A missing resource gives null, on which BinaryReader throws, and the tests of this class
        // then fail in its static initializer.
        using var reader = new BinaryReader(typeof(Tapes).Assembly.GetManifestResourceStream("tapes.keeper.avi")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
