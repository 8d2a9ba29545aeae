/*
 * Makes the small safe that is opened by typing a code on its door. WithKeypad creates the body,
 * has Hang fit the door and lever, and then adds the keys, lamps, puzzle and close-up camera to
 * the door. The door's model holds just the fixed plate and the lamps' rings, so positions given
 * there from the door's middle have to agree with those given here from its hinge.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

public static partial class Safes
{
    /// <summary>The middle of the keypad, from the middle of the door.</summary>
    private const float PadOffset = -0.06f;

    private static Vector3 Small => new(0.52f, 0.46f, 0.42f);

    /// <summary>
    /// Raised by half its height so that it stands on its origin. The mat's upper face is at 0.06 +
    /// 0.003, the height that WithKeypad gives the shelf.
    /// </summary>
    private static Model SmallBody =>
        field ??= new ModelBuilder("Safe")
            .Group(body => Carcass(body, Small, Tints.Blue))
            .At(y: Small.Y / 2)
            .Use(Fabric, Tints.Tan)
            .Box(0.4f, 0.006f, 0.29f)
            .At(0, WallThickness, -0.01f)
            .Build();

    private static Model SmallDoor =>
        field ??= new ModelBuilder("Safe door")
            .Group(door =>
            {
                Slab(door, Small, Tints.Blue);
                // The steel's front is at z = 0.012 and the plastic's at 0.014. The screws sit on
                // the steel rim that the smaller plastic plate leaves free, and the rings lie on
                // the plastic.
                door.Use(Steel).Box(0.16f, 0.25f, 0.016f, 0.004f).At(PadOffset, 0, 0.004f);
                door.Use(Plastic, Tints.Soot).Box(0.128f, 0.214f, 0.016f, 0.002f).At(PadOffset, 0, 0.006f);
                door.Screws(0.143f, 0.232f).At(PadOffset, 0, 0.012f);
                // The rings start 0.042 to one side of the pad's middle and go on in steps of
                // 0.028, so four of them are centred on it.
                door.Use(Steel)
                    .Torus(0.0085f, 0.0018f, 10, 4)
                    .Turn(x: 90)
                    .At(PadOffset - 0.042f, 0.083f, 0.014f)
                    .Repeat(SafeKeypadPuzzle.MAX_INDICATORS, new(0.028f, 0, 0));
                door.Add(Props.Sign(Signs.Label("STRONGHOLD"), 0.11f)).At(0.105f, 0.105f, -0.007f);
            })
            .At(Reach(Small))
            .Build();

    private static Model Lever =>
        field ??= new ModelBuilder("Lever")
            .Use(Steel)
            .Lathe([(0.028f, 0), (0.026f, 0.008f), (0.013f, 0.01f), (0.013f, 0.04f), (0, 0.044f)], 12)
            .Turn(x: 90)
            .Box(0.02f, 0.115f, 0.012f, 0.004f)
            .At(0, -0.04f, 0.036f)
            .Build();

    /// <summary>A small steel safe with a keypad, to stand on a piece of furniture.</summary>
    public static Safe<SafeKeypadPuzzle> WithKeypad(string name, string code)
    {
        var safe = SmallBody.Create(name);
        var door = Hang(safe, SmallDoor, Small, Small.Y / 2, Lever, new(0.11f, 0)).Titled("safe.title", "keypad.use");
        // Reach adds the 0.2 from hinge to middle, which puts the pad at x = 0.14 in the door's
        // own space. Its z is the plastic's front.
        var pad = new Vector3(Reach(Small) + PadOffset, 0, 0.014f);
        // The number that KeyGrid passes is cast straight to a button, so the grid's values have
        // to match the enum's.
        var keys = KeyGrid.Add(
            door,
            pad with
            {
                Y = -0.02f,
            },
            value => new SafeKeypadButton { Button = (SafeKeypadPuzzle.Button)value }
        );
        // Lamp 0 is at +0.042 and the rest follow toward -X, opposite to the order of the rings;
        // with four of each, every lamp still meets a ring. Red is also the glass's own emission,
        // so the lamps match the default colour from the start.
        var puzzle = door.Add(
            new SafeKeypadPuzzle
            {
                AccessCode = code,
                Animator = door.Get<Animator>(),
                Indicators =
                [
                    .. Enumerable
                        .Range(0, SafeKeypadPuzzle.MAX_INDICATORS)
                        .Select(i =>
                            LockParts.Lens(
                                door,
                                $"Lamp {i}",
                                pad + new Vector3(0.042f - 0.028f * i, 0.083f, -0.002f),
                                0.0075f
                            )
                        ),
                ],
                DefaultLightColor = LockParts.Red,
                EnterLightColor = LockParts.Green,
                ButtonPressSound = LockSounds.KeyPress,
                AccessGrantedSound = LockSounds.AccessGranted,
                AccessDeniedSound = LockSounds.AccessDenied,
            }
        );
        var camera = CloseUps.Camera(
            door,
            from: pad + new Vector3(0.06f, 0.07f, 0.56f),
            at: pad + new Vector3(0.03f, -0.01f, 0),
            fov: 36
        );
        return new(
            safe,
            puzzle.WorkedByPointer(camera, "keypad.press", keys),
            safe.Child("Shelf", new(0, WallThickness + 0.003f, 0.05f))
        );
    }
}
