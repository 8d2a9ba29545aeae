/*
 * Finds every exported class whose name ends in "Sounds" and that offers clips, and tests each
 * clip's length, loudness and ending. Topics feeds the class names to the theory, which looks the
 * class up again and reads its clips through ClipsOf. A new class of that kind is tested without a
 * change here.
 */
using System.Reflection;

namespace Quillnox.Tests;

public class SoundLibraryTests
{
    private static readonly Type[] Libraries =
    [
        .. typeof(Sound).Assembly.GetExportedTypes().Where(type => type.Name.EndsWith("Sounds") && ClipsOf(type).Any()),
    ];

    public static TheoryData<string> Topics => [.. Libraries.Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Topics))]
    public void NoClipIsSilentOverloadedOrClicksAtItsEnd(string topic) =>
        Assert.All(
            ClipsOf(Libraries.Single(type => type.Name == topic)),
            clip =>
            {
                float[] samples = [.. clip.Samples];
                Assert.Equal(clip.Length, (float)samples.Length / clip.SampleRate, 0.001f);
                Assert.True(samples.All(float.IsFinite));
                Assert.InRange(samples.Max(MathF.Abs), 0.01f, 0.99f);

                // A seam may be no steeper than the sound on either side of it.
                float steepest = MathF.Max(SteepestStep(samples[..500]), SteepestStep(samples[^500..]));
                // If the steepest step near the ends is 0.02, the seam may jump by up to 0.031.
                // The slices above need clips of at least 500 samples.
                if (clip.IsSeamless)
                    Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * steepest + 0.001f);
                else
                    Assert.InRange(samples[^1], -0.005f, 0.005f);
            }
        );

    private static float SteepestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>
    /// Reads public static properties holding one clip or a sequence of them; any other value, null
    /// included, adds nothing.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type library) =>
        library
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .SelectMany(value => value is AudioClip clip ? [clip] : value as IEnumerable<AudioClip> ?? []);
}
