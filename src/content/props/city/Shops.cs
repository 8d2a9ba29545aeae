/*
 * Builds the city's shop buildings, one model for each row of Trades. The static initialisers
 * depend on their order: Fascias reads Trades, and All, which runs Build for each index, reads
 * both, so All must stay last. Build makes the walls and ledges, then passes its builder to
 * Windows, Front and Roof. The row's index decides the sign, flower boxes, wares, awning and kind
 * of roof.
 */
using static Quillnox.Content.Comic;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The city's buildings: a shop with flats above. The origin is at the foot of the front, which faces +Z.</summary>
public static class Shops
{
    public const float Width = 8;
    public const float Depth = 10;

    private const float ShopHeight = 4.2f;
    private const float Storey = 2.9f;

    /// <summary>
    /// A row's position counts as much as its contents, since it picks the sign's strip and, by
    /// remainders, the other features. Moving a row therefore changes how its shop looks. The
    /// texture's height and the number of models follow the length of this table.
    /// </summary>
    private static readonly (string Name, uint Wall, Color Trim, int Storeys)[] Trades =
    [
        ("BAKERY", 0xf7d9a0, Comic.Red, 2),
        ("PIANOS", 0x8fc7e8, Ink, 3),
        ("FLOWERS", 0xf4b6c2, Comic.Green, 1),
        ("INSURANCE", 0xd9765a, Blue, 4),
        ("NOODLES", 0xfbe9d0, Orange, 2),
        ("HELMETS", 0x9fd9b8, Teal, 3),
        ("BALLOONS", 0xc0aee6, Pink, 2),
        ("FIRST AID", 0xffd966, Comic.Green, 3),
    ];

    /// <summary>
    /// All signs share one texture, with a strip 64 pixels high for each trade in the order of
    /// Trades. Front cuts out its strip by the same index.
    /// </summary>
    private static readonly Material Fascias = Sketch.Material(
        "Shop signs",
        512,
        64 * Trades.Length,
        s =>
        {
            foreach (var (row, trade) in Trades.Index())
                s.Box(0, row * 64, 512, 64, trade.Trim)
                    .Text(trade.Name, 256, row * 64 + 33, 46, Comic.White, Lettering.Bold);
        },
        age: 0
    );

    public static IReadOnlyList<Model> All { get; } = [.. Enumerable.Range(0, Trades.Length).Select(Build)];

    private static Model Build(int index)
    {
        var (name, wall, trim, storeys) = Trades[index];
        // A bakery of two storeys comes to 4.2 + 5.8 + 0.5 = 10.5.
        float height = ShopHeight + storeys * Storey + 0.5f;
        // The side walls reuse the front's window grid, turned to face outward and lowered by a
        // storey and 0.5. Its first row is then at 5.9 - 3.4 = 2.5, level with the shop, which is
        // why the sides ask for one row more. The roof is modelled from zero and lifted by the
        // last At.
        return new ModelBuilder($"Shop {name}")
            .Use(Paint)
            .Box(new(-Width / 2, 0, -Depth), new Vector3(Width / 2, height, 0))
            .Shade(p => Hex(wall) * (0.9f + 0.1f * p.Y / height))
            .Use(Paint, Comic.White)
            .Box(Width + 0.3f, 0.35f, Depth + 0.7f)
            .At(0, height, -Depth / 2)
            .Box(Width + 0.1f, 0.2f, Depth + 0.3f)
            .At(0, ShopHeight, -Depth / 2)
            .Group(front => Windows(front, storeys, trim, hasBoxes: index % 2 == 0))
            .Group(side =>
                side.Group(g => Windows(g, storeys + 1, trim, hasBoxes: false))
                    .Turn(y: 90)
                    .At(Width / 2, -Storey - 0.5f, -Depth / 2)
                    .MirrorX()
            )
            .Group(shop => Front(shop, index, trim))
            .Group(roof => Roof(roof, index, Hex(wall)))
            .At(y: height)
            .Build();
    }

    /// <summary>
    /// One window is drawn around its own centre, repeated across at x -2.5, 0 and 2.5, and the row
    /// is then repeated upward, starting at ShopHeight + 1.7 = 5.9.
    /// </summary>
    private static void Windows(ModelBuilder wall, int storeys, Color trim, bool hasBoxes) =>
        wall.Group(row =>
                row.Group(window =>
                    {
                        // The layers are kept apart in depth: the frame's front is at 0.05, the
                        // glass at 0.08 and the bars at 0.11. Bars moved behind the glass or level
                        // with it would no longer show properly.
                        window
                            .Use(Paint, Comic.White)
                            .Box(1.5f, 1.9f, 0.1f)
                            .Quad(0.07f, 1.7f)
                            .At(z: 0.11f)
                            .Quad(1.3f, 0.07f)
                            .At(0, 0.3f, 0.11f);
                        window.Glazing(1.24f, 1.64f).At(z: 0.08f);
                        window
                            .Use(Paint, hasBoxes ? trim : Comic.White)
                            .Box(1.7f, hasBoxes ? 0.28f : 0.12f, 0.36f)
                            .At(0, -1, 0.18f);
                        if (hasBoxes)
                            window.Use(Paint, Hex(0x5cb84a)).Box(1.5f, 0.18f, 0.28f).At(0, -0.78f, 0.2f);
                    })
                    .At(-2.5f, ShopHeight + 1.7f)
                    .Repeat(3, new(2.5f, 0, 0))
            )
            .Repeat(storeys, new(0, Storey, 0));

