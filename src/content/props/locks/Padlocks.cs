/*
 * Builds padlocks with a key or with number wheels and chains door leaves shut with them. WithKey
 * and WithWheels each make a body and hand it to Assemble, which hangs it from the shackle and
 * adds the animator and the PadlockPuzzle; Chaining then fixes the finished padlock to a leaf. The
 * Release clip finds its parts by the names "Hanging" and "Body", which Assemble gives them, so
 * the names have to change together.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>Padlocks on a chain. The origin is the middle of the body; when one opens, it drops away with its chain.</summary>
public static class Padlocks
{
    private const float WheelRadius = 0.021f;
    /// <summary>
    /// The wheels' centres lie this far apart and each collider is as wide, so neighbours meet
    /// without a gap or an overlap.
    /// </summary>
    private const float WheelPitch = 0.022f;
    private const float ShackleLeg = 0.024f;

    /// <summary>
    /// The drop of 0.018 frees the body from the shackle's short leg before it swings 50 degrees
    /// about the long one. From 0.47 s the whole hanging part falls by 5t², which is about 0.84 at
    /// 0.88 s, when it is switched off.
    /// </summary>
    private static readonly AnimatorGraph Release = new AnimatorGraph()
        .State("Default")
        .State(
            "Unlock",
            new AnimationClip(0.9f)
                .Move("Hanging/Body", (0, 0, 0, 0), (0.1f, 0, -0.018f, 0))
                .Turn("Hanging/Body", (0, 0, 0, 0), (0.15f, 0, 0, 0), (0.45f, 0, -50, 0))
                .Move("Hanging", time => Vector3.Down * 5 * MathF.Pow(MathF.Max(0, time - 0.47f), 2))
                .Active("Hanging", (0, true), (0.88f, false))
        )
        .OnTrigger("Unlock", fade: 0);

    /// <summary>
    /// Static initialisers run from top to bottom and Wheel reads this one, so it has to stay above
    /// Wheel, or the faces would be given null.
    /// </summary>
    private static readonly Material Numerals = Sketch.Material(
        "Padlock numerals",
        96,
        720,
        strip =>
        {
            strip.Clear(Tints.Cream);
            // Each digit has a cell 72 pixels high: 3 fills rows 216 to 288, with its line at 216
            // and its text at 253.
            for (int digit = 0; digit < 10; digit++)
                strip
                    .Line(0, 72 * digit, 96, 72 * digit, Tints.Grey, 3)
                    .Text($"{digit}", 48, 72 * digit + 37, 66, Tints.Soot, Lettering.Bold);
        },
        age: 0.3f
    );

    private static readonly Model Wheel = new ModelBuilder("Wheel")
        .Use(Numerals)
        .Group(faces =>
        {
            // The side of a regular decagon whose flats lie WheelRadius from the axle: 2 × 0.021 ×
            // tan 18° is about 0.0136. Ten such faces close into a ring when DegreesPerDigit is
            // 36.
            float side = 2 * WheelRadius * float.TanPi(0.1f);
            // A face shows its own tenth of the strip, so 3 starts at 0.3. It is pushed out to the
            // radius before it is turned, which carries it round the axle instead of spinning it
            // in place.
            for (int digit = 0; digit < 10; digit++)
                faces
                    .Group(face => face.Quad(0.017f, side, new(0, digit / 10f, 1, 0.1f)).At(z: WheelRadius))
                    .Turn(x: -PadlockPuzzleDigit.DegreesPerDigit * digit);
        })
        .Use(Iron)
        .Rod(new(-0.0095f, 0, 0), new(0.0095f, 0, 0), WheelRadius - 0.0005f, 10)
        .Collider(Vector3.Zero, new(WheelPitch, 2 * WheelRadius, 2 * WheelRadius))
        .Build();

    /// <summary>
    /// The leg at -X reaches down to 0.01, the other only to 0.026. A body whose top falls from
    /// 0.034 to 0.016 therefore clears the short leg and still hangs on the long one.
    /// </summary>
    private static readonly Model Shackle = new ModelBuilder("Shackle")
        .Use(Steel)
        .Tube(
            [
                new(-ShackleLeg, 0.01f, 0),
                new(-ShackleLeg, 0.062f, 0),
                new(-0.017f, 0.08f, 0),
                new(0, 0.087f, 0),
                new(0.017f, 0.08f, 0),
                new(ShackleLeg, 0.062f, 0),
                new(ShackleLeg, 0.026f, 0),
            ],
            0.0058f,
            10,
            smooth: 2
        )
        .Use(Steel, Color.Grey(0.85f))
        .Group(Chain)
        .Build();

    /// <summary>
    /// The key slot reaches z = 0.016, just past the steel rod's end at 0.0155, so it shows on top
    /// of it.
    /// </summary>
    private static readonly Model KeyBody = new ModelBuilder("Body")
        .Use(Brass)
        .Box(0.078f, 0.068f, 0.028f, 0.007f)
        .Use(Plastic, Tints.Blue)
        .Box(0.082f, 0.014f, 0.032f, 0.004f)
        .At(y: -0.029f)
        .Use(Steel)
        .Rod(new(0, 0.003f, 0), new(0, 0.003f, 0.0155f), 0.015f, 14)
        .Screws(0.056f, 0.034f, 0.003f)
        .At(0, 0.005f, 0.014f)
        .Use(Rubber)
        .Box(0.0035f, 0.018f, 0.032f)
        .At(y: 0.003f)
        .Build();

    /// <summary>
    /// The layers are 0.028, 0.03 and 0.0306 deep, so each shows in front of the last instead of
    /// sharing its plane. The pointers' tips meet the edges of the 0.067 window, which has room for
    /// three wheels of 0.022.
    /// </summary>
    private static readonly Model NumberBody = new ModelBuilder("Body")
        .Use(PaintedMetal, Tints.Oxblood)
        .Box(0.098f, 0.072f, 0.028f, 0.007f)
        .Use(Brass)
        .Box(0.084f, 0.046f, 0.03f, 0.002f)
        .Extrude([(0.0335f, 0), (0.04f, 0.005f), (0.04f, -0.005f)], 0.006f)
        .At(z: 0.017f)
        .MirrorX()
        .Tint(Tints.Red)
        .Use(Rubber)
        .Box(0.067f, 0.034f, 0.0306f)
        .Screws(0.07f, 0.056f, 0.0022f)
        .At(z: 0.014f)
        .Build();

    public static PadlockPuzzle WithKey(string name, Item key)
    {
        var padlock = Assemble(name, KeyBody.Create(), []);
        (padlock.PadlockType, padlock.UnlockKeyItem) = (PadlockPuzzle.PadlockTypeEnum.KeyPadlock, key);
        padlock.Entity.Titled("padlock.title", "padlock.use.key");
        return padlock;
    }

    /// <summary>Both the code and what the wheels show at first are three digits.</summary>
    public static PadlockPuzzle WithWheels(string name, string code, string shown)
    {
        var body = NumberBody.Create();
        // Subtracting '0' turns a character into its number, so the text has to be plain digits.
        // "306" gives 3, 0 and 6 at x = 0.022, 0 and -0.022; a fourth wheel would fall outside the
        // window.
        PadlockPuzzleDigit[] wheels =
        [
            .. shown.Select(
                (digit, i) =>
                    body.Adopt(Wheel.Create($"Wheel {i + 1}").At(new((1 - i) * WheelPitch, 0, 0)))
                        .Add(
                            new PadlockPuzzleDigit
                            {
                                RotateAxis = Axis.X,
                                RotateSmoothTime = 0.07f,
                                CurrentNumber = digit - '0',
                                TurnSound = LockSounds.PadlockWheel,
                            }
                        )
            ),
        ];
        // The wheels are already children of the body, so they go with it when Assemble hangs it
        // and when it drops.
        var padlock = Assemble(name, body, wheels);
        padlock.UnlockCode = code;
        padlock.Entity.Titled("padlock.title", "padlock.use.dial");
        var camera = CloseUps.Camera(
            padlock.Entity,
            from: new(0.03f, 0.02f, 0.4f),
            at: new(0, 0.022f, 0),
            fov: 32,
            light: 0.6f
        );
        return padlock.WorkedByPointer(camera, "padlock.turn", wheels.Select(wheel => wheel.Entity));
    }

    /// <summary>Chains a leaf of a width shut from its -Z side. The padlock opens it whichever of the two is used.</summary>
    public static void Chaining(this PadlockPuzzle padlock, DynamicObject leaf, float width)
    {
        // On a leaf 0.9 wide the padlock hangs at x = 0.78. The half turn makes its front, which
        // is modelled toward +Z, face the leaf's -Z side.
        leaf.LockedBy(padlock).Entity.Put(padlock.Entity, new(width - 0.12f, 1.22f, -0.075f), yaw: 180);
        padlock.Transform.LocalScale = new(1.3f);
        // Tied to the padlock's own event, so working the padlock directly frees the leaf too.
        padlock.OnPadlockUnlock += () => leaf.SetLockedStatus(false);
    }

    private static PadlockPuzzle Assemble(string name, Entity body, PadlockPuzzleDigit[] wheels)
    {
        var root = new Entity(name).With(new BoxCollider { Center = new(0, 0.04f, 0), Size = new(0.16f, 0.2f, 0.06f) });
        var hanging = root.Adopt(Shackle.Create("Hanging"));

        // The body swings about the shackle's long leg.
        hanging.Child("Body", new(-ShackleLeg, 0, 0)).Adopt(body.At(new(ShackleLeg, 0, 0)));
        // The animator belongs on the root because the clip's paths start at "Hanging", the root's
        // child. A padlock with a key passes an empty array of wheels.
        return root.Add(
            new PadlockPuzzle
            {
                PadlockDigits = wheels,
                Animator = root.Add(new Animator(Release)),
                UnlockSound = LockSounds.PadlockOpen,
            }
        );
    }

    /// <summary>A loop that rises from the shackle and passes behind the bars on either side.</summary>
    private static void Chain(ModelBuilder chain)
    {
        const int Links = 18;
        for (int i = 0; i < Links; i++)
        {
            // A link is stretched along Z, rolled by 20 or 110 degrees so that neighbours stand
            // crosswise, and only then aimed from joint to joint; rolling it after aiming would
            // tilt it off the line.
            var (from, to) = (At(i), At(i + 1));
            chain
                .Group(link => link.Torus(0.0105f, 0.0032f, 8, 5).Scale(1, 1, 1.75f).Turn(z: i % 2 * 90 + 20))
                .Turn(Quaternion.LookAlong(to - from))
                .At((from + to) / 2);
        }

        static Vector3 At(int joint)
        {
            // Joint 0 is (0, 0.078, 0), under the shackle's bow, and joint 9 is (-0.04, 0.153,
            // -0.12), the highest and farthest back. Joint 18 comes out equal to joint 0, which
            // closes the loop.
            var (sin, cos) = float.SinCosPi(2f * joint / Links);
            return new(
                0.088f * sin - 0.02f * (1 - cos),
                0.078f + 0.075f * MathF.Abs(float.SinPi((float)joint / Links)),
                0.06f * (cos - 1)
            );
        }
    }
}
