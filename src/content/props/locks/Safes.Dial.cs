/*
 * Makes the tall safe, whose combination is worked on a separate dial held before the viewer.
 * WithDial creates the body, lets Hang fit the door and its handle, and puts on the door a
 * SafePuzzle that gets the door's animator and the HeldDial template. DialRing and DialKnob serve
 * twice: merged into the door, where they cannot turn, and as entities of their own in
 * BuildHeldDial, where the knob can. Models and materials are built when first read and then kept,
 * so they may use one another whatever their order.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

public static partial class Safes
{
    /// <summary>
    /// Half of the height, 0.56, below this leaves the carcass's underside at 0.12, where the feet,
    /// 0.125 high, run 0.005 into it. A change to Tall.Y has to be matched here.
    /// </summary>
    private const float TallMiddle = 0.68f;
    /// <summary>
    /// The height of the shelf's upper face: the board is 0.02 thick and is centred 0.01 lower.
    /// WithDial puts the contents at this height.
    /// </summary>
    private const float TallShelf = 0.74f;

    /// <summary>
    /// Outer width, height and depth. Carcass, Slab, Hang and Reach all work from this one size,
    /// which is what keeps the door fitting its opening.
    /// </summary>
    private static Vector3 Tall => new(0.68f, 1.12f, 0.54f);
    private static Color Enamel => Color.Hex(0x2c4238);
    private static Color Gilt => Color.Hex(0xd3ae5c);

    /// <summary>
    /// The inside is 0.68 - 2 × 0.06 = 0.56 wide, so the shelf and the drawers run from wall to
    /// wall. The drawers stand on the inner floor at 0.18 and end at 0.38, where the books lie.
    /// </summary>
    private static Model TallBody =>
        field ??= new ModelBuilder("Safe")
            .Group(body => Carcass(body, Tall, Enamel))
            .At(y: TallMiddle)
            .Use(PaintedMetal, Enamel)
            .Block(Tall.X + 0.04f, 0.03f, Tall.Z + 0.04f, 0.012f)
            .At(y: TallMiddle + Tall.Y / 2 - 0.005f)
            .Use(Iron)
            .Lathe([(0.05f, 0), (0.055f, 0.03f), (0.03f, 0.06f), (0.05f, 0.125f)], 8)
            .At(0.27f, 0, 0.2f)
            .MirrorX()
            .MirrorZ()
            .Use(Fabric, Tints.Oxblood)
            .Box(0.56f, 0.02f, 0.4f)
            .At(0, TallShelf - 0.01f, -0.02f)
            .Solid()
            .Use(DarkWood)
            .Box(0.56f, 0.2f, 0.36f)
            .At(0, 0.28f, -0.04f)
            .Box(0.25f, 0.15f, 0.02f, 0.005f)
            .At(0.135f, 0.28f, 0.145f)
            .MirrorX()
            .Use(Brass)
            .Sphere(0.013f, 8)
            .At(0.135f, 0.28f, 0.165f)
            .MirrorX()
            .Add(Props.BookPile)
            .At(0.05f, 0.38f, -0.03f)
            .Build();

    /// <summary>
    /// The parts are laid out around the middle of the door's face, then moved together by Reach,
    /// 0.34 - 0.06 = 0.28, so that the origin becomes the hinge about which the door swings.
    /// </summary>
    private static Model TallDoor =>
        field ??= new ModelBuilder("Safe door")
            .Group(door =>
            {
                Slab(door, Tall, Enamel);
                // Lies 0.001 in front of the slab's face, which is at z = 0, so that the two do
                // not share a plane.
                door.Use(Lining).Quad(0.52f, 0.96f).At(z: 0.001f);
                door.Add(DialRing).At(y: 0.12f).Add(DialKnob).At(y: 0.12f);
            })
            .At(Reach(Tall))
            .Build();

    /// <summary>
    /// The drawing has 600 pixels to the unit both ways, 312 / 0.52 and 576 / 0.96, so it is not
    /// stretched. Cutout lets the door's enamel show wherever nothing is drawn.
    /// </summary>
    private static Material Lining =>
        field ??= Sketch.Material(
            "Safe lining",
            312,
            576,
            lining =>
                lining
                    .Box(12, 12, 288, 552, Gilt, 3)
                    .Box(21, 21, 270, 534, Gilt, 1.2f)
                    .Text("HALLAM & DACRE", 156, 68, 30, Gilt, maxWidth: 240)
                    .Text("Fire & Thief Resisting", 156, 102, 22, Gilt, Lettering.Italic)
                    .At(
                        156,
                        490,
                        scroll =>
                            scroll.Mirrored(half =>
                                half.Stroke(
                                    "M0 0C20-30 40 22 70 4C92-10 72-30 62-14M0 14C26 34 60 30 96 18",
                                    Gilt,
                                    2.5f
                                )
                            )
                    ),
            blend: BlendMode.Cutout
        );

    /// <summary>Turned clockwise, it brings higher numbers under the mark.</summary>
    private static Material Scale =>
        field ??= Sketch.Material(
            "Safe dial",
            640,
            640,
            dial =>
            {
                dial.Disc(320, 320, 319, Color.Hex(0x17181a));
                // A hundred marks 3.6 degrees apart fill the circle. The minus sign sets them out
                // anticlockwise: 25 lies a quarter turn to the left of 0 and comes to the top when
                // the dial turns clockwise by 90 degrees.
                for (int number = 0; number < 100; number++)
                    dial.At(320, 320, mark => DrawMark(mark, number), degrees: -3.6f * number);
            },
            age: 0.25f,
            BlendMode.Cutout
        );

    /// <summary>
    /// The red pointer belongs to the ring, so it stays still while the knob turns. Its tip, at
    /// 0.07 above the centre, just overlaps the dial's face, whose radius is 0.0705.
    /// </summary>
    private static Model DialRing =>
        field ??= new ModelBuilder("Dial ring")
            .Use(Brass)
            .Lathe([(0.088f, 0), (0.088f, 0.006f), (0.083f, 0.012f), (0.072f, 0.012f), (0.071f, 0.004f)], 40)
            .Turn(x: 90)
            .Use(Ceramic, Tints.Red)
            .Extrude([(0, 0.07f), (0.007f, 0.085f), (-0.007f, 0.085f)], 0.004f)
            .At(z: 0.014f)
            .Build();

    /// <summary>
    /// The face fits inside the ring's inner radius of 0.071. Around repeats the last box, making
    /// 24 grips around the knob's rim at 0.027.
    /// </summary>
    private static Model DialKnob =>
        field ??= new ModelBuilder("Dial")
            .RoundFace(Scale, 0.0705f)
            .At(z: 0.011f)
            .Use(Steel)
            .Lathe(
                [(0.036f, 0.01f), (0.031f, 0.018f), (0.027f, 0.02f), (0.027f, 0.04f), (0.023f, 0.044f), (0, 0.046f)],
                24
            )
            .Turn(x: 90)
            .Box(0.004f, 0.003f, 0.019f)
            .At(0.027f, 0, 0.03f)
            .Around(24, Vector3.Forward)
            .Build();

    /// <summary>
    /// Rod and ball are grouped so that Around repeats them as one spoke, every 120 degrees.
    /// WithDial passes this to Hang as the handle, a separate entity that the opening clip can
    /// turn.
    /// </summary>
    private static Model Spokes =>
        field ??= new ModelBuilder("Spokes")
            .Use(Brass)
            .Lathe([(0.036f, 0), (0.032f, 0.008f), (0.018f, 0.012f), (0.02f, 0.05f), (0, 0.058f)], 12)
            .Turn(x: 90)
            .Group(spoke =>
                spoke.Rod(new(0, 0, 0.04f), new(0, 0.085f, 0.05f), 0.007f, 6).Sphere(0.014f, 8).At(0, 0.088f, 0.05f)
            )
            .Around(3, Vector3.Forward)
            .Build();

    private static Template HeldDial { get; } = new("Held dial", BuildHeldDial);

    /// <summary>A tall iron safe with a combination dial.</summary>
    public static Safe<SafePuzzle> WithDial(string name, string combination)
    {
        var safe = TallBody.Create(name);
        var door = Hang(safe, TallDoor, Tall, TallMiddle, Spokes, new(0, -0.14f)).Titled("safe.title", "safe.use.dial");
        // Comes after Hang, which adds the animator that is fetched here.
        var puzzle = door.Add(
            new SafePuzzle
            {
                UnlockCode = combination,
                WheelObject = HeldDial,
                WheelDistance = 0.3f,
                FocusLightIntensity = 0.9f,
                Animator = door.Get<Animator>(),
                SolutionNormalColor = Theme.Well,
                SolutionCurrentColor = Theme.Accent with { A = 0.42f },
                ControlsContexts =
                [
                    CloseUps.Hint(Controls.AXIS_ARROWS, "safe.left", binding: 3),
                    CloseUps.Hint(Controls.AXIS_ARROWS, "safe.right", binding: 4),
                    CloseUps.Hint(Controls.JUMP, "safe.try"),
                    CloseUps.Hint(Controls.RELOAD, "safe.reset"),
                    CloseUps.Leave(),
                ],
            }
        );
        // The shelf is a child of the safe and not of the door, so the contents stay put when the
        // door swings.
        return new(safe, puzzle, safe.Child("Shelf", new(0, TallShelf, 0.07f)));
    }

    /// <summary>Its +Z points away from the viewer, so that the wheel's falling angle is a clockwise turn.</summary>
    private static Entity BuildHeldDial()
    {
        var (root, middle, toViewer) = (new Entity("Held dial"), new Vector3(0, 0.04f, 0), new Vector3(0, 180, 0));
        root.Adopt(DialRing.Create().At(middle, toViewer));
        // Only the knob goes under this entity, so turning it leaves the ring and its pointer
        // still. The half turn toward the viewer is given to the knob and not to the wheel, whose
        // own angle therefore starts at zero.
        var wheel = root.Child("Wheel", middle);
        wheel.Adopt(DialKnob.Create().At(default, toViewer));
        root.Add(
            new SafeWheel
            {
                Wheel = wheel.Transform,
                FastRotateWaitTime = 0.35f,
                FastRotateNumberTime = 0.05f,
                RotateSmoothing = 0.05f,
                AudioSource = root.Add(new AudioSource()),
                DialTurn = LockSounds.DialTick,
                SafeUnlock = LockSounds.SafeBolts,
            }
        );
        return root.InFocus();
    }

    private static void DrawMark(Sketch mark, int number)
    {
        // Up is negative, so marks run inward from the rim at -310. 7 gets a short thin line, 15 a
        // long thin one, and 20 a long thick one with its numeral.
        mark.Line(0, -310, 0, number % 5 == 0 ? -266 : -286, Tints.Cream, number % 10 == 0 ? 6 : 3.5f);
        if (number % 10 == 0)
            mark.Text($"{number}", 0, -224, 58, Tints.Cream, Lettering.Bold);
    }
}