    private static void Front(ModelBuilder shop, int index, Color trim)
    {
        shop.Use(Paint, trim * 0.8f).Block(7.4f, 3.1f, 0.16f).Box(7.4f, 1, 0.3f).At(y: 3.55f);
        // Trims 4 percent from both edges of the strip so that texture filtering doesn't draw in a
        // neighbour's colour. For index 1 the strip is 0.125 to 0.25 and the quad shows 0.13 to
        // 0.245.
        shop.Use(Fascias, Color.White)
            .Quad(7.2f, 0.9f, new(0, (index + 0.04f) / Trades.Length, 1, 0.92f / Trades.Length))
            .At(0, 3.55f, 0.18f);
        shop.Glazing(2.3f, 1.9f).At(-2.3f, 1.75f, 0.11f).MirrorX();
        shop.Use(Paint, Comic.White).Block(1.4f, 2.6f, 0.22f).Box(2.5f, 0.1f, 0.36f).At(2.3f, 0.75f).MirrorX();
        Color[] wares = [Yellow, Comic.White, Orange, Pink, Teal];
        // Fills two shelves of four. The integer division ware / 4 picks the shelf, so ware 5
        // stands in column 1 of the upper one, at x 2.03 with its foot at 1.6. Adding half the
        // height keeps tall and short goods on the same shelf line.
        for (int ware = 0; ware < 8; ware++)
        {
            float height = 0.25f + 0.3f * Noise.Hash(ware, index);
            shop.Use(Paint, wares[(ware + index) % wares.Length])
                .Quad(0.32f, height)
                .At(1.5f + ware % 4 * 0.53f, 0.8f + ware / 4 * 0.8f + height / 2, 0.14f)
                .MirrorX();
        }
        shop.Use(Paint, Comic.White).Quad(2.3f, 0.05f).At(2.3f, 1.58f, 0.14f).MirrorX();
        shop.Glazing(1, 1.5f).At(0, 1.65f, 0.14f).Use(Paint, Yellow).Box(0.06f, 0.4f, 0.1f).At(0.45f, 1.1f, 0.18f);
        // Twelve strips of 0.6 cover 7.2, the sign's width. Indexes 3 and 7 fail the test at once
        // and get no awning. The slope's lower edge comes out near y 2.62, z 1.1, where the
        // hanging strip begins, so the two quads must move together.
        for (int stripe = 0; stripe < 12 && index % 4 != 3; stripe++)
            shop.Use(Paint, stripe % 2 == 0 ? trim : Comic.White)
                .Group(cloth =>
                    cloth
                        .Quad(0.6f, 1.1f)
                        .Turn(x: -65)
                        .At(0, 2.85f, 0.6f)
                        .TwoSided()
                        .Quad(0.6f, 0.22f)
                        .At(0, 2.51f, 1.1f)
                        .TwoSided()
                )
                .At(-3.3f + stripe * 0.6f);
    }

    private static void Roof(ModelBuilder roof, int index, Color wall)
    {
        // Remainder 0 gives a gable in the wall's own colour, 1 a round tank on a stem and 2 a
        // pair of chimneys. Heights here count from the roof line, because Build lifts the whole
        // group.
        if (index % 3 == 0)
            roof.Use(Paint, wall)
                .Extrude([(-3.2f, 0), (3.2f, 0), (0, 2)], 1)
                .At(z: -0.5f)
                .Use(Paint, Comic.White)
                .Cylinder(0.4f, 0.08f, 10)
                .Turn(x: 90)
                .At(y: 0.85f);
        else if (index % 3 == 1)
            roof.Use(Paint, Wood)
                .Lathe([(0.5f, 0), (0.5f, 1), (1.1f, 1), (1.1f, 2.8f), (1.3f, 2.8f), (0, 3.6f)], 8)
                .Flat()
                .At(1.5f, 0, -2.4f);
        else
            roof.Use(Paint, Hex(0xb5523c)).Block(0.8f, 1.7f, 0.8f).At(2.6f, 0, -1.2f).MirrorX();
    }
}
