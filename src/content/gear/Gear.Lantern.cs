/*
 * Builds the oil lantern, whose refill is held open for as long as the item needs. The graph goes
 * from idle into a clip that brings the oil can up, waits there, and plays the same clip backwards
 * on ReloadEnd. The Lantern method sets up the entities that the clips move, with the lantern on a
 * swinging handle and the can as a hidden child of the model, and passes handle, flame, light and
 * sounds to a LanternItem.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    /// <summary>
    /// Names both the track in StartRefill and the child entity made in Lantern. The clip finds the
    /// can by this path, so the two must stay equal.
    /// </summary>
    private const string OilCan = "Oil can";

    /// <summary>The lantern comes to the middle of the view, and the oil is tipped into it from the left.</summary>
    private static readonly AnimationClip StartRefill = new AnimationClip(0.7f)
        .Move(Hand, (0, 0, 0, 0), (0.7f, -0.19f, 0.11f, -0.04f))
        .Active(OilCan, (0, true))
        .Move(OilCan, (0, -0.1f, -0.35f, 0), (0.7f, 0, 0, 0))
        .Turn(OilCan, (0.3f, 0, 0, 50), (0.7f, 0, 0, 0));

    /// <summary>
    /// Lantern_Reload_Start has no following state, so the pose holds until ReloadEnd arrives;
    /// without that trigger the reload would not finish. The deeper drop makes up for a higher
    /// rest: 0 - 0.5 ends at the same height as the flashlight's -0.2 - 0.3.
    /// </summary>
    private static readonly AnimatorGraph LanternGraph = Cycle(
            "Lantern",
            Draw(0.8f, drop: 0.5f),
            Hide(0.6f, drop: 0.5f)
        )
        .State("Lantern_Reload_Start", StartRefill)
        .State("Lantern_Reload_End", StartRefill.Reversed(), then: "LanternIdle")
        .OnTrigger("Reload", "Lantern_Reload_Start", from: "LanternIdle")
        .OnTrigger("ReloadEnd", "Lantern_Reload_End", from: "Lantern_Reload_Start");

    private static void Lantern(Level level)
    {
        var rig = new GearRig(level.Player, "Lantern in hand", LanternGraph, new(0.32f, 0, 0.6f), new(0, -12, 0));
        // The item swings this entity as its HandleBone. Model and wick hang below it and swing
        // along, while the glow and the room light sit on the hand and stay steady.
        var handle = rig.Item.Child("Handle");
        rig.Show(ItemModels.Lantern, handle);
        rig.Grasp(
            new(0.005f, 0.005f) { Slant = 0.01f },
            new(0, -0.005f, 0),
            new(-32, -25, 90),
            toElbow: new(0.62f, -0.5f, -0.6f)
        );
        var flame = Flame(handle.Child("Wick", new(0, -0.253f, 0)), 0.065f);
        rig.Hand.Child("Glow", new(-0.12f, -0.08f, -0.2f)).Add(GearRig.Glow(Firelight, 0.14f));

        // This is the pouring pose. Clip keys are offsets from it, so StartRefill ends at zero.
        var can = rig.Model.Child(OilCan, new(-0.04f, -0.085f, 0.53f), new(0, 0, -115));
        // Hidden until the Active key at the start of StartRefill shows it.
        can.ActiveSelf = false;
        rig.Show(ItemModels.LampOil, can).Entity.At(default, new(0, 180, 0));
        rig.Steady(can, new(0.022f, 0.043f), new(0, 0.035f, 0), new(0, -90, 180));

        level.Hub.GraphicReferencesRaw.Add(GearPanels.Lantern(level.Hud));
        rig.Issue(
            new LanternItem
            {
                ItemObject = rig.Model,
                FuelInventoryItem = Items.LampOil,
                HandleBone = handle.Transform,
                LanternFlame = flame,
                LanternLight = RoomLight(rig, rig.Hand, range: 10),
                HandleLimits = new(-55, 55),
                HandleForwardAngle = 0,
                UseHandleVariation = true,
                HandleIdleVariation = new(new(-3, 3), 0.7f),
                HandleWalkVariation = new(new(-14, 14), 2.2f),
                VariationBlendTime = 0.4f,
                FlameChangeSpeed = 1.6f,
                FlameLightIntensity = 1.1f,
                FlameAlphaFadeStart = 40,
                FlameFlickerLimits = new(0.85f, 1.1f),
                FlameFlickerSpeed = 3,
                FuelLife = 600,
                FuelReloadTime = 1.6f,
                LanternDraw = GearSounds.LanternRattle,
                LanternHide = GearSounds.LanternRattle,
                LanternReload = GearSounds.OilPour,
            },
            Sways.Heavy
        );
    }
}
