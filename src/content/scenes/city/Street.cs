using static Quillnox.Content.Comic;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The city's scenery: blocks of shops along +Z, five lanes wide with the pavements, each ending at a crossing.</summary>
public static class Street
{
    public const float Lane = 3.2f;
    public const float Kerb = 0.12f;
    public const float TileLength = 40;

    /// <summary>From the middle of the road to the shopfronts.</summary>
    public const float HalfWidth = 2.5f * Lane;

    private const float HalfRoad = 1.5f * Lane;
    private const float BlockLength = 4 * Shops.Width;
    private const float Crossing = (BlockLength + TileLength) / 2;

    private static readonly Model Ground = Pave();

    public static void AddDaylight(Entity street)
    {
        street
            .Child("Weather")
            .With(Ambiences.Bed(CitySounds.Street))
            .Add(
                new Atmosphere
                {
                    Clouds = 0.42f,
                    FogDensity = 0.0025f,
                    Fog = Hex(0xc4e2f7),
                    Sky = Hex(0x1f74e8),
                    Ambient = new(0.6f, 0.63f, 0.73f),
                }
            );
        street
            .Child("Sun", euler: new(46, 38, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Hex(0xfff0d4),
                    Intensity = 0.8f,
                }
            );
        street.Child("Look").Add(Looks.Sunny());
    }

    public static Entity Tile(Entity street, int index)
    {
        var tile = street.Child($"Tile {index + 1}", new(0, 0, index * TileLength));
        tile.Put(Ground).Tag = Surfaces.Stone.SurfaceTag;
        foreach (int side in (int[])[-1, 1])
        {
            int pick = index * 3 + (side + 1) * 2;
            for (int plot = 0; plot < 4; plot++)
                tile.Put(Shop(pick + plot), new(side * HalfWidth, 0, (plot + 0.5f) * Shops.Width), side * -90);
            tile.Put(Shop(pick + 5), new(side * (HalfWidth + Shops.Depth), 0, Crossing), side * -90);
            tile.Put(StreetProps.Barrier, new(side * (HalfWidth + 0.2f), 0, Crossing - 1.9f), 90);
            tile.Put(StreetProps.Barrier, new(side * (HalfWidth + 0.2f), 0, Crossing + 1.9f), 90);
            tile.Put(Car(pick + 2), new(side * 12.5f, 0, Crossing + 2.5f), side * 90);
            tile.Put(Car(pick), new(side * 3.7f, 0, 4.6f + side * 0.4f), 90 - side * 90);
            tile.Put(StreetProps.Tree, new(side * 5.35f, Kerb, 1.5f), pick * 50);
            tile.Put(StreetProps.Tree, new(side * 5.35f, Kerb, 27.5f), pick * 80);
            tile.Put(StreetProps.Bench, new(side * 7.5f, Kerb, 9.7f), side * -90);
        }
        tile.Put(StreetProps.Hydrant, new(5.2f, Kerb, 8));
        tile.Put(StreetProps.Bunting, new(0, 7.4f, 6));
        Signals.Add(tile, HalfRoad + 0.35f, BlockLength - 0.6f);
        return tile;
    }

    /// <summary>A paved square that closes the street, open toward -Z.</summary>
    public static Entity Square(Entity street, string name, float z, float yaw)
    {
        const float Length = 2 * Shops.Width;
        var square = street.Child(name, new(0, 0, z), new(0, yaw, 0));
        var paving = new ModelBuilder("Paving").Collider(new(0, -1, Length / 2), new(2 * HalfWidth, 2, Length));
        for (int i = 0; i < 64; i++)
            paving
                .Use(Paint, Hex((i + i / 8) % 2 == 0 ? 0xe6d5b8u : 0xd9b99bu))
                .Patch(2, 2)
                .At(i % 8 * 2 - 7, 0, i / 8 * 2 + 1);
        square.Put(paving.Create()).Tag = Surfaces.Stone.SurfaceTag;
        foreach (int side in (int[])[-1, 1])
        {
            square.Put(Shop(2 + side), new(side * Shops.Width / 2, 0, Length), 180);
            square.Put(Shop(5 + side), new(side * HalfWidth, 0, 4), side * -90);
            square.Put(Shop(1 + side), new(side * HalfWidth, 0, 12), side * -90);
            square.Put(StreetProps.Tree, new(side * 5.5f, 0, 12));
        }
        return square;
    }

    private static Model Shop(int pick) => Shops.All[pick % Shops.All.Count];

    private static Model Car(int pick) => StreetProps.Cars[pick % StreetProps.Cars.Count];

    private static Model Pave()
    {
        const float Paintwork = 0.015f;
        var ground = new ModelBuilder("Ground")
            .Use(Paint, Hex(0x555a68))
            .Patch(2 * HalfRoad, BlockLength)
            .At(z: BlockLength / 2)
            .Patch(2 * (HalfWidth + Shops.Depth), TileLength - BlockLength)
            .At(z: Crossing)
            .Collider(new(0, -1, TileLength / 2), new(4 * HalfWidth, 2, TileLength))
            .Use(Paint, Comic.White)
            .Patch(0.14f, 1.8f)
            .At(Lane / 2, Paintwork, 2)
            .Repeat(8, new(0, 0, 3.4f))
            .MirrorX()
            .Patch(0.6f, 2.6f)
            .At(-4.2f, Paintwork, BlockLength - 1.8f)
            .Repeat(8, new(1.2f, 0, 0))
            .Use(Paint, Yellow)
            .Patch(0.1f, 28)
            .At(HalfRoad - 0.25f, Paintwork, 14)
            .MirrorX()
            .Use(Paint, Hex(0xaaa69f))
            .Box(new(HalfRoad, -0.2f, 0), new Vector3(HalfWidth + 0.2f, Kerb, BlockLength))
            .Solid()
            .MirrorX();
        for (int slab = 0; slab < 40; slab++)
            ground
                .Use(Paint, Hex(0xd6bf9a) * (0.88f + 0.14f * Noise.Hash(slab, 1)))
                .Patch(1.42f, 1.54f)
                .At(HalfRoad + 1 + slab % 2 * 1.48f, Kerb + Paintwork, 0.8f + slab / 2 * 1.6f)
                .MirrorX();

        // The sun is behind the left-hand shops.
        ground.Use(Shadow, Color.White).Patch(Lane, BlockLength).At(-2 * Lane, Kerb + 0.04f, BlockLength / 2);
        for (int plot = 0; plot < 4; plot++)
        {
            float reach = 0.3f + Noise.Hash(plot, 7);
            ground.Patch(reach, Shops.Width).At(reach / 2 - HalfRoad, 0.04f, (plot + 0.5f) * Shops.Width);
        }
        return ground.Blot(1.1f, 1.5f).At(6.7f, Kerb + 0.04f, 3).Repeat(2, new(0, 0, 26)).Build();
    }
}
