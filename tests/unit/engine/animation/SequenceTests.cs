/*
 * Plays one short Sequence in coarse steps and checks the order of its cues, its stop event and
 * the pose it leaves behind.
 */
namespace Quillnox.Tests;

public sealed class SequenceTests
{
    [Fact]
    public void RunsEveryCueOnceInOrderEvenInOneLongFrameAndKeepsItsLastPose()
    {
        using var test = new TestWorld();
        var root = new Entity("Scene");
        var (prop, lamp) = (root.Child("Prop", Vector3.UnitY), root.Child("Lamp"));
        var clip = new AnimationClip(0.25f)
            .Move("Prop", (0, 0, 0, 0), (0.25f, 2, 0, 0))
            .Active("Lamp", (0, true), (0.2f, false));
        List<string> seen = [];
        // The cues are added out of order, and the first step of 0.1 passes two of them. The cue
        // at 9 lies far beyond the clip's 0.25 seconds, yet it must run when the clip ends, before
        // OnStopped.
        var sequence = root.Add(new Sequence(clip))
            .Call(9, () => seen.Add("late"))
            .Call(0.06f, () => seen.Add("second"))
            .Call(0.05f, () => seen.Add("first"));
        sequence.OnStopped += _ => seen.Add("stopped");
        test.Spawn(root);

        sequence.Play();
        for (int i = 0; i < 6; i++)
            test.World.Step(0.1f);

        Assert.Equal(["first", "second", "late", "stopped"], seen);
        Assert.Equal(
            (new Vector3(2, 1, 0), false, false),
            (prop.Transform.Position, lamp.ActiveSelf, sequence.IsPlaying)
        );
    }
}
