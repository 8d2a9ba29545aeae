/*
 * Sets up interaction, the reticle and close examination on one child of the eyes, so that they
 * follow the view. The constructor runs AddInteraction, which fills the two properties that
 * grabbing relies on.
 */
namespace Quillnox.Content;

public sealed partial class PlayerRig
{
    /// <summary>The rendering layer of what is being examined.</summary>
    public const int InFocus = 1;

    /// <summary>
    /// Null until AddInteraction has run, whatever the declared type promises.
    /// </summary>
    public InteractController Interact { get; private set; } = null!;
    public ReticleController Reticle { get; private set; } = null!;

    private void AddInteraction()
    {
        var reach = Eyes.Entity.Child("Reach");
        Interact = reach.Add(
            new InteractController
            {
                // A door that fills half the view is some 2.5 m away, and a stranger takes that for within reach.
                RaycastRange = 3,
                HoldDistance = 3,
                CullLayers = Layers.Solid,
                InteractLayer = Layers.Interact,
            }
        );
        Reticle = reach.Add(
            new ReticleController
            {
                DefaultReticle = Markers.Dot.AsReticle(22),
                InteractReticle = Markers.Ring.AsReticle(34),
            }
        );
        // RenderingLayers is a bit mask, so layer 1 becomes 1 << 1 = 2, while FocusRenderingLayer
        // below takes the plain index. Both come from InFocus so that the light and the examined
        // thing meet on one layer.
        var light = new Light
        {
            Color = Color.Hex(0xFFEEDA),
            Intensity = 0.6f,
            Range = 3,
            RenderingLayers = 1 << InFocus,
        };
        reach.Child("Examine light", new(-0.15f, 0.2f, -0.1f)).Add(light);
        // What is in focus uses the Held layer, which the main camera has as an overlay.
        reach.Add(
            new ExamineController
            {
                FocusCullLayes = LayerMask.Of(Layers.Held),
                FocusLayer = Layers.Held,
                FocusRenderingLayer = InFocus,
                ExamineLight = light,
                HotspotTemplate = Hud.Hotspot,
                RotateMultiplier = 0.35f,
                ZoomMultiplier = 0.04f,
                TimeToExamine = 0.8f,
                PickUpTime = 0.14f,
                DropOffset = new(0, -0.2f, 0.2f),
                InventoryOffset = new(0, -0.4f, 0.3f),
                ExamineHintSound = new(InterfaceSounds.Notice, 0.4f),
            }
        );
    }
}
