/*
 * Furnishes the cold store with a barred cage in one corner, two ceiling rails of hooks, and
 * shelving. The gateway comes first, as the partition is measured from it and hung on its anchor.
 * The gateway and the table stay in properties for code that needs the cage.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    /// <summary>The way into the cage in the cold store's far corner.</summary>
    public Gateway CageGateway { get; private set; } = null!;

    /// <summary>A bare table inside the cage, whose top is at 0.8.</summary>
    public Entity CageTable { get; private set; } = null!;

    /// <summary>
    /// A copy of the bare style with three settings changed; the rest follows Bare.
    /// </summary>
    private static RoomStyle ColdStyle =>
        Bare with
        {
            Walls = new Finish(Materials.WallTile, Tints.Linen),
            Trim = Materials.Steel,
            Ambient = new(0.045f, 0.055f, 0.075f),
        };

    private void FurnishColdStore()
    {
        float height = ColdStore.Size.Y;
        CageGateway = new(ColdStore.Entity, "Cage gateway", new(-1.8f, 0, -2.2f), -90, new(1.1f, 2.1f));
        // Turned by -90 at z -2.2, a reach of 1.3 runs from z -3.5 to -0.9. The next row of bars
        // runs along z -0.9 to the same x of -1.8, so the two meet at the corner and close the
        // cage.
        CageGateway.Anchor.Put(Partition(CageGateway, left: 1.3f, right: 1.3f, height));
        ColdStore.Place(Props.Bars(new(-4.4f, 0, -0.9f), new(-1.8f, 0, -0.9f), height), 0, 0);
        CageTable = ColdStore.Stand(Wall.West, -2.2f, Props.Table(1.2f, 0.8f, 0.6f, Materials.Steel));

        // A fixed seed turns the hooks the same way on each build.
        var rng = new Rng(5);
        foreach (float z in (float[])[0.3f, 2.2f])
        {
            ColdStore.Hang(
                new ModelBuilder("Hook rail").Use(Materials.Rust).Box(8.8f, 0.14f, 0.06f).At(y: -0.07f).Create(),
                0,
                z
            );
            for (int i = 0; i < 9; i++)
            {
                // The front rail is laden at i 1, 4 and 7 and the other at 0, 3 and 6, so the
                // loads are staggered.
                bool laden = i % 3 == (z < 1 ? 1 : 0);
                // The rail is 0.14 deep below the ceiling, so a hook placed at this height hangs
                // from its underside.
                ColdStore.Place(
                    laden ? Props.Carcass : Props.MeatHook,
                    -3.3f + i * 0.7f,
                    z,
                    rng.Range(0f, 360),
                    height - 0.14f
                );
            }
        }
        foreach (float x in (float[])[0.9f, 2.2f, 3.5f])
            ColdStore.Stand(Wall.South, x, x == 2.2f ? Props.StockedShelving : Props.SteelShelving);
        ColdStore.Place(Props.StockedShelving, 3.7f, -1.1f);
        ColdStore.Place(Props.SteelShelving, 2.45f, -1.1f);
        ColdStore.Mount(Wall.West, 1.3f, 2.4f, Props.Chiller);
        ColdStore.Place(Props.Barrel, -3.9f, 3);
        ColdStore.Place(Props.Sack, 3.9f, 3.1f, yaw: 30);
        ColdStore.Place(Props.Puddle, -0.5f, 1.2f);
    }

    /// <summary>Bars beside and over a gateway, in its space, which reach some way from its middle.</summary>
    private static Entity Partition(Gateway gateway, float left, float right, float height)
    {
        // Half the gateway's width on each side, and its full height, are left open. For a gateway
        // of 1.1 by 2.1 the side bars start 0.55 from the middle and the upper ones fill from 2.1
        // to the ceiling.
        var (jamb, head) = (gateway.Size.X / 2, gateway.Size.Y);
        return new ModelBuilder("Partition")
            .Add(Props.Bars(new(-left, 0, 0), new(-jamb, 0, 0), height))
            .Add(Props.Bars(new(jamb, 0, 0), new(right, 0, 0), height))
            .Add(Props.Bars(new(-jamb, head, 0), new(jamb, head, 0), height - head))
            .Create();
    }
}
