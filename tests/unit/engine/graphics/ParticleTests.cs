/*
 * Checks rain, smoke and trails by stepping a TestWorld and asking which particles or points are
 * alive at that moment.
 */
namespace Quillnox.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly Material Plain = new("Plain");

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void RainFallsAroundTheCameraButNeverIndoorsAndAllocatesNothing()
    {
        var room = new Bounds(new(97, 0, -3), new(103, 3, 3));
        test.Spawn(new Zone { Bounds = room });
        // The camera is a hundred units from the emitter, so drops near the room show that the
        // rain follows the camera.
        test.Spawn(new Camera(), at: room.Center);
        var rain = test.Spawn(Content.Particles.Rain(), at: new(0, 6, 0));
        test.Frames();

        var drops = rain.Living().ToArray().Select(drop => rain.LookOf(drop).Position).ToList();
        // Some drops must be beside the room and below its roof. Without that, the next check
        // would pass with no rain nearby.
        Assert.Contains(drops, at => at.Y < 2 && room.Grown(1).Contains(at));
        Assert.DoesNotContain(drops, room.Contains);

        Assert.Equal(0, Allocation.Of(NextFrame));

        void NextFrame()
        {
            test.Frames();
            rain.Living();
        }
    }

    [Fact]
    public void ParticlesLiveOnAfterAStopHoweverSeldomTheyAreSeen()
    {
        var smoke = test.Spawn(
            new ParticleEmitter
            {
                Material = Plain,
                Rate = 20,
                Burst = 100,
            }
        );
        Assert.Equal(100, smoke.Living().Length);
        test.Seconds(5);
        smoke.Stop();
        test.Seconds(0.5f);
        // The burst is long gone. Half a second after the stop, a rate of 20 leaves about 10
        // particles, and 1.1 seconds after it none.
        Assert.InRange(smoke.Living().Length, 9, 11);
        test.Seconds(0.6f);
        Assert.Equal(0, smoke.Living().Length);
        // The world's generator still gives its first value, so the particles drew nothing from
        // it.
        Assert.Equal(new Rng(0).Value(), test.World.Random.Value());
    }

    [Fact]
    public void ATrailKeepsOnlyTheRecentWay()
    {
        var trail = test.Spawn(new Trail { Material = Plain, Seconds = 0.1f });
        for (int i = 1; i <= 30; i++)
        {
            trail.Transform.Position = new(i, 0, 0);
            test.Frames();
        }
        // The trail moves one unit a frame, so its oldest point is six to seven frames behind x =
        // 30.
        Assert.InRange(trail.Points[0].Position.X, 23, 24);
        test.Seconds(0.2f);
        Assert.Equal(1, trail.Points.Length);
    }
}
