/*
 * Draws the two level pictures from shapes in code and keeps each as a texture in a static
 * property, made when the class is initialised. Paint scales the drawing's 640 by 360 units up to
 * the texture. Later shapes cover earlier ones, so each picture is drawn from the far distance to
 * the near, and moving a call changes what hides what. The helpers draw about their own origin,
 * mostly upwards with negative y, and are placed with At. Scatter comes from Dice, which repeats,
 * so a picture comes out the same each time.
 */
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The levels as the loading screen shows them, painted on a sheet of 640 by 360.</summary>
public static class Paintings
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay above the pictures,
    /// whose drawing reads it.
    /// </summary>
    private static readonly Color Lamplight = Hex(0xf2b25c);

    public static Texture House { get; } =
        Paint(
            "House",
            s =>
            {
                s.Wash(0, 260, Hex(0x0b111c), Hex(0x4a5d74)).Oval(470, 78, 90, 60, Hex(0x9db4d2, 0.55f), 34);
                s.Oval(470, 74, 15, 15, Hex(0xe6eefa), 1.5f);
                // Each trait of a cloud has its own throw number, 1 to 4. Sharing one would tie,
                // say, a cloud's height to its width.
                for (int i = 0; i < 26; i++)
                    s.Oval(
                        Dice(i, 1) * 680,
                        10 + Dice(i, 2) * 140,
                        50 + Dice(i, 3) * 70,
                        5 + Dice(i, 4) * 9,
                        Hex(0x121a27, 0.5f),
                        7
                    );
                // The hills and the ground close along the sheet's bottom edge, so each covers
                // whatever was painted below its skyline. The last shape is the path, which widens
                // from 16 at the house to 140 at the bottom to look nearer.
                s.Fill("M0 200Q90 160 200 196T420 190T640 176V360H0Z", Hex(0x2c394b), 1.2f)
                    .Fill("M120 215V184H150V120H156L158 184H196L206 194V215Z", Hex(0x222d3d), 0.7f)
                    .Oval(200, 226, 260, 14, Hex(0x6b7f98, 0.45f), 12)
                    .Fill("M0 250Q160 236 300 228T640 232V360H0Z", Hex(0x10161e))
                    .Fill("M404 232Q380 262 300 290T190 360H330Q350 310 402 282T420 232Z", Hex(0x2b3645), 2);
                s.At(410, 234, KeepersHouse, scale: 1.05f);
                // The seeds 3, 8 and 21 must not be reached from one another by doubling, or two
                // trees would share the same boughs.
                s.At(570, 246, tree => Bough(tree, 52, 7, 3), -5).At(286, 236, tree => Bough(tree, 24, 6, 8), 4);
                s.At(44, 290, tree => Bough(tree, 74, 7, 21), 7);
                // Posts come nearer as i grows: the gaps widen with its square, and the height is
                // 12 + 3i, so from 12 at the first to 36 at the ninth.
                for (int i = 0; i < 9; i++)
                    s.Line(
                        450 + i * i * 2.6f,
                        240 + i * 9,
                        451 + i * i * 2.7f,
                        228 + i * 6,
                        Hex(0x05070a),
                        1.2f + i * 0.4f
                    );
                // Rain goes on last, over the whole scene. It is scattered to 660, past the right
                // edge, because each streak slants to the left.
                for (int i = 0; i < 700; i++)
                {
                    var (x, y) = (Dice(i, 5) * 660, Dice(i, 6) * 360);
                    s.Line(x, y, x - 3.5f, y + 16, Hex(0xaebfd6, 0.05f + Dice(i, 7) * 0.12f), 0.35f);
                }
            }
        );

    public static Texture Works { get; } =
        Paint(
            "Works",
            s =>
            {
                s.Wash(0, 250, Hex(0x070c0e), Hex(0x1f3436)).Oval(390, 150, 170, 90, Hex(0x4f7f7c, 0.4f), 40);
                for (int i = 0; i < 4; i++)
                    s.At(195 + i * 115, 40, ArchedWindow);
                // The floor is painted after the windows because their shafts of light reach y
                // 255, and this cuts them off at 250.
                s.Wash(250, 360, Hex(0x223b3c), Hex(0x04080a));
                for (int i = 0; i < 90; i++)
                    s.Oval(
                        160 + Dice(i, 1) * 420,
                        254 + Dice(i, 2) * 80,
                        6 + Dice(i, 3) * 22,
                        0.5f,
                        Hex(0x8fc0b8, 0.16f),
                        0.5f
                    );
                // A pump's origin is at its foot, so the larger one, set 4 lower, reads as the
                // nearer.
                s.At(250, 252, Pump, scale: 0.8f).At(490, 256, Pump, scale: 1.15f);
                s.Oval(380, 246, 240, 10, Hex(0x7fa8a2, 0.3f), 10);

                var iron = Hex(0x05090a);
                s.Stroke("M-10 24H100Q122 24 122 46V280M60 -10V300M650 14H340Q322 14 322 -4", iron, 15)
                    .Stroke("M49 90H71M49 200H71M111 110H133M111 220H133M440 3V25M560 3V25", iron, 5)
                    .Stroke("M122 150H640M122 139H640", iron, 1.2f)
                    .Box(122, 162, 520, 5, iron);
                // The uprights run from the top rail at 139 to just inside the walkway, whose top
                // is at 162.
                for (int x = 140; x < 640; x += 26)
                    s.Line(x, 139, x, 163, iron, 1.3f);
                // The lowest points are at y 162, so the shape stands on the walkway, and its
                // colour is the walkway's own.
                s.Fill(
                    "M364 162L365 146L362 149L360 156L359 155L361 137Q363 133 366 132Q363 124 368 123Q373 124 371 132Q375 133 376 138L378 157H376L373 146L373 162H370L369 150L367 162Z",
                    iron
                );
                s.Oval(150, 96, 44, 44, Hex(0xe0572f, 0.4f), 20)
                    .Line(128, 88, 150, 88, iron, 2)
                    .Oval(150, 95, 4, 6, Hex(0xffb27a), 1);
                // The red lamp again, at the same x but below the floor line, fainter and drawn
                // out tall, as a reflection.
                s.Oval(150, 290, 8, 34, Hex(0xe0572f, 0.25f), 7);
            }
        );

    /// <summary>
    /// The scale and the size belong together: 640 × 2.5 is 1600 and 360 × 2.5 is 900.
    /// </summary>
    private static Texture Paint(string name, Action<Sketch> draw) =>
        Sketch.Texture($"{name} painting", 1600, 900, sheet => sheet.At(0, 0, draw, scale: 2.5f));

    /// <summary>
    /// The same pair gives the same value, so a new trait of the same index needs a throw number
    /// not yet used with it.
    /// </summary>
    private static float Dice(int index, int throwNumber) => Noise.Hash(index, throwNumber);

    /// <summary>
    /// The origin is at the middle of the doorstep. The dark outline goes first and the porch,
    /// panes and glows lie over it; the last oval of the chain falls below y 0, as light on the
    /// ground.
    /// </summary>
    private static void KeepersHouse(Sketch s)
    {
        s.Fill(
                "M-52 0V-72H-58L-6 -122L46 -72H40V-52H84L98 -34H92V0ZM-44 -80V-122H-46V-126H-30V-122H-32V-90ZM62 -50V-74H72V-50Z",
                Hex(0x0a0e14)
            )
            .Stroke("M-6 -122L46 -72M40 -52H84L98 -34", Hex(0x6f84a0, 0.7f), 0.8f)
            .Fill("M-62 -30L-52 -39H40L48 -30Z", Hex(0x1b2431))
            .Oval(4, -16, 26, 18, Lamplight with { A = 0.35f }, 10)
            .Box(-2, -24, 11, 24, Hex(0x4a2f18))
            .Oval(15, -22, 1.6f, 2, Hex(0xffe9b8), 0.6f)
            .Stroke("M-58 0V-30M-34 0V-30M-10 0V-30M22 0V-30M44 0V-30M-58 -10H-10M22 -10H44", Hex(0x05070a), 1.5f)
            .Oval(2, 18, 9, 16, Lamplight with { A = 0.2f }, 6);
        Window(-36, -66, Lamplight);
        Window(12, -66, Hex(0x27333f));
        Window(-12, -98, Hex(0x27333f));
        Window(62, -27, Hex(0xb8823f));
        s.Oval(-30, -58, 16, 18, Lamplight with { A = 0.25f }, 8);

        // The point is the pane's top left corner, and the two bars cross near the middle of its
        // 12 by 17.
        void Window(float x, float y, Color glass) =>
            s.Box(x, y, 12, 17, glass).Box(x + 5.5f, y, 1, 17, Hex(0x0a0e14)).Box(x, y + 8, 12, 1, Hex(0x0a0e14));
    }

    /// <summary>
    /// Draws one limb, then moves the origin to its tip and calls itself twice with one less depth,
    /// so turns add up along a branch. Depth 0 draws a limb and stops, which makes 2^(depth + 1) -
    /// 1 limbs: 255 for a depth of 7. More depth doubles the work each time.
    /// </summary>
    private static void Bough(Sketch s, float length, int depth, int seed)
    {
        // The squared term thickens the trunk far more than the twigs: a length of 74 is about
        // 12.5 wide and one of 10 about 0.6. The floor keeps the finest twigs visible.
        s.Line(0, 0, 0, -length, Hex(0x06090d), MathF.Max(0.35f, length * length / 600 + length / 22));
        for (int side = 0; side < 2 && depth > 0; side++)
        {
            // Doubling and adding the side gives each limb of a tree its own number, so no two
            // forks share their throws.
            int next = seed * 2 + side;
            float turn = (side * 2 - 1) * (10 + Dice(next, 8) * 30);
            s.At(0, -length, fork => Bough(fork, length * (0.58f + Dice(next, 9) * 0.22f), depth - 1, next), turn);
        }
    }

    /// <summary>
    /// The origin is at the crown of the arch. The slanting shaft of light comes first, so that the
    /// glass and its bars lie over it.
    /// </summary>
    private static void ArchedWindow(Sketch s) =>
        s.Fill("M-22 90L-70 215H10L22 90Z", Hex(0x8fc0b8, 0.1f), 6)
            .Fill("M-22 90V22A22 22 0 0 1 22 22V90Z", Hex(0x7aa5a6), 0.6f)
            .Stroke("M-7 0V90M7 0V90M-22 22H22M-22 39H22M-22 56H22M-22 73H22", Hex(0x0d1719), 1.4f);

    private static void Pump(Sketch s)
    {
        var iron = Hex(0x081012);
        s.Fill("M-70 0V-8H-60V-44Q-60 -58 -44 -58T-28 -44V-30H-6L6 -8H50V0Z", iron)
            .Box(-64, -42, 40, 4, iron)
            .Stroke("M-44 -58V-84M-44 -80L16 -38", iron, 4)
            .Disc(16, -38, 34, iron, 6)
            .Disc(16, -38, 7, iron)
            .Disc(-44, -26, 4, Lamplight with { A = 0.7f });
        // Each line crosses the whole wheel, so three of them, 60 degrees apart, make six spokes.
        for (int spoke = 0; spoke < 3; spoke++)
            s.At(16, -38, hub => hub.Line(-34, 0, 34, 0, iron, 3), 15 + spoke * 60);
    }
}
