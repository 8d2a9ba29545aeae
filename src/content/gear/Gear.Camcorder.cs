/*
 * Sets up the camcorder as a held item: its clips, model, picture effects, infrared lamp and HUD
 * overlay. The effects and the lamp are created switched off and handed to the CameraItem, while
 * the overlay goes to the hub's list of graphic references. The clips agree on one pose at the
 * eye, so raising, reloading and lowering join up.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    /// <summary>
    /// An offset from the resting place given to the rig. Added to (0.15, -0.127, 0.34) it gives
    /// (0, -0.042, 0.17), which is centred and close to the face. As a property it doesn't depend
    /// on the order of static initializers.
    /// </summary>
    private static Vector3 AtTheEye => new(-0.15f, 0.085f, -0.17f);

    private static readonly AnimationClip RaiseToEye = new AnimationClip(1.15f)
        .Move(Hand, (0, Stowed()), (0.45f, 0, 0, 0), (0.6f, 0, 0.004f, 0), (1.15f, AtTheEye))
        .Turn(Hand, (0, 40, -20, -15), (0.5f, 0, -24, 0), (1.15f, 0, 0, 0));

    /// <summary>
    /// Reload starts and ends at the eye with no turn, and hiding starts there too, so these states
    /// can be entered with no fade. In the reversed clip, 0.7 s matches 0.45 s of the raise, when
    /// the hand passes its resting place; at speed 1.3 that comes after about 0.54 s.
    /// </summary>
    private static readonly AnimatorGraph CamcorderGraph = new AnimatorGraph()
        .State("CameraShow", RaiseToEye.Event(0, DrawEvent))
        .State("CameraHide", RaiseToEye.Reversed().Event(0.7f, StowEvent), speed: 1.3f)
        .State(
            "CameraReload",
            new AnimationClip(2.4f)
                .Move(
                    Hand,
                    (0, AtTheEye),
                    (0.5f, -0.04f, -0.05f, 0),
                    (0.9f, -0.04f, -0.08f, 0),
                    (1.2f, -0.04f, -0.05f, 0),
                    (1.7f, -0.04f, -0.06f, 0),
                    (2.4f, AtTheEye)
                )
                .Turn(
                    Hand,
                    (0, 0, 0, 0),
                    (0.5f, -30, -40, -10),
                    (1.1f, -38, -44, -16),
                    (1.25f, -26, -40, -8),
                    (1.7f, -30, -40, -10),
                    (2.4f, 0, 0, 0)
                )
                .Event(0.35f, nameof(ItemSounds.BatteryChange))
        )
        .OnTrigger("CameraHide", fade: 0)
        .OnTrigger("CameraReload", fade: 0);

    private static void Camcorder(Level level)
    {
        var rig = new GearRig(level.Player, "Camcorder in hand", CamcorderGraph, new(0.15f, -0.127f, 0.34f));
        rig.Show(ItemModels.Camcorder);
        rig.Grasp(
            new(0.032f, 0.04f) { ThumbTip = new(0.018f, 0.07f, 0) },
            default,
            new(-90, 0, 0),
            new(0.3f, -0.8f, -0.5f)
        );
        // Pairs with the reload clip's event, which takes its name from this same sound by nameof.
        rig.SoundOn(ItemSounds.BatteryChange);

        var look = rig.Root.Child("Camcorder look").Add(Looks.Camcorder());
        // Hangs from the head, not the rig, so the hand's clips don't swing the beam.
        var lamp = level.Player.Head.Child("Infrared lamp", new(0.03f, 0.04f, 0)).Add(Beam(Color.White, range: 13));
        (lamp.SpotAngle, lamp.InnerSpotAngle) = (100, 30);
        look.Entity.ActiveSelf = lamp.Entity.ActiveSelf = false;

        level.Hub.GraphicReferencesRaw.Add(CamcorderOverlay.Build(level.Hud));
        rig.Issue(
            new CameraItem
            {
                ItemObject = rig.Model,
                BatteryInventoryItem = Items.Battery,
                CameraAudio = rig.Root.Child("Motor").Add(new AudioSource()),
                CameraLight = lamp,
                NVComponent = new(look, look.IndexOf<NightVision>()),
                HighBatteryDrainSpeed = 0.35f,
                LightIntensity = 0.42f,
                CameraZoomFOV = 28,
                BatteryFullColor = Theme.Ink,
                BatteryLowColor = Theme.Danger,
                CameraEquip = GearSounds.CamcorderOn,
                CameraUnequip = GearSounds.CamcorderOff,
                CameraZoomIn = GearSounds.ZoomIn,
                CameraZoomOut = GearSounds.ZoomOut,
                CameraNVSwitch = GearSounds.NightVisionSwitch,
            },
            Sways.Steady
        );
    }
}
