/*
 * Builds the furniture and clutter of a study out of simple shapes. The model properties build on
 * first read and keep the result in their backing field, so later reads share one Model, while
 * Books builds a new one on each call. In the builder chains, Use sets the material for the shapes
 * after it, and At, Turn, Scale and Repeat act on the shape or group just before them, so the
 * order of calls is part of the design. Bookcase fills its shelves through Books, and Bindings
 * colours both those rows and BookPile.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    public static Model Bookcase =>
        field ??= new ModelBuilder("Bookcase")
            .Use(DarkWood)
            .Block(0.035f, 2, 0.32f)
            .At(0.53f)
            .MirrorX()
            .Block(1.06f, 2, 0.015f)
            .At(z: -0.15f)
            .Tint(Color.Grey(0.55f))
            .Block(1.13f, 0.1f, 0.35f, 0.01f)
            .Box(1.18f, 0.08f, 0.38f, 0.025f)
            .At(y: 2.02f)
            .Box(1.04f, 0.025f, 0.3f)
            .At(y: 0.4675f)
            .Repeat(4, new(0, 0.38f, 0))
            .Group(shelves =>
            {
                // Rows stand at 0.1 + 0.38 per shelf, level with the plinth and then with the
                // board tops (0.4675 plus half of 0.025 is 0.48). Odd shelves hold shorter rows of
                // 0.78, moved by -0.11 on shelf 1 and +0.11 on shelf 3, so that each still reaches
                // one side at 0.5. The shelf number is also the seed, which gives the rows
                // different books.
                for (int shelf = 0; shelf < 5; shelf++)
                    shelves
                        .Add(Books(shelf % 2 == 0 ? 1 : 0.78f, shelf))
                        .At(shelf % 2 * (shelf - 2) * 0.11f, 0.1f + shelf * 0.38f, 0.02f);
            })
            .Collider(new(0, 1.03f, 0), new(1.13f, 2.06f, 0.35f))
            .Build();

    public static Model BookPile =>
        field ??= new ModelBuilder("Book pile")
            .Group(pile =>
            {
                var rng = new Rng(2);
                // Each book is 0.04 thick and is scaled only in X and Z, so steps of 0.04 stack
                // them without gaps while they shrink from 1.1 to 0.89. The lambda reads the loop
                // variable itself, so it relies on Group calling it before i moves on.
                for (int i = 0; i < 4; i++)
                    pile.Group(book =>
                            book.Use(Leather, Bindings[i])
                                .Box(0.17f, 0.004f, 0.24f)
                                .At(y: 0.002f)
                                .Repeat(2, new(0, 0.036f, 0))
                                .Block(0.008f, 0.04f, 0.24f)
                                .At(0.085f)
                                .Use(Paper)
                                .Block(0.16f, 0.036f, 0.228f)
                                .At(y: 0.002f)
                        )
                        .Scale(1.1f - 0.07f * i, 1, 1.1f - 0.07f * i)
                        .Turn(y: rng.Range(-25f, 25f))
                        .At(y: 0.04f * i);
            })
            .Build();

    /// <summary>Its top is at 0.78.</summary>
    public static Model Desk =>
        field ??= new ModelBuilder("Desk")
            .Use(DarkWood)
            .Box(1.5f, 0.04f, 0.75f, 0.012f)
            .At(y: 0.758f)
            .Solid()
            .Group(pedestal =>
                pedestal
                    .Block(0.42f, 0.74f, 0.66f)
                    .Solid()
                    .Block(0.45f, 0.08f, 0.69f, 0.01f)
                    .Group(drawer => drawer.Box(0.36f, 0.19f, 0.024f, 0.008f).Use(Brass).Knob().At(z: 0.012f))
                    .At(0, 0.2f, 0.33f)
                    .Repeat(3, new(0, 0.21f, 0))
            )
            .At(0.5f)
            .MirrorX()
            .Box(0.6f, 0.1f, 0.62f)
            .At(y: 0.69f)
            .Box(0.6f, 0.45f, 0.02f)
            .At(0, 0.45f, -0.28f)
            .Use(Leather, Green)
            .Box(1.2f, 0.004f, 0.55f)
            .At(y: 0.778f)
            .Build();

    /// <summary>
    /// Drawer fronts are 0.285 high and 0.305 apart, which leaves gaps of 0.02; their centres run
    /// from 0.21 to 1.125. At z 0.3, the cabinet's front face, half of their thickness is sunk into
    /// the body.
    /// </summary>
    public static Model FilingCabinet =>
        field ??= new ModelBuilder("Filing cabinet")
            .Use(PaintedMetal, Olive)
            .Block(0.46f, 1.32f, 0.6f, 0.012f)
            .Solid()
            .Group(drawer =>
                drawer
                    .Box(0.4f, 0.285f, 0.024f, 0.008f)
                    .Use(Steel)
                    .Tube(
                        [
                            new(-0.06f, -0.02f, 0),
                            new(-0.05f, -0.02f, 0.04f),
                            new(0.05f, -0.02f, 0.04f),
                            new(0.06f, -0.02f, 0),
                        ],
                        0.007f,
                        4
                    )
                    .Use(Paper)
                    .Box(0.09f, 0.04f, 0.004f)
                    .At(0, 0.06f, 0.013f)
            )
            .At(0, 0.21f, 0.3f)
            .Repeat(4, new(0, 0.305f, 0))
            .Build();

    /// <summary>
    /// Ring and ball share the centre 0.87 and must move together. The ring's radius of 0.245
    /// brings it down to 0.625, where it meets the tip of the stand at 0.63, and leaves the ball of
    /// 0.225 free inside it.
    /// </summary>
    public static Model Globe =>
        field ??= new ModelBuilder("Globe")
            .Use(DarkWood)
            .Lathe(
                [
                    (0.19f, 0),
                    (0.17f, 0.035f),
                    (0.04f, 0.08f),
                    (0.025f, 0.2f),
                    (0.055f, 0.34f),
                    (0.022f, 0.5f),
                    (0.04f, 0.6f),
                    (0.012f, 0.63f),
                ],
                10
            )
            .Use(Brass)
            .Torus(0.245f, 0.009f, 18, 4)
            .Turn(x: 90)
            .At(y: 0.87f)
            .Use(Artwork.Continents)
            .Sphere(0.225f, 16)
            .Turn(z: 23)
            .At(y: 0.87f)
            .Collider(new(0, 0.55f, 0), new(0.42f, 1.1f, 0.42f))
            .Build();

    /// <summary>Loose pages for a desk or a floor.</summary>
    public static Model Papers =>
        field ??= new ModelBuilder("Papers")
            .Group(pile =>
            {
                var rng = new Rng(5);
                // Each page lies 2 mm above the last, because overlapping quads in one plane would
                // flicker. The draws run in the order angle, x, z, so adding or moving one changes
                // the pages after it.
                for (int i = 0; i < 5; i++)
                    pile.Use(Artwork.Page)
                        .Quad(0.21f, 0.29f)
                        .Turn(-90, rng.Range(-60f, 60f))
                        .At(rng.Range(-0.2f, 0.2f), 0.003f + i * 0.002f, rng.Range(-0.08f, 0.08f));
            })
            .Build();

    /// <summary>
    /// BookPile takes the first four by index, so the order matters there and the list may not get
    /// shorter than four.
    /// </summary>
    private static Color[] Bindings => [Oxblood, Green, Tan, Navy, Brown, Olive, Terracotta];

    /// <summary>A row of books along X, spines to the front; the last one leans.</summary>
    public static Model Books(float length, int seed = 0)
    {
        var (row, rng) = (new ModelBuilder("Books"), new Rng(seed));
        float x = -length / 2;
        // Each pass picks the looks of one set of volumes. The last 0.16 is kept for the leaning
        // book: at length 1, x starts at -0.5 and placing stops once it reaches 0.34. A length of
        // 0.16 or less gives the leaning book alone.
        while (x < length / 2 - 0.16f)
        {
            var (colour, thickness, height) = (rng.Pick(Bindings), rng.Range(0.03f, 0.06f), rng.Range(0.2f, 0.31f));
            // The limit is tested again for each volume, so a set may be cut short. Volumes share
            // size and colour but vary in shade, and 3 mm of each slot stays empty as a gap.
            for (int volumes = rng.Range(1, 4); volumes > 0 && x < length / 2 - 0.16f; volumes--, x += thickness)
                row.Group(book => Book(book, colour * rng.Range(0.8f, 1.15f), thickness - 0.003f, height))
                    .At(x + thickness / 2, 0, rng.Range(-0.012f, 0.012f));
        }
        // Turning by 20 degrees carries the top about 0.08 back towards the row, so the book rests
        // against its neighbour.
        return row.Group(book => Book(book, rng.Pick(Bindings), 0.04f, 0.24f))
            .Turn(z: 20)
            .At(x + 0.09f, 0.005f)
            .Build();

        // The block's front is at z 0.095, so the gilding at 0.096 lies just clear of it. The
        // bands sit at 0.12 and 0.88 of the height.
        static void Book(ModelBuilder book, Color colour, float thickness, float height) =>
            book.Use(Leather, colour)
                .Block(thickness, height, 0.19f)
                .Use(Leather, Ochre)
                .Quad(thickness, 0.005f)
                .At(0, height * 0.12f, 0.096f)
                .Repeat(2, new(0, height * 0.76f, 0))
                .Quad(thickness * 0.6f, 0.025f)
                .At(0, height * 0.7f, 0.096f);
    }
}
