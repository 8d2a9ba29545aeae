/*
 * Checks small building blocks that other code leans on: finding a singleton, reaching a property
 * by name, a dictionary with two keys, range and curve maths, cursor capture and timed fades. A
 * test that needs a running world makes its own TestWorld and disposes of it at the end. Time in
 * that world passes when the test calls Frames or Seconds, so a fade can be stopped at a chosen
 * moment and examined.
 */
namespace Quillnox.Tests;

public class FoundationTests
{
    [Fact]
    public void ASingletonIsFoundAfreshOnceItsEntityHasGone()
    {
        using var test = new TestWorld();
        Assert.False(Manager.HasReference);
        var error = Assert.Throws<MissingReferenceException>(() => Manager.Instance);
        Assert.Equal("The singleton reference to a Manager does not found!", error.Message);

        var (first, second) = (test.Spawn(new Manager()), test.Spawn(new Manager()));
        Assert.Same(first, Manager.Instance);
        first.Entity.Destroy();
        // A frame runs between the destruction and the next lookup, so Instance is asked once the
        // entity has really gone and has to find the second manager instead of the one it returned
        // before.
        test.Frames();
        Assert.Same(second, Manager.Instance);
    }

    [Fact]
    public void AReflectionFieldFollowsItsMemberAndRefusesOtherTypes()
    {
        using var test = new TestWorld();
        var manager = test.Spawn(new Manager());
        var flag = ReflectionField.OfProperty(manager, nameof(Manager.Flag));
        Assert.False(flag.Value);
        flag.Value = true;
        Assert.True(manager.Flag && flag.Value);

        // A member of another type reads as false and logs an error, whereas a missing member
        // throws.
        Assert.False(ReflectionField.OfProperty(manager, nameof(Manager.InstanceId)).Value);
        test.ExpectError("'InstanceId' is not a bool type!");
        Assert.Throws<MissingMemberException>(() => ReflectionField.OfProperty(manager, "Absent").Value);
    }

    [Fact]
    public void ASecondKeyReplacesTheOneBeforeIt()
    {
        var states = new MultiKeyDictionary<string, int, char> { { "a", 1, 'A' } };
        states.Associate(2, "a");
        // Associating 2 with "a" drops key 1 but leaves the value 'A' in place. Removing by the
        // second key then removes the whole entry.
        Assert.Equal((false, 'A'), (states.ContainsKey(1), states[2]));
        Assert.Throws<KeyNotFoundException>(() => states.Associate(3, "b"));
        states.Remove(2);
        Assert.Empty(states);
    }

    [Fact]
    public void RandomUniqueCoversEverythingButTheLast()
    {
        using var test = new TestWorld();
        // The range 0 to 1 holds only 0, which is also the last value, so the exclusion has to
        // give way.
        Assert.Equal(0, GameTools.RandomUnique(0, 1, 0));
        // The upper bound 4 is exclusive and 2 is the last value, which leaves 0, 1 and 3. With a
        // hundred draws, missing one of them is practically impossible.
        Assert.Equal(
            [0, 1, 3],
            Enumerable.Range(0, 100).Select(_ => GameTools.RandomUnique(0, 4, 2)).Distinct().Order()
        );
    }

    [Fact]
    public void RangesAndCurvesKeepTheirEdges()
    {
        // The upper bound is exclusive: -1 wraps to 3 and 4 wraps to 0.
        Assert.Equal((3, 0), (GameTools.Wrap(-1, 0, 4), GameTools.Wrap(4, 0, 4)));
        Assert.Equal((170f, 10f), ((-190f).FixAngle180(), 370f.FixAngle()));
        // The result climbs from 0 to 1 at the middle value and falls back to 0 at the last, so
        // 1.5 lies halfway down.
        Assert.Equal((0.5f, 0f), (GameTools.InverseLerp3(0, 1, 2, 1.5f), GameTools.InverseLerp3(0, 1, 2, 2)));
        // The range from 350 to 10 crosses zero, and -5 is the same angle as 355, which lies
        // inside it.
        Assert.True(new Vector2(350, 10).InDegrees(-5));

        Vector3[] points = [new(0, 0, 0), new(1, 2, 0), new(2, 0, 0)];
        // The control point is the third argument. At 0.5 the weights are 0.25, 0.5 and 0.25, so x
        // is 0.5 * 1 + 0.25 * 2 = 1 and y is 0.5 * 2 = 1.
        Near.Equal(new(1, 1, 0), VectorE.QuadraticBezier(points[0], points[2], points[1], 0.5f));
        Near.Equal(new(1, 1, 0), VectorE.BezierCurve(0.5f, points));
        // Unlike the curves, RangeLerp passes through the middle point itself, and a position
        // beyond 1 stops at the last point.
        Near.Equal(points[1], VectorE.RangeLerp(0.5f, points));
        Near.Equal(points[2], VectorE.RangeLerp(1.5f, points));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAMouseIsCaptured(bool touch, bool captured)
    {
        using var test = new TestWorld(settings => settings with { TouchMode = touch });
        GameTools.ShowCursor(locked: true, visible: false);
        Assert.Equal((captured, !captured), (test.World.Input.Mouse.IsCaptured, test.World.Input.Mouse.IsVisible));
    }

    [Fact]
    public void ACrossfadeLetsTheFirstClipPlayOutAndEndsOnTheSecond()
    {
        using var test = new TestWorld();
        var (a, b) = (test.Spawn(new AudioSource()), test.Spawn(new AudioSource()));
        var clip = new AudioClip("Second", 1, () => new float[44100]);
        var fader = new AudioCrossfader(a, b);
        a.StartRoutine(fader.CrossfadeAB(clip, new(clip, 0.8f), blendTime: 0.4f, toIsLoop: true));

        // The clip lasts one second, so a blend of 0.4 starts at 0.6. At 0.5 the second source is
        // still silent, and at 0.8 the blend is half done.
        test.Seconds(0.5f);
        Assert.False(b.IsPlaying);
        test.Seconds(0.3f);
        Assert.Equal(0.5f, a.Volume, 0.1f);
        test.Seconds(1);
        Assert.Equal((false, true, 0.8f, false), (a.IsPlaying, b.IsPlaying, b.Volume, fader.IsTransitioning));
    }

    [Fact]
    public void ALaterFadeOfAGroupReplacesTheEarlierOne()
    {
        using var test = new TestWorld();
        var group = test.Spawn(new CanvasGroup());
        // Left to finish, this fade would switch the entity off through its callback. The later
        // fade must cancel the callback as well as the change of alpha.
        CanvasGroupFader.StartFadeInstance(group, fadeIn: false, 1, () => group.Entity.ActiveSelf = false);
        test.Seconds(0.2f);
        CanvasGroupFader.StartFadeInstance(group, fadeIn: true, 5);
        test.Seconds(2);
        Assert.Equal((1f, true), (group.Alpha, group.Entity.ActiveSelf));
        Assert.Null(test.World.Scenes.FindNamed("CanvasGroupFader"));
    }

    private sealed class Manager : Singleton<Manager>
    {
        public bool Flag { get; set; }
    }
}
