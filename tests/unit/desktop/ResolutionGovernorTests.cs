/*
 * Feeds made-up frame times to a ResolutionGovernor and checks that its scale has settled after
 * 500 frames, despite a 500 ms hitch every fiftieth.
 */
using Quillnox.Desktop;

namespace Quillnox.Tests;

public sealed class ResolutionGovernorTests
{
    [Theory]
    [InlineData(8, 1)]
    [InlineData(28, 0.75f)]
    [InlineData(200, 0.5f)]
    public void ItSettlesOnWhatTheMachineCanDrawDespiteHitches(double fullSizeMilliseconds, float expected)
    {
        var governor = new ResolutionGovernor();
        for (int frame = 0; frame < 2000; frame++)
        {
            // Cost follows the square of the scale: 28 ms becomes 15.75 at 0.75.
            governor.Record(frame % 50 == 0 ? 500 : fullSizeMilliseconds * governor.Scale * governor.Scale);
            if (frame > 500)
                Assert.Equal(expected, governor.Scale);
        }
    }
}
