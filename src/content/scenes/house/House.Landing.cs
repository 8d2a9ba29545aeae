namespace Quillnox.Content;

public sealed partial class House
{
    private void FurnishLanding()
    {
        Landing.Window("North window", Wall.North, -0.6f, width: 1.5f, height: 1.4f, sill: 0.85f);
        Landing.Window("Stair window", Wall.East, 3.4f, width: 0.9f, height: 1.4f, sill: 0.85f);
        Landing.Window("South window", Wall.South, -0.1f, height: 1.4f, sill: 0.85f);
        Landing.Place(
            Stairs.Balustrade(
                Materials.DarkWood,
                Finish.Paint(Tints.Cream),
                new(1.04f, 0, StairHead + 0.06f),
                new(-0.16f, 0, StairHead + 0.06f),
                new(-0.16f, 0, 0.35f),
                new(-0.16f, 0, -2.26f),
                new(2.12f, 0, -2.26f)
            ),
            0,
            0
        );
        Landing.Mount(
            Wall.West,
            AtticHatch.Bounds.Center.Z,
            0,
            Stairs.Ladder(AtticFloor - UpperFloor + 0.1f, new(Materials.PaleWood, Tints.Tan))
        );
    }
}
