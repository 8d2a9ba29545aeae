/*
 * Puts the pocket knife, the rusty knife and the axe into the player's hands. Each weapon has an
 * animator graph made from hand clips, and a method that creates a GearRig with that graph, shows
 * the model, sets the grasp and issues an item holding the combat numbers. The knives strike when
 * an event in the swing clip calls back into the item, so the callback is attached after Issue has
 * returned it. The axe has no such event and relies on the delays in its item.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    /// <summary>
    /// The path the clips use to reach the blade. Its last part must match the "Blade" child made
    /// in PocketKnife, or the knife won't unfold.
    /// </summary>
    private const string Blade = GearClips.Item + "/Blade";
    /// <summary>
    /// Joins the rusty knife's clips to the OnAttack callback; both sides use this constant.
    /// </summary>
    private const string BladeEvent = "Strike";

    /// <summary>
    /// The last keys return the hand to zero, its resting pose, so going back to AxeIdle causes no
    /// jump.
    /// </summary>
    private static readonly AnimationClip AxeSwing = new AnimationClip(1)
        .Move(
            Hand,
            (0, 0, 0, 0),
            (0.24f, 0.1f, 0.1f, -0.06f),
            (0.4f, -0.13f, 0.05f, 0),
            (0.54f, -0.4f, -0.06f, -0.06f),
            (0.72f, -0.3f, -0.12f, -0.08f),
            (1, 0, 0, 0)
        )
        .Turn(
            Hand,
            (0, 0, 0, 0),
            (0.24f, -18, 20, -30),
            (0.4f, 14, -25, -32),
            (0.54f, 30, -70, -20),
            (0.72f, 22, -35, -5),
            (1, 0, 0, 0)
        );

    /// <summary>
    /// The second Attack transition lets a new swing start from the swing itself. Without it, a
    /// trigger that comes before the one-second clip has ended would find no way out of AxeAttack
    /// here.
    /// </summary>
    private static readonly AnimatorGraph AxeGraph = Cycle("Axe", Draw(0.7f, drop: 0.5f), Hide(0.45f, drop: 0.5f))
        .State("AxeAttack", AxeSwing, then: "AxeIdle")
        .OnTrigger("Attack", "AxeAttack", from: "AxeIdle")
        .OnTrigger("Attack", "AxeAttack", from: "AxeAttack");

    /// <summary>
    /// The blade turns from 170 degrees, folded, to 0 while drawing, and back within the first 0.12
    /// s of hiding. Attack is a condition that starts the first slash from idle, while the Slash
    /// trigger alternates right and left without passing through idle. The events at 0.14 s come
    /// just after the wind-up, which ends at 0.5 * 0.26 = 0.13 s.
    /// </summary>
    private static readonly AnimatorGraph PocketKnifeGraph = Cycle(
            "Knife",
            Draw().Turn(Blade, (0.18f, 170, 0, 0), (0.34f, 0, 0, 0)),
            Hide().Turn(Blade, (0, 0, 0, 0), (0.12f, 170, 0, 0))
        )
        .State("KnifeSlash_R", Forehand(0.5f).Event(0.14f, "SlashR"), then: "KnifeIdle")
        .State("KnifeSlash_L", Backhand(0.5f).Event(0.14f, "SlashL"), then: "KnifeIdle")
        .Go("KnifeIdle", "KnifeSlash_R", When.True("Attack"))
        .OnTrigger("Slash", "KnifeSlash_L", from: "KnifeSlash_R")
        .OnTrigger("Slash", "KnifeSlash_R", from: "KnifeSlash_L");

    /// <summary>
    /// Pulls back, then thrusts to 0.17 forward at 0.3 s. The event comes 0.01 s before that, so
    /// the hit lands at full reach.
    /// </summary>
    private static readonly AnimationClip Stab = new AnimationClip(0.65f)
        .Move(
            Hand,
            (0, 0, 0, 0),
            (0.18f, 0.04f, 0, -0.1f),
            (0.3f, -0.08f, 0.06f, 0.17f),
            (0.38f, -0.08f, 0.05f, 0.15f),
            (0.65f, 0, 0, 0)
        )
        .Turn(Hand, (0, 0, 0, 0), (0.18f, 10, 0, 0), (0.3f, 14, -8, 8), (0.38f, 14, -8, 0), (0.65f, 0, 0, 0))
        .Event(0.29f, BladeEvent);

    /// <summary>
    /// Attack picks the clip by AttackType, 0 to 2, and only from idle. The slashes raise their
    /// event at 0.27 s, close to the furthest point at 0.65 * 0.42 = 0.273 s.
    /// </summary>
    private static readonly AnimatorGraph RustyKnifeGraph = Cycle("Knife")
        .State("Forehand", Forehand(0.65f).Event(0.27f, BladeEvent), then: "KnifeIdle")
        .State("Backhand", Backhand(0.65f).Event(0.27f, BladeEvent), then: "KnifeIdle")
        .State("Stab", Stab, then: "KnifeIdle")
        .Go("KnifeIdle", "Forehand", [When.Trigger("Attack"), When.Is("AttackType", 0)])
        .Go("KnifeIdle", "Backhand", [When.Trigger("Attack"), When.Is("AttackType", 1)])
        .Go("KnifeIdle", "Stab", [When.Trigger("Attack"), When.Is("AttackType", 2)]);

    /// <summary>From high on the right to low on the left.</summary>
    private static AnimationClip Forehand(float seconds) =>
        Slash(seconds, (new(0.1f, 0.13f, -0.02f), new(-10, 30, -30)), (new(-0.38f, 0.01f, 0), new(8, -60, -45)));

    /// <summary>
    /// Sweeps the other way, from x = -0.3 on the left to 0.14 on the right.
    /// </summary>
    private static AnimationClip Backhand(float seconds) =>
        Slash(seconds, (new(-0.3f, 0.1f, -0.02f), new(-12, -35, 12)), (new(0.14f, 0, 0.03f), new(8, 55, 25)));

    /// <summary>Winds up, sweeps out through the middle of the view, and comes back to rest.</summary>
    private static AnimationClip Slash(float seconds, (Vector3 At, Vector3 Euler) from, (Vector3 At, Vector3 Euler) to)
    {
        // The times scale with the clip: 0.5 s gives 0.13, 0.21 and 0.3 s, and the rest is the
        // return. Events are set by callers in plain seconds, so they must be moved by hand when a
        // length changes.
        var (start, middle, end) = (seconds * 0.26f, seconds * 0.42f, seconds * 0.6f);
        // Halfway between the ends, raised by 0.03 and pushed 0.12 forward, so the hand travels in
        // an arc. For Forehand this is (-0.14, 0.1, 0.11).
        var furthest = (from.At + to.At) / 2 + new Vector3(0, 0.03f, 0.12f);
        return new AnimationClip(seconds)
            .Move(Hand, (0, 0, 0, 0), (start, from.At), (middle, furthest), (end, to.At), (seconds, 0, 0, 0))
            .Turn(Hand, (0, 0, 0, 0), (start, from.Euler), (end, to.Euler), (seconds, 0, 0, 0));
    }

    private static void PocketKnife(Level level)
    {
        var rig = new GearRig(
            level.Player,
            "Pocket knife in hand",
            PocketKnifeGraph,
            new(0.18f, -0.15f, 0.36f),
            new(-48, -32, 0)
        );
        var pivot = new Vector3(0, 0, 0.048f);
        rig.Show(ItemModels.PocketKnifeHandle);
        // The child sits at the hinge and the mesh is shifted back by the same amount. The blade
        // therefore stays in place at rest but turns about the hinge instead of the model's
        // origin.
        rig.Show(ItemModels.PocketKnifeBlade, rig.Item.Child("Blade", pivot)).Entity.At(-pivot);
        rig.Grasp(new(0.008f, 0.012f) { Slant = 0.04f }, new(0, 0, -0.012f), new(90, 0, 0));
        var knife = rig.Issue(
            new KnifeItem
            {
                ItemObject = rig.Model,
                RaycastMask = Layers.Hittable,
                SurfaceDefinitionSet = Surfaces.All,
                SurfaceDetection = SurfaceDefinitionSet.SurfaceDetection.Both,
                FleshTag = Surfaces.Flesh.SurfaceTag,
                AttackAngle = new(-14, 14),
                AttackRange = new(0.8f, 1.6f),
                RaycastCount = 9,
                RaycastDelay = 0.015f,
                AttackDamage = new(17, 22),
                NextAttackDelay = 0.15f,
                AttackTimeOffset = 0.3f,
                KnifeDraw = WeaponSounds.KnifeOpen,
                KnifeHide = WeaponSounds.KnifeShut,
                KnifeSlash = WeaponSounds.KnifeSwish,
                ExternalMotions = new(
                    new("SlashR", Lean(new(0.4f, -1.2f, 0.6f), 0.14f)),
                    new("SlashL", Lean(new(0.4f, 1.2f, -0.6f), 0.14f)),
                    new("Hit", Shake(0.6f, 0.15f))
                ),
            },
            Sways.Light
        );
        // The same names also key the camera leans in ExternalMotions, so renaming an event means
        // changing the clip, this line and that list.
        rig.Animator.On("SlashR", () => knife.Slash(isLeftSlash: false))
            .On("SlashL", () => knife.Slash(isLeftSlash: true));
    }

    private static void RustyKnife(Level level)
    {
        var rig = new GearRig(
            level.Player,
            "Rusty knife in hand",
            RustyKnifeGraph,
            new(0.21f, -0.19f, 0.4f),
            new(-42, -28, 0)
        );
        rig.Show(ItemModels.RustyKnife);
        rig.Grasp(new(0.011f, 0.015f) { Slant = 0.04f }, new(0, 0, 0.002f), new(90, 0, 0));
        // AttackWait of 0.7 is a little longer than the 0.65 s clips, which gives the graph time
        // to be back in KnifeIdle, the one state that accepts Attack. SlashTypes lists 0 and 1,
        // the numbers that the graph maps to Forehand and Backhand.
        var knife = rig.Issue(
            new KnifeItemOld
            {
                ItemObject = rig.Model,
                RaycastMask = Layers.Hittable,
                SurfaceDefinitionSet = Surfaces.ByTag,
                AttackDistance = 1.7f,
                AttackDamage = new(26, 34),
                AttackWait = 0.7f,
                SlashTypes = [new(0), new(1)],
                FleshImpact = Marks.Blood,
                SlashWhoosh = WeaponSounds.KnifeSwipe,
                StabWhoosh = WeaponSounds.KnifeThrust,
                FleshSlash = WeaponSounds.FleshCuts,
                FleshStab = WeaponSounds.FleshHits,
            },
            Sways.Light
        );
        rig.Animator.On(BladeEvent, knife.OnAttack);
    }

    private static void Axe(Level level)
    {
        var rig = new GearRig(level.Player, "Axe in hand", AxeGraph, new(0.3f, -0.22f, 0.52f), new(-62, -22, 0));
        // Slides the axe back along its length, so that the hand at the rig's origin meets another
        // part of the handle.
        rig.Show(ItemModels.Axe).Entity.At(new(0, 0, -0.12f));
        rig.Grasp(
            new(0.015f, 0.019f) { Slant = 0.04f, ThumbTip = new(-0.022f, 0.04f, -0.006f) },
            new(0, 0.003f, 0),
            new(90, 0, 0),
            toElbow: new(0.4f, -0.65f, -0.65f)
        );
        // AttackDelay and NextAttackTime have to suit AxeSwing, which lasts 1 s, since the clip
        // itself announces nothing. Changing the clip's timing means revisiting both.
        rig.Issue(
            new AxeItem
            {
                ItemObject = rig.Model,
                RaycastMask = Layers.Hittable,
                SurfaceDefinitionSet = Surfaces.All,
                SurfaceDetection = SurfaceDefinitionSet.SurfaceDetection.Both,
                FleshTag = Surfaces.Flesh.SurfaceTag,
                AttackAngle = new(-20, 20),
                AttackRange = new(0.9f, 2),
                AttackDelay = 0.33f,
                RaycastDelay = 0.014f,
                AttackDamage = new(50, 65),
                NextAttackTime = 0.95f,
                AxeDraw = WeaponSounds.AxeLift,
                AxeHide = WeaponSounds.AxeLower,
                AxeSlash = WeaponSounds.AxeSwing,
                ExternalMotions = new(
                    new("Kickback", Lean(new(-1.5f, 2, -1), 0.25f), Lean(new(2, -3, 1.5f), 0.2f, delay: 0.3f)),
                    new("Hit", Jolt(new(-2, 2, 0)), Shake(1.6f, 0.25f))
                ),
            },
            Sways.Heavy
        );
    }
}
