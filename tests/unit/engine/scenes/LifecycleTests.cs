/*
 * Checks the order and timing of component hooks, routines, scene loads and awaited work. Probe
 * and Phases append a short mark for each hook to a list that they are given, usually calls, and
 * tests compare it with the expected sequence. A probe named a writes a+ when created, a:on,
 * a:start, a:frame and a:off in between, and a- when destroyed. Time passes only as a test steps
 * its world.
 */
namespace Quillnox.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EveryCreationPrecedesEveryStartAndOrderBeatsTheTree()
    {
        using var test = new TestWorld();
        test.Spawn(new Entity("Tree").With(new Probe("b", calls)).With(new Probe("a", calls, order: -1)));
        test.Frames();
        // Both are created before either is enabled, and both are enabled before either starts.
        // The order of -1 puts a first, though b was added first.
        Assert.Equal("a+ b+ a:on b:on a:start b:start a:frame b:frame", string.Join(' ', calls));
    }

    [Fact]
    public void AnInactiveEntityIsCreatedWhenFirstActivatedAndDestroyedAtTheEndOfTheFrame()
    {
        using var test = new TestWorld();
        var parent = test.Spawn(new Entity("Parent") { ActiveSelf = false });
        var probe = parent.Child("Child").Add(new Probe("a", calls));
        test.Frames();
        Assert.Empty(calls);

        parent.ActiveSelf = true;
        // Destroy only dooms the entity: the child just activated still gets its start and one
        // frame before it goes.
        parent.Destroy();
        Assert.True(probe.IsAlive && probe.Entity.IsDoomed);
        test.Frames(2);
        Assert.False(probe.IsAlive);
        Assert.Equal("a+ a:on a:start a:frame a:off a-", string.Join(' ', calls));
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathAndTheFrameGoesOn()
    {
        using var test = new TestWorld();
        test.World.Log.OutputEnabled = false;
        // Faulty comes first on the same entity, so the probe's frame mark shows that the
        // exception doesn't stop the next component.
        test.Spawn(new Entity("House")).Child("Door").With(new Faulty()).Add(new Probe("a", calls));
        test.Frames();
        test.ExpectError("House/Door");
        Assert.Contains("a:frame", calls);
    }

    [Fact]
    public void RoutinesResumeAtTheirPointsAndStopWithTheEntityOnly()
    {
        using var test = new TestWorld();
        var owner = test.Spawn(new Probe("a", []));
        owner.StartRoutine(Steps());
        Assert.Equal(["at once"], calls);

        owner.Enabled = false;
        test.Frames();
        // One frame resumes Inner, returns to Steps and reaches the end of the frame. Disabling
        // the component doesn't stop the routine.
        Assert.Equal(["at once", "inner 1", "end of frame 1"], calls);

        // With scaled time at a standstill the real wait still ends, but the scaled one that
        // follows can't.
        test.World.Clock.Scale = 0;
        test.Seconds(2);
        Assert.Equal("real", calls[^1]);

        test.World.Clock.Scale = 1;
        // Deactivating the entity drops the routine and activating it again doesn't bring it back,
        // so the last mark stays as it was.
        owner.Entity.ActiveSelf = false;
        owner.Entity.ActiveSelf = true;
        test.Seconds(2);
        Assert.Equal("real", calls[^1]);

        IEnumerator Steps()
        {
            calls.Add("at once");
            yield return Inner();
            yield return Wait.EndOfFrame;
            calls.Add($"end of frame {test.World.Clock.Frame}");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(0.1f);
            calls.Add("scaled");
        }

        IEnumerator Inner()
        {
            yield return null;
            calls.Add($"inner {test.World.Clock.Frame}");
        }
    }

    [Fact]
    public void ABackgroundLoadIsHeldBackAndSparesWhatIsKept()
    {
        SceneDefinition next = new("Next", root => root.Child("New").Add(new Probe("a", calls)));
        using var test = new TestWorld(settings => settings with { Scenes = [next] });
        var (passing, kept) = (test.Spawn(new Entity("Passing")), test.Spawn(new Entity("Kept")));
        test.World.Scenes.KeepAcrossLoads(kept);

        var load = test.World.Scenes.LoadInBackground("Next");
        // Held back, the load stops at ReadyProgress and the new scene's probe isn't created.
        load.AllowActivation = false;
        test.Frames(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Empty(calls);

        load.AllowActivation = true;
        test.Frames();
        Assert.Equal((true, false, true), (load.IsDone, passing.IsAlive, kept.IsActive));
        Assert.NotNull(test.World.Scenes.FindNamed("New"));
    }

    [Fact]
    public void AwaitedWorkResumesOnTheWorldsThreadInTheNextFrame()
    {
        using var test = new TestWorld();
        (int Thread, long Frame)? resumed = null;
        _ = Work();
        test.Frames(3);
        // Null here would mean that the work hadn't come back within three frames. The pair shows
        // that it resumed on this thread and in frame 1.
        Assert.Equal((Environment.CurrentManagedThreadId, 1L), resumed);

        async Task Work()
        {
            await test.World.Files.InTurn(() => Thread.Sleep(20));
            resumed = (Environment.CurrentManagedThreadId, test.World.Clock.Frame);
        }
    }

    [Fact]
    public void WhatIsSpawnedIntoADyingSceneDiesWithItAndWhatIsDeadStaysOutOfTheNext()
    {
        using var test = new TestWorld(settings => settings with { Scenes = [new("Next", _ => { })] });
        var parting = test.Spawn(new Parting(() => test.Spawn(new Probe("a", calls))));
        test.World.Scenes.Load("Next");
        test.Frames(2);
        // The probe is spawned while its scene is being torn down, so it is created and enabled
        // but goes without a start or a frame.
        Assert.Equal("a+ a:on a:off a-", string.Join(' ', calls));

        // Spawning the dead entity must add nothing to the new scene.
        test.Spawn(parting.Entity);
        Assert.Equal(0, test.World.Scenes.Active.Root.Transform.ChildCount);
    }

    [Fact]
    public void ALongFrameIsCappedAndRunsItsPhasesInOrder()
    {
        using var test = new TestWorld();
        var phases = test.Spawn(new Phases(calls));
        test.World.Drawing += () => calls.Add("draw");
        // This routine is started first but finishes later, as its wait decides the phase in which
        // it resumes.
        phases.StartRoutine(After(Wait.EndOfFrame, "end"));
        phases.StartRoutine(After(null, "routine"));
        phases.Entity.Destroy();
        // Five seconds would be 250 steps of 0.02, but the cap lets five run. The entity is
        // already doomed, yet it goes through the whole frame and is destroyed last.
        test.World.Step(5);
        Assert.Equal("step step step step step frame routine after draw end gone", string.Join(' ', calls));

        IEnumerator After(Wait? wait, string call)
        {
            yield return wait;
            calls.Add(call);
        }
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        protected override int Order => order;

        protected override void WhenCreated() => calls.Add($"{name}+");

        protected override void WhenEnabled() => calls.Add($"{name}:on");

        protected override void WhenStarted() => calls.Add($"{name}:start");

        protected override void EachFrame() => calls.Add($"{name}:frame");

        protected override void WhenDisabled() => calls.Add($"{name}:off");

        protected override void WhenDestroyed() => calls.Add($"{name}-");
    }

    private sealed class Faulty : Component
    {
        protected override void EachFrame() => throw new InvalidOperationException("Broken");
    }

    private sealed class Parting(Action farewell) : Component
    {
        protected override void WhenDestroyed() => farewell();
    }

    private sealed class Phases(List<string> calls) : Component
    {
        protected override void EachPhysicsStep() => calls.Add("step");

        protected override void EachFrame() => calls.Add("frame");

        protected override void AfterFrame() => calls.Add("after");

        protected override void WhenDestroyed() => calls.Add("gone");
    }
}
