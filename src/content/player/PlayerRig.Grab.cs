/*
 * Lets the player drag, throw and turn loose props, through a component that sits beside the
 * interaction controller and also serves as a reticle provider.
 */
namespace Quillnox.Content;

public sealed partial class PlayerRig
{
    /// <summary>
    /// Uses both Interact and Reticle, so it must run after AddInteraction.
    /// </summary>
    private void AddGrab() =>
        Reticle.ReticleProviders.Add(
            Interact.Entity.Add(
                new DragRigidbody
                {
                    DragStrength = 20,
                    ThrowStrength = 40,
                    RotateSpeed = 3,
                    GrabHand = Markers.Hand.AsReticle(48),
                    HoldHand = Markers.Fist.AsReticle(40, alpha: 0.6f),
                    ControlsContexts =
                    [
                        CloseUps.Hint(Controls.USE, "prop.drop"),
                        CloseUps.Hint(Controls.FIRE, "prop.throw"),
                        CloseUps.Hint(Controls.RELOAD, "prop.turn"),
                    ],
                }
            )
        );
}
