/*
 * Puts the flashlight in the player's hand. Cycle supplies the draw, idle and hide states under
 * the prefix "Flashlight", and the graph adds a two-second battery change that the Reload trigger
 * starts from idle and that returns to idle. The Flashlight method builds a GearRig on that graph,
 * hangs the model, grip, lights and HUD panel on it, and last hands the finished pieces to a
 * FlashlightItem through Issue. Beam makes the spot light, which the pistol's lamp uses as well.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    /// <summary>Dips out of sight, where the other hand does the work, and comes back with a shake.</summary>
    private static readonly AnimatorGraph FlashlightGraph = Cycle("Flashlight")
        .State(
            "FlashlightReload",
            new AnimationClip(2)
                .Move(
                    Hand,
                    (0, 0, 0, 0),
                    (0.35f, -0.08f, -0.11f, 0),
                    (0.75f, -0.08f, -0.13f, 0),
                    (0.95f, -0.08f, -0.1f, 0),
                    (1.4f, -0.08f, -0.12f, 0),
                    (1.75f, 0, 0.01f, 0),
                    (2, 0, 0, 0)
                )
                .Turn(
                    Hand,
                    (0, 0, 0, 0),
                    (0.35f, -50, -25, 10),
                    (0.55f, -52, -25, -10),
                    (0.95f, -46, -22, 12),
                    (1.4f, -50, -25, -8),
                    (1.75f, 3, 0, 0),
                    (2, 0, 0, 0)
                )
                .Event(0.15f, nameof(ItemSounds.BatteryChange)),
            then: "FlashlightIdle"
        )
        .OnTrigger("Reload", "FlashlightReload", from: "FlashlightIdle");

    private static void Flashlight(Level level)
    {
        var rig = new GearRig(
            level.Player,
            "Flashlight in hand",
            FlashlightGraph,
            new(0.23f, -0.2f, 0.44f),
            new(-14, -6, -12)
        );
        rig.Show(ItemModels.Flashlight);
        rig.Grasp(
            new(0.02f, 0.02f) { Slant = 0.055f, ThumbTip = new(-0.028f, 0.04f, -0.008f) },
            new(0, 0, -0.005f),
            new(0, -90, -90),
            toElbow: new(0.3f, -0.5f, -0.8f)
        );
        // The reload clip raises an event named after this sound 0.15 s in, as the hand starts to
        // dip. The name there comes from nameof, so renaming the sound keeps the two together.
        rig.SoundOn(ItemSounds.BatteryChange);

        // The beam starts beside the eye, not at the lens, so that it stays on this side of a wall.
        var beam = rig.Hand.Child("Beam", new(-0.05f, 0.075f, -0.26f), new(-1, -2, 0));
        level.Hub.GraphicReferencesRaw.Add(GearPanels.Flashlight(level.Hud));
        rig.Model.Child("Bounce", new(0, 0.1f, 0.5f)).Add(GearRig.Glow(Color.Hex(0xfff0d8), 0.15f));
        rig.Issue(
            new FlashlightItem
            {
                ItemObject = rig.Model,
                BatteryInventoryItem = Items.Battery,
                FlashlightLight = beam.Add(Beam(Color.Hex(0xfff1da), range: 18)),
                LightIntensity = 3.4f,
                BatteryLife = 2700,
                ReloadLightEnableOffset = 0.3f,
                FlashlightHideTrim = 0.05f,
                BatteryFullColor = Theme.Ink,
                BatteryLowColor = Theme.Danger,
                FlashlightClickOn = ItemSounds.FlashlightOn,
                FlashlightClickOff = ItemSounds.FlashlightOff,
            },
            Sways.Steady
        );
    }

    /// <summary>
    /// Intensity is left for the caller or the item to set, and a caller may change the rest
    /// afterwards, as the pistol does when it narrows 68 degrees to 56. The complement of
    /// HeldLighting selects the rendering layers outside that mask, which keeps the beam off things
    /// lit on the held layers alone.
    /// </summary>
    private static Light Beam(Color color, float range) =>
        new()
        {
            Kind = LightKind.Spot,
            Color = color,
            Range = range,
            SpotAngle = 68,
            InnerSpotAngle = 10,
            CastsShadow = true,
            RenderingLayers = ~GearRig.HeldLighting,
        };
}
