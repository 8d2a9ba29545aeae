/*
 * Sets up lockpicking on a door and supplies the pins for it. LockedForPicking puts a
 * LockpickInteract on the door, makes it the door's lock and gives it the HeldLock template, whose
 * entity BuildHeldLock puts together from the Escutcheon, Plug and Pin models. These are three
 * models and not one because the plug and the pin have to move separately within a plate that
 * stays still. PinTin hands out the same Items.BobbyPins that the lock is told to use.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>A door lock that gives to bobby pins, and the tin that never runs out of them.</summary>
public static class PickedLocks
{
    /// <summary>
    /// The lathe's profile turns about Y, and the quarter turn points it along +Z. Its opening of
    /// 0.034 leaves 0.002 around the plug's 0.032, and the rubber disc of 0.036 closes that gap
    /// from behind. The screws, about 0.058 from the centre, land on the flat ring between 0.05 and
    /// 0.066.
    /// </summary>
    private static readonly Model Escutcheon = new ModelBuilder("Escutcheon")
        .Use(Brass)
        .Lathe(
            [
                (0.074f, -0.004f),
                (0.074f, 0.002f),
                (0.07f, 0.006f),
                (0.066f, 0.003f),
                (0.05f, 0.004f),
                (0.046f, 0.011f),
                (0.036f, 0.012f),
                (0.034f, 0.002f),
            ],
            40
        )
        .Turn(x: 90)
        .Screws(0.082f, 0.082f, 0.0052f)
        .At(z: 0.004f)
        .Use(Rubber)
        .Rod(default, new(0, 0, 0.004f), 0.036f, 20)
        .Build();

    /// <summary>
    /// The dark keyhole ends at z = 0.0125, just ahead of the plug's face at 0.012, so that it is
    /// not hidden by it. The screwdriver is part of this model and so turns with the plug.
    /// </summary>
    private static readonly Model Plug = new ModelBuilder("Keyhole")
        .Use(Steel, Color.Grey(0.6f))
        .Lathe([(0.032f, 0), (0.032f, 0.01f), (0.03f, 0.012f), (0, 0.012f)], 32)
        .Turn(x: 90)
        .Use(Plastic, Color.Grey(0.03f))
        .Rod(new(0, 0.008f, 0), new(0, 0.008f, 0.0125f), 0.0075f, 14)
        .Extrude([(-0.003f, 0.004f), (0.003f, 0.004f), (0.0062f, -0.021f), (-0.0062f, -0.021f)], 0.025f)
        // The screwdriver that turns it
        .Use(Steel)
        .Beam(new(0, -0.015f, 0.008f), new(-0.009f, -0.022f, 0.028f), 0.006f, 0.002f)
        .Rod(new(-0.008f, -0.021f, 0.026f), new(-0.034f, -0.042f, 0.06f), 0.0024f, 8)
        .Use(Ceramic, Tints.Oxblood)
        .Tube([new(-0.032f, -0.0405f, 0.0575f), new(-0.068f, -0.069f, 0.09f)], 0.006f, 8, endRadius: 0.008f)
        .Build();

    /// <summary>
    /// The origin is where the pin enters the lock: the wire starts 0.004 behind it, rises to a
    /// bend at y = 0.087 and comes back down as the crimped leg. Moving the points would shift the
    /// place about which the pin swings.
    /// </summary>
    private static readonly Model Pin = new ModelBuilder("Pin")
        .Use(Ceramic, Color.Hex(0xb9bcc2))
        .Tube(
            [
                new(0, 0, -0.004f),
                new(0, 0.004f, 0.01f),
                new(-0.0026f, 0.02f, 0.016f),
                new(-0.0026f, 0.082f, 0.034f),
                new(0, 0.087f, 0.0355f),
                new(0.0036f, 0.082f, 0.034f),
                new(0.001f, 0.066f, 0.029f),
                new(0.004f, 0.059f, 0.027f),
                new(0.001f, 0.052f, 0.025f),
                new(0.004f, 0.045f, 0.023f),
                new(0.001f, 0.038f, 0.021f),
                new(0.006f, 0.026f, 0.018f),
            ],
            0.0015f,
            6,
            smooth: 1
        )
        .Build();

    /// <summary>
    /// The lid leans on the tin: tilted by 16 degrees, its radius of 0.057 spans about 0.016 up and
    /// down, so from a centre at 0.016 one edge meets the ground and the other reaches the rim at
    /// 0.03.
    /// </summary>
    private static readonly Model Tin = new ModelBuilder("Tin of bobby pins")
        .Use(PaintedMetal, Tints.Red)
        .Lathe([(0.055f, 0), (0.055f, 0.03f), (0.052f, 0.03f), (0.052f, 0.012f), (0, 0.012f)], 16)
        .Cylinder(0.057f, 0.009f, 16)
        .Turn(z: -16)
        .At(0.1f, 0.016f)
        .Add(ItemModels.BobbyPins)
        .Turn(x: -62)
        .At(0, 0.03f, -0.022f)
        .Repeat(3, new(0.004f, -0.001f, 0.02f))
        .Collider(new(0.03f, 0.03f, 0), new(0.2f, 0.06f, 0.13f))
        .Build();

    private static readonly Template HeldLock = new("Held lock", BuildHeldLock);

    /// <summary>Locks a door until it is picked.</summary>
    public static LockpickInteract LockedForPicking(this DynamicObject door)
    {
        // The held lock's face is modelled toward +Z, and the rotation of 180 degrees turns it
        // round to the viewer. The pin's limits are symmetrical, 65 degrees to either side.
        var picking = door.Entity.Add(
            new LockpickInteract
            {
                LockpickModel = HeldLock,
                IsDynamicUnlockComponent = true,
                RandomUnlockAngle = true,
                BobbyPinLimits = new(-65, 65),
                LockpickRotation = new(0, 180, 0),
                LockpickDistance = 0.27f,
                LockpicksText = "lockpick.count",
                BobbyPinItem = Items.BobbyPins,
                BobbyPinUnlockDistance = 0.14f,
                KeyholeMaxTestRange = 45,
                KeyholeUnlockTarget = 0.05f,
                ControlsContexts =
                [
                    CloseUps.Hint(Controls.POINTER_DELTA, "lockpick.swing"),
                    CloseUps.Hint(Controls.JUMP, "lockpick.turn"),
                    CloseUps.Leave(),
                ],
            }
        );
        // The door takes the component itself as its lock, so the component has to exist first.
        door.LockedBy(picking);
        return picking;
    }

    /// <summary>Gives a few pins each time, so that breaking them all does not end the story.</summary>
    public static Entity PinTin() =>
        Tin.Create()
            .Titled("lockpick.tin", "lockpick.tin.use")
            .With(
                new InteractableItem
                {
                    InteractableType = InteractableItem.InteractableTypeEnum.InventoryItem,
                    PickupItem = Items.BobbyPins,
                    Quantity = 3,
                    MessageType = InteractableItem.MessageTypeEnum.Alert,
                    PickupSound = ItemSounds.PickupKey,
                    ShowFloatingIcon = true,
                }
            );

    private static Entity BuildHeldLock()
    {
        var root = Escutcheon.Create("Held lock");
        // The plug and the pin are siblings under the root, so turning the plug does not turn the
        // pin. The seat is the plug's child and does move with it; it marks the centre of the
        // keyhole's round part, y = 0.008, on the plug's face at z = 0.012.
        var keyhole = root.Adopt(Plug.Create());
        root.Add(
            new LockpickComponent
            {
                AudioSource = root.Add(new AudioSource()),
                BobbyPin = root.Adopt(Pin.Create()).Transform,
                LockpickKeyhole = keyhole.Transform,
                KeyholeCopyLocation = keyhole.Child("Pin seat", new(0, 0.008f, 0.012f)).Transform,
                BobbyPinForward = Axis.Z,
                KeyholeForward = Axis.Z_Negative,
                BobbyPinRotateSpeed = 14,
                Unlock = LockSounds.LockPicked,
                BobbyPinBreak = LockSounds.PinBreak,
            }
        );
        return root.InFocus();
    }
}
