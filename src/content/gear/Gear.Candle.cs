/*
 * Sets up the candle: its clips, its graph, and the flame with its light. Putting it away is the
 * same motion as blowing it out, so one clip raises both the event that kills the flame and the
 * one that stows the candle.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    private const string BlowOut = "Blow out";

    private static readonly AnimationClip HoldUp = new AnimationClip(0.45f)
        .Move(Hand, (0, 0, 0, 0), (0.45f, -0.07f, 0.06f, 0.07f))
        .Turn(Hand, (0, 0, 0, 0), (0.45f, 2, -6, 0));

    /// <summary>
    /// The hand is near the lips from 0.35 to 0.6 s. The blow at 0.42 s must stay before the stow
    /// event at 0.65 s, or the candle would be put away still burning.
    /// </summary>
    private static readonly AnimationClip ToLipsAndAway = new AnimationClip(1.05f)
        .Move(Hand, (0, 0, 0, 0), (0.35f, -0.1f, -0.01f, -0.12f), (0.6f, -0.1f, -0.015f, -0.115f), (1.05f, Stowed()))
        .Turn(Hand, (0, 0, 0, 0), (0.6f, -6, -10, 0), (1.05f, 40, 10, -15))
        .Event(0.42f, BlowOut)
        .Event(0.65f, StowEvent);

    /// <summary>
    /// CandleFocus names no next state, so the candle stays raised until Focus turns false. The
    /// fade of 0.25 softens the jump when Focus ends before the raise is complete, because the
    /// reversed clip starts fully raised.
    /// </summary>
    private static readonly AnimatorGraph CandleGraph = Cycle("Candle", Draw(0.7f), ToLipsAndAway, trigger: "Blow")
        .State("CandleFocus", HoldUp)
        .State("CandleUnfocus", HoldUp.Reversed(), then: "CandleIdle")
        .Go("CandleIdle", "CandleFocus", When.True("Focus"))
        .Go("CandleFocus", "CandleUnfocus", When.False("Focus"), fade: 0.25f);

    private static void Candle(Level level)
    {
        var rig = new GearRig(level.Player, "Candle in hand", CandleGraph, new(0.2f, -0.16f, 0.38f), new(0, -42, 0));
        rig.Show(ItemModels.Candle);
        rig.Grasp(new(0.005f, 0.007f) { ThumbTip = new(-0.002f, 0.054f, 0.014f) }, new(0, -0.032f, -0.02f));
        // The flame model is one metre high, so 0.038 scales it to 3.8 cm. It has to exist before
        // Issue, since the item takes its renderer and the room light is parented to it.
        var flame = Flame(rig.Item.Child("Wick", new(0, 0.11f, 0.06f)), 0.038f);
        var candle = rig.Issue(
            new CandleItem
            {
                ItemObject = rig.Model,
                FlameRenderer = flame,
                FlameLight = RoomLight(rig, flame.Entity, range: 6.5f),
                FocusLightMultiplier = 1.8f,
                FlameLightIntensity = 1.4f,
                FlameIntensityChangeSpeed = 2,
                FlameFlickerLimits = new(0.75f, 1.15f),
                FlameFlickerSpeed = 4,
                FlameBlow = GearSounds.CandleBlow,
            },
            Sways.Light
        );
        rig.Animator.On(BlowOut, candle.BlowOutFlame);
    }
}
