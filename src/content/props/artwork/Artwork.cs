/*
 * Paints two landscapes, a portrait, an envelope and a cobweb, each set once as a static property
 * when the type is initialised. The landscapes are built from back to front, sky, then Clouds,
 * then land, with Tree placed last in the foreground. Clouds and Tree start a new generator from a
 * fixed seed on each call, so they take nothing from earlier calls and repeat the same shapes
 * wherever they are used.
 */
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The paintings, photographs and papers of the house: see <see cref="Props.Framed"/>.</summary>
public static partial class Artwork
{
    public static Material Reservoir { get; } =
        Sketch.Material(
            "Reservoir",
            256,
            192,
            sketch =>
            {
                // The sky ends at y 115, where the water will begin. The sun is painted now so
                // that clouds can cross it and the hills can hide its lower part.
                sketch.Wash(0, 115, Hex(0x4a5f6c), Hex(0xe8bf7c)).Oval(170, 88, 22, 22, Hex(0xfff0c0), 9);
                Clouds(sketch, Hex(0x594f52, 0.55f));
                // The hills run down to y 116 or 120, past the horizon, and the water wash from
                // 115 then cuts them to a level shore. The tower and both reflections have to
                // follow that wash or it would cover them; each reflection shares the x of what it
                // mirrors, 170 for the sun and 125 for the tower.
                sketch
                    .Fill("M0 80Q30 52 62 74T130 96T200 98T256 72V120H0Z", Hex(0x66707a))
                    .Fill("M0 92Q50 84 110 116H0ZM256 88Q215 96 180 116H256Z", Hex(0x3d4b42))
                    .Wash(115, 192, Hex(0xb9a273), Hex(0x27383e))
                    .Oval(170, 132, 12, 20, Hex(0xffe6a8, 0.6f), 5)
                    .Fill("M118 120V92L125 80L132 92V120ZM60 108H118V111H60Z", Hex(0x2c2b28))
                    .Oval(125, 134, 6, 15, Hex(0x2c2b28, 0.5f), 2)
                    .Fill("M0 140Q60 150 110 176T256 180V192H0Z", Hex(0x22271a));
                sketch.At(34, 156, Tree, scale: 1.15f);
            },
            0.6f
        );

    public static Material Moor { get; } =
        Sketch.Material(
            "Moor",
            256,
            192,
            sketch =>
            {
                // The wash can stop at y 130 because the far ridge never dips below about 119 and
                // is filled to the bottom edge.
                sketch.Wash(0, 130, Hex(0x2b3442), Hex(0xb0b39c));
                Clouds(sketch, Hex(0xd0cdb8, 0.35f));
                // The ridges go from far to near, each over the foot of the one before, and the
                // track and the house are laid on top of them.
                sketch
                    .Fill("M0 110Q60 80 120 108T256 96V192H0Z", Hex(0x585866))
                    .Fill("M0 135Q90 110 160 122T256 118V192H0Z", Hex(0x6e6a3c))
                    .Fill("M0 160Q80 135 256 158V192H0Z", Hex(0x45402a), 2)
                    .Fill("M70 192Q150 160 128 146T166 124Q128 136 146 148T120 192Z", Hex(0xa8946a))
                    .Box(160, 110, 30, 14, Hex(0xd8d0b8))
                    .Fill("M157 111L164 101H182V96H186V101L193 111Z", Hex(0x3a302c))
                    .Box(178, 114, 4, 5, Hex(0xe09a30));
                // Scale stands for distance here: the tree at 0.45 is far off and the one at 0.7
                // nearer. Both grow and lean about the foot of the trunk, so the point given is
                // where they stand.
                sketch.At(208, 124, Tree, scale: 0.45f).At(40, 150, Tree, 8, 0.7f);
            },
            0.6f
        );

    /// <summary>
    /// The origin is moved to the middle of the face, so the halves given to Mirrored match about x
    /// 0. Their paths start at x -1 and overlap there, which leaves no seam. Mirrored is used twice
    /// because the coat and ears must lie under the oval of the face, while hair, eyes and brows
    /// lie over it. The last oval is outside Mirrored on purpose of shading: it darkens one side
    /// only, opposite the highlight at -8.
    /// </summary>
    public static Material Portrait { get; } =
        Sketch.Material(
            "Portrait",
            192,
            256,
            sketch =>
                sketch
                    .Clear(Hex(0x1d1a13))
                    .Oval(80, 95, 70, 85, Hex(0x55492f), 25)
                    .At(
                        96,
                        100,
                        sitter =>
                            sitter
                                .Mirrored(half =>
                                    half.Fill("M-1 40L24 42Q36 58 68 68Q86 82 90 156H-1Z", Hex(0x14161c))
                                        .Fill("M-1 36H19L22 52L-1 104Z", Hex(0xc5bca4))
                                        .Stroke("M24 48L38 78L26 84L4 130", Hex(0x30333c), 2)
                                        .Oval(30, 2, 5, 10, Hex(0x9c7453))
                                )
                                .Fill("M-6 56H6L3 64L7 86L0 102L-7 86L-3 64Z", Hex(0x4c1c1a))
                                .Oval(0, 0, 30, 43, Hex(0xbd9670))
                                .Oval(-8, -20, 14, 10, Hex(0xdcbc94), 5)
                                .Mirrored(half =>
                                    half.Fill("M-1-46Q36-48 32-4L27-6Q28-32-1-37Z", Hex(0x6c675e), 1)
                                        .Fill("M30 4Q32 44-1 56V33Q12 34 15 24Q26 22 30 4Z", Hex(0x8a8478), 1.2f)
                                        .Oval(13, -4, 9, 6, Hex(0x4e3322, 0.85f), 2.5f)
                                        .Oval(13, -4, 5, 2, Hex(0xc9bfa8))
                                        .Disc(13, -4, 2.4f, Hex(0x14100c))
                                        .Stroke("M5-10Q14-15 23-10", Hex(0x48423a), 3)
                                        .Fill("M-1 18Q12 17 19 30Q8 27-1 24Z", Hex(0x6a645a))
                                )
                                .Stroke("M3-4L6 13Q0 17-5 13", Hex(0x7a543a), 2)
                                .Line(-6, 28, 6, 28, Hex(0x4a2820), 2)
                                .Oval(26, 6, 13, 42, Hex(0x140e08, 0.55f), 7)
                    ),
            0.5f
        );

