/*
 * Times a scene full of loose props. FrameTime builds the scene through Strew, plays 20 seconds of
 * 60 frames and keeps the props moving, so that sleeping bodies do not make the physics look
 * cheap.
 */
using System.Diagnostics;

namespace Quillnox.Playtest;

/// <summary>Measures what a frame costs while a number of props are tumbling about.</summary>
public static class PropBench
{
    private const int Seconds = 20;
    private const int FramesASecond = 60;

    /// <summary>Props come in heaps of this many, well apart, so that they are as crowded whatever their number.</summary>
    private const int Heap = 20;

    /// <summary>Milliseconds, on average over the median second.</summary>
    public static double FrameTime(int count)
    {
        var scene = Level.Define("Props", Vector3.Back * 5, yaw: 0, level => Strew(level.Root, count));
        using var folder = new DataFolder(given: null);
        using var play = new Play(GameContent.Settings(folder.Path) with { Scenes = [scene] }, scene.Name);
        var props = play.UntilPlaying(scene.Name).Find("Clutter").AllBelow<Body>();
        var chance = new Rng(count);

        var spent = new double[Seconds];
        for (int frame = 0; frame < Seconds * FramesASecond; frame++)
        {
            // A prop that has almost stopped is thrown up again, off its centre so that it spins.
            // This lies outside the timed part.
            foreach (var prop in props.Where(prop => prop.Velocity.Length() < 0.05f))
                prop.AddForceAt(
                    Vector3.Up * 2.5f + chance.InSphere(),
                    prop.CenterOfMass + chance.InSphere() * 0.02f,
                    ForceMode.VelocityChange
                );
            play.Expect(!props.Exists(prop => prop.IsSleeping), "every prop to be awake");
            long start = Stopwatch.GetTimestamp();
            play.Frames();
            spent[frame / FramesASecond] += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Item 10 of the 20 sorted sums is the upper of the middle two; a sum of 120 ms gives 2 ms
        // a frame.
        return spent.Order().ElementAt(Seconds / 2) / FramesASecond;
    }

    private static void Strew(Entity root, int count)
    {
        root.Child("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new(200, 1, 200) });
        var clutter = root.Child("Clutter");
        for (int i = 0; i < count; i++)
        {
            var prop = i % 2 == 0 ? Throwables.Bottle($"Bottle {i}") : Throwables.Bucket($"Bucket {i}");
            // Heaps are 4 by 5 props, 0.8 apart. Prop 27 is in heap 1: x = 3 * 0.8 + 15 - 70 =
            // -52.6 and z = 1 * 0.8.
            clutter.Put(prop, new Vector3(i % 4, 0, i % Heap / 4) * 0.8f + Vector3.Right * (i / Heap * 15 - 70));
        }
    }
}
