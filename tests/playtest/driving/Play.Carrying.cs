namespace Quillnox.Playtest;

// Loose props.
public sealed partial class Play
{
    /// <summary>The prop in the player's hands.</summary>
    public Entity? Carried => Player.Entity.FindBelow<DragRigidbody>()!.currentDraggable?.Entity;

    public Play Grab(string name) => Use(name).Seconds(0.3f).Expect(Carried == Find(name), $"to be holding {name}");

    public Play Throw(Vector3 at) =>
        LookAt(at).Seconds(0.4f).Press(Controls.FIRE).Expect(Carried is null, "the prop to have been thrown");

    /// <summary>Steps toward or away from a place on the floor until the prop hangs over it, and lets go.</summary>
    public Play SetDown(Vector3 place)
    {
        var prop = Carried ?? throw Failure("Nothing is being carried");
        LookAt(place + Vector3.Up * 0.5f).Seconds(0.8f);
        for (int tries = 0; tries < 12 && Short() is var gap && MathF.Abs(gap) > 0.12f; tries++)
            Move(new(0, MathF.Sign(gap)), MathF.Min(MathF.Abs(gap) / 3, 0.3f)).Seconds(0.7f);
        return Press(Controls.USE).Seconds(1).Expect(Carried is null, "the prop to have been put down");

        float Short() => Vector3.Dot(place - MiddleOf(prop), Player.LookController.LookForward);
    }
}
