/*
 * Decodes every embedded voice recording and checks its length and loudness, and that bytes which
 * are no Ogg file raise an exception.
 */
namespace Quillnox.Tests;

public class VoicesTests
{
    [Fact]
    public void EveryRecordingDecodesToSpeechAsLongAsItsFileSays()
    {
        var files = typeof(Voices).Assembly.GetManifestResourceNames().Where(name => name.StartsWith("voices."));
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            // Cuts off "voices." and the last four characters, so every resource with that prefix
            // must end in ".ogg".
            var clip = Voices.Line(file["voices.".Length..^".ogg".Length]);
            float[] samples = clip.Samples.ToArray();
            Assert.Equal(clip.Length, (float)samples.Length / clip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 1);
            // Silence filling up a recording cut short would pass the length check but not this
            // one.
            Assert.Contains(samples[^(clip.SampleRate / 10)..], sample => sample != 0);
        }
    }

    [Fact]
    public void WhatIsNoOggFileIsRefused() =>
        Assert.Throws<InvalidDataException>(() => OggFiles.Clip("Noise", [1, 2, 3]));
}