    /// <summary>
    /// The postmark is centred at x 100 with radius 11 and so reaches 111, over the left edge of
    /// the stamp at 104. It is drawn after the stamp and is partly clear, so the red shows through.
    /// </summary>
    public static Material Envelope { get; } =
        Sketch.Material(
            "Envelope",
            128,
            74,
            sketch =>
                sketch
                    .Clear(Hex(0xe6dfcc))
                    .Box(104, 6, 17, 21, Tints.Red)
                    .Disc(100, 20, 11, Grey(0.2f, 0.6f), 1)
                    .Text("The Keeper", 52, 36, 15, Tints.Navy, Lettering.Italic)
                    .Text("Quillnox Waterworks", 62, 53, 13, Tints.Navy, Lettering.Italic)
        );

    public static Material Cobweb { get; } =
        Sketch.Material(
            "Cobweb",
            256,
            256,
            sketch =>
            {
                var silk = Grey(0.85f, 0.5f);
                var hub = new Vector2(120, 80);
                // The anchors are listed in order round the hub, since each is joined to the next
                // one in the list. A point out of order would make threads cross the web.
                Vector2[] anchors =
                [
                    new(0, 0),
                    new(70, 0),
                    new(150, 0),
                    new(256, 0),
                    new(205, 90),
                    new(168, 165),
                    new(128, 256),
                    new(84, 160),
                    new(44, 85),
                ];
                sketch.Fill("M10 0Q110 60 128 230Q150 60 246 0Z", silk with { A = 0.13f }, 8);
                for (int i = 0; i < anchors.Length; i++)
                {
                    // Both are offsets from the hub, so a fraction of them is a point along a
                    // spoke. The remainder joins the last anchor back to the first.
                    var (from, to) = (anchors[i] - hub, anchors[(i + 1) % anchors.Length] - hub);
                    sketch.Line(hub.X, hub.Y, anchors[i].X, anchors[i].Y, silk, 1.2f);
                    // Rings stop at nine tenths of the spoke; a tenth would run through the
                    // anchors themselves.
                    for (int ring = 1; ring < 10; ring++)
                    {
                        // The middle of a and b lies at (from + to) * ring / 20 from the hub.
                        // Dividing by 25 puts the control point at 0.8 of that, so the thread bows
                        // inward, to 0.9 of the way at its middle.
                        var (a, sag, b) = (hub + from * ring / 10, hub + (from + to) * ring / 25, hub + to * ring / 10);
                        // The hash leaves out some threads to make the web look torn, and picks
                        // the same ones each time.
                        if (Noise.Hash(i, ring) > 0.2f)
                            sketch.Stroke($"M{a.X} {a.Y}Q{sag.X} {sag.Y} {b.X} {b.Y}", silk, 0.8f);
                    }
                }
            },
            0,
            BlendMode.Alpha
        );

    private static void Clouds(Sketch sketch, Color colour)
    {
        // The numbers are taken in the order x, y, width, height, so reordering the arguments
        // would move every cloud.
        var rng = new Rng(3);
        for (int i = 0; i < 14; i++)
            sketch.Oval(rng.Range(0, 256), rng.Range(5, 70), rng.Range(20, 50), rng.Range(3, 9), colour, 4);
    }

    private static void Tree(Sketch sketch)
    {
        sketch.Fill("M-5 0L-2-40L-14-62L0-48L10-70L3-38L5 0Z", Hex(0x1c1810));
        var rng = new Rng(6);
        for (int i = 0; i < 70; i++)
        {
            // The crown is centred 72 above the foot and squeezed to 32 by 26. As y grows
            // downward, leaf.X - leaf.Y is greatest at the upper right, which makes that side
            // lighter, with a random part added to break it up.
            var leaf = rng.InCircle();
            sketch.Oval(
                leaf.X * 32,
                leaf.Y * 26 - 72,
                7,
                4,
                Mix(Hex(0x1a2214), Hex(0x55592c), (leaf.X - leaf.Y) / 2 + rng.Value() / 2),
                0.8f
            );
        }
    }
}
