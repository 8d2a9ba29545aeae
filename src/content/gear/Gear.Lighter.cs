/*
 * Builds the lighter, which has no resting idle: once drawn it goes straight into a flick. The
 * item steers the graph through the Spark and Hold conditions, repeating the flick or settling
 * into the held flame. Each flick raises the Strike event, which the Lighter method ties to the
 * item's ShowSpark, so sparks follow the thumb rather than a separate timer.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    private const string Strike = "Strike";

    /// <summary>
    /// The thumb draws back until 0.18 s and snaps forward until 0.27 s. Strike falls at 0.24 s,
    /// inside that stroke, so moving the thumb keys means moving the event too.
    /// </summary>
    private static readonly AnimationClip Flick = new AnimationClip(0.42f)
        .Turn(Thumb, (0, 0, 0, 0), (0.18f, 9, 0, 0), (0.27f, -12, 0, 0), (0.42f, 0, 0, 0))
        .Move(Hand, (0, 0, 0, 0), (0.18f, 0, 0.004f, 0), (0.28f, 0, -0.006f, 0), (0.42f, 0, 0, 0))
        .Event(0.24f, Strike);

    /// <summary>
    /// Built by hand because Cycle would lead from the draw into a looping idle. On the transition
    /// from LighterIgniteSpark to itself, exitTime 1 lets a flick play to its end before the next
    /// begins.
    /// </summary>
    private static readonly AnimatorGraph LighterGraph = new AnimatorGraph()
        .State("LighterDraw", Draw().Event(0.3f, nameof(GearSounds.LighterOpen)), then: "LighterIgniteStart")
        .State("LighterIgniteStart", Flick)
        .State("LighterIgniteSpark", Flick)
        .Loop("LighterIgniteHold", Idle)
        .State("LighterHide", Hide().Event(0, nameof(GearSounds.LighterShut)))
        .OnTrigger("Hide", "LighterHide")
        .Go("LighterIgniteStart", "LighterIgniteHold", When.True("Hold"))
        .Go("LighterIgniteStart", "LighterIgniteSpark", When.True("Spark"))
        .Go("LighterIgniteSpark", "LighterIgniteHold", When.True("Hold"))
        .Go("LighterIgniteSpark", "LighterIgniteSpark", When.True("Spark"), exitTime: 1)
        .Go("LighterIgniteHold", "LighterIgniteSpark", When.True("Spark"));

    private static void Lighter(Level level)
    {
        var rig = new GearRig(level.Player, "Lighter in hand", LighterGraph, new(0.14f, -0.09f, 0.33f), new(0, -48, 0));
        // Scales the shown mesh and not rig.Item, so the wick and the grip below are placed to fit
        // the enlarged lighter. Changing 1.2 means moving them as well.
        rig.Show(ItemModels.Lighter).Transform.LocalScale = new(1.2f);
        rig.Grasp(new(0.009f, 0.022f) { ThumbTip = new(-0.002f, 0.062f, -0.031f) }, new(0, -0.038f, 0));

        var wick = rig.Item.Child("Wick", new(0, 0.041f, 0.004f));
        var flame = Flame(wick, 0.036f);
        // The emitter does not play on enable; its burst of ten waits until the item sets it off.
        var sparks = wick.Child("Sparks", default, new(-60, 0, 0)).Add(Particles.Sparks());
        (sparks.PlaysOnEnable, sparks.Burst, sparks.Gravity) = (false, 10, 1.5f);
        (sparks.Speed, sparks.Size, sparks.Life) = ((0.15f, 0.5f), (0.001f, 0.002f), (0.08f, 0.22f));
        // A light of its own for the spark, apart from the flame's, so a flick can flash without
        // the flame being lit.
        var flash = RoomLight(rig, wick, range: 3.5f);
        flash.Intensity = 0.7f;

        var lighter = rig.Issue(
            new LighterItem
            {
                ItemObject = rig.Model,
                FlameRenderer = flame,
                FlameLight = RoomLight(rig, flame.Entity, range: 5),
                SparkLight = flash,
                SparkParticle = sparks,
                SparkLightTime = 0.06f,
                FlameIgniteProbability = 0.6f,
                EnableFlameExtinguishing = true,
                FlameExtinguishProbability = 0.35f,
                FlameExtinguishTimeRange = new(15, 30),
                FlameFlickerLimits = new(0.65f, 1.2f),
                FlameFlickerSpeed = 7,
                FlameLightIntensity = 1.15f,
                LighterFlick = GearSounds.LighterFlick,
            },
            Sways.Light
        );
        // Needs the item that Issue returns, so it has to follow it. Both flick states play the
        // same clip and therefore reach the same handler.
        rig.Animator.On(Strike, lighter.ShowSpark);
        rig.SoundOn(GearSounds.LighterOpen, GearSounds.LighterShut);
    }
}
