/*
 * Plays small animation graphs on an item with one child, "Hand", and checks the hand's pose, the
 * current state and the events raised. The item and hand are shared fields that stay outside the
 * world until Start adds an Animator and spawns them. Anything else the item needs, such as a
 * Light, is therefore added before Start. Time then moves only as a test steps it.
 */
namespace Quillnox.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Rest = new(0, 1, 0);
    /// <summary>
    /// Move keys are a time and an offset from the rest pose. At 0 the hand is at (0, 1, 0) + (0,
    /// -1, 0), which is zero, and at 0.5 it is back at rest.
    /// </summary>
    private static readonly AnimationClip Rise = new AnimationClip(0.5f).Move("Hand", (0, 0, -1, 0), (0.5f, 0, 0, 0));

    private readonly TestWorld test = new();
    private readonly Entity item = new("Item");
    private readonly Transform hand;

    public AnimatorTests() => hand = item.Child("Hand", Rest).Transform;

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnItemDrawsItselfAgainWhenReactivated()
    {
        var animator = Start(
            new AnimatorGraph()
                .State("Draw", Rise, then: "Idle")
                .State("Idle")
                .State("Hide", Rise.Reversed())
                .OnTrigger("Hide")
        );
        test.Until(() => animator.CurrentState() is { Name: "Draw", NormalizedTime: >= 1 }).Frames();
        Assert.True(animator.IsIn("Idle") && animator.IsInTransition());

        animator.SetTrigger("Hide");
        test.Seconds(1);
        Near.Equal(Vector3.Zero, hand.LocalPosition);
        // Normalized time runs on past the end of a clip: one second in a clip of 0.5 gives 2,
        // while the hand keeps the last pose.
        Assert.Equal(2, animator.CurrentState().NormalizedTime, 0.01f);

        animator.SetTrigger("Hide");
        item.ActiveSelf = false;
        // One trigger is set before the item is switched off and one while it is off. Both must be
        // forgotten, or the item would hide instead of starting again in Draw.
        animator.SetTrigger("Hide");
        item.ActiveSelf = true;
        test.Seconds(0.25f);
        Assert.True(animator.IsIn("Draw"));
        Near.Equal(Rest / 2, hand.LocalPosition);
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJump()
    {
        var animator = Start(
            new AnimatorGraph()
                .State("Idle")
                .State("Aim", Rise.Held(0))
                .Go(AnimatorGraph.Any, "Aim", When.True("Aim"), fade: 1)
                .Go("Aim", "Idle", When.False("Aim"), fade: 1)
        );
        animator.SetBool("Aim", true);
        test.Seconds(0.5f);
        Near.Equal(Rest / 2, hand.LocalPosition);

        animator.SetBool("Aim", false);
        test.Frames();
        // The fade back has to start from the blended pose on show. Starting from the full Aim
        // pose would throw the hand from half height to zero.
        Near.Equal(Rest / 2, hand.LocalPosition, 0.03f);
        test.Seconds(1.1f);
        Near.Equal(Rest, hand.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0.5f, 45)]
    [InlineData(true, 0.5f, 60)]
    [InlineData(true, 1, 90)]
    public void ALayerChangesOnlyWhatItKeys(bool additive, float weight, float yaw)
    {
        // The lower layer turns the hand by 30 and the upper by 60. Overriding at half weight
        // gives 45, adding at half weight 30 + 30 = 60, and adding in full 90. The upper clip keys
        // no position, so the lower one's zero stays.
        var below = Rise.Held(0).Turn("Hand", (0, 0, 30, 0));
        var above = new AnimationClip(1).Turn("Hand", (0, 0, 60, 0));
        Start(new AnimatorGraph().State("Walk", below).Layer(weight, additive).State("Strike", above));
        test.Frames();
        Near.Equal(new Vector3(0, yaw, 0), hand.LocalEuler, 0.01f);
        Near.Equal(Vector3.Zero, hand.LocalPosition);
    }

    [Theory]
    [InlineData(false, 1 / 60f, "a b c")]
    [InlineData(true, 1 / 60f, "a b c a b c a")]
    [InlineData(true, 0.1f, "a b c a b c a")]
    public void EventsComeOncePerPassAndInOrder(bool loops, float frame, string expected)
    {
        // The events are added out of order on purpose. In 0.3 seconds a loop of 0.14 starts at 0,
        // 0.14 and 0.28, so the third pass gets only as far as "a". With frames of 0.1 the last
        // step must raise "b", "c" and "a" together.
        var clip = new AnimationClip(0.14f).Event(0.14f, "c").Event(0, "a").Event(0.07f, "b");
        var animator = Start(loops ? new AnimatorGraph().Loop("Run", clip) : new AnimatorGraph().State("Run", clip));
        var heard = new List<string>();
        foreach (string name in new[] { "a", "b", "c" })
            animator.On(name, () => heard.Add(name));
        for (int i = 0; i < MathF.Round(0.3f / frame); i++)
            test.World.Step(frame);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void JumpingToTheEndSetsFlagsAndNumbersWithoutEvents()
    {
        var light = hand.Entity.Add(new Light());
        var clip = new AnimationClip(1)
            .Number<Light>("Hand", l => l.Intensity, (0, 1), (1, 3))
            .Active("Hand", (0, true), (0.9f, false))
            .Event(1, "Done");
        bool raised = false;
        Start(new AnimatorGraph().State("Default").State("Open", clip))
            .On("Done", () => raised = true)
            .Play("Open", 0, 1);
        // Play starts at normalized time 1, so the values come from the last keys, and "Done" is
        // not raised although it sits at that very time.
        test.Frames(2);
        Assert.Equal((3, false, false), (light.Intensity, hand.Entity.ActiveSelf, raised));
    }

    [Fact]
    public void MistakesInAGraphAreNamed()
    {
        // An unknown follow-up state is refused when the Animator is built. A missing child or an
        // unknown name given to Play is only reported as an error.
        var broken = new AnimatorGraph().State("Draw", then: "Idel");
        Assert.Contains("Idel", Assert.Throws<ArgumentException>(() => new Animator(broken)).Message);

        Start(new AnimatorGraph().State("Draw", Rise.Move("Foot", (0, 0, 0, 0)))).Play("Wave");
        test.Frames().ExpectError("Foot");
        test.ExpectError("Wave");
    }

    private Animator Start(AnimatorGraph graph) => test.Spawn(item.With(new Animator(graph))).Get<Animator>();
}
