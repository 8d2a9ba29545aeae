namespace Quillnox.Content;

/// <summary>The motions that all hand-held items share.</summary>
public static class GearClips
{
    public const string Hand = "Hand";
    public const string Item = "Hand/Item";
    public const string Thumb = "Hand/Item/Fist/Thumb";
    public const string DrawEvent = nameof(ItemSounds.GearDraw);
    public const string StowEvent = nameof(ItemSounds.GearStow);

    public static AnimationClip Idle { get; } =
        new AnimationClip(4).Bob(Hand, new(0, 0.002f, 0.001f)).Swing(Hand, new(0.4f, 0, 0.3f), phase: 0.2f);

    /// <summary>Up from the hip, a little past the rest and back.</summary>
    public static AnimationClip Draw(float seconds = 0.55f, float drop = 0.3f) =>
        new AnimationClip(seconds)
            .Move(Hand, (0, Stowed(drop)), (seconds * 0.7f, 0, 0.008f, 0.004f), (seconds, 0, 0, 0))
            .Turn(Hand, (0, 40, 10, -15), (seconds * 0.75f, -2, 0, 1.5f), (seconds, 0, 0, 0))
            .Event(0, DrawEvent);

    public static AnimationClip Hide(float seconds = 0.4f, float drop = 0.3f) =>
        new AnimationClip(seconds)
            .Move(Hand, (0, 0, 0, 0), (seconds, Stowed(drop)))
            .Turn(Hand, (0, 0, 0, 0), (seconds, 40, 10, -15))
            .Event(0, StowEvent);

    /// <summary>The states Draw, Idle and Hide after a prefix, and the trigger that leads to the last.</summary>
    public static AnimatorGraph Cycle(
        string prefix = "",
        AnimationClip? draw = null,
        AnimationClip? hide = null,
        string trigger = "Hide"
    ) =>
        new AnimatorGraph()
            .State(prefix + "Draw", draw ?? Draw(), then: prefix + "Idle")
            .Loop(prefix + "Idle", Idle)
            .State(prefix + "Hide", hide ?? Hide())
            .OnTrigger(trigger, prefix + "Hide");

    /// <summary>The hand's offset when it is out of sight.</summary>
    public static Vector3 Stowed(float drop = 0.3f) => new(0.06f, -drop, -0.1f);
}
