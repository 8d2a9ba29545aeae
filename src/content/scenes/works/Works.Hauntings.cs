using static Quillnox.Runtime.EMFAnomaly;

namespace Quillnox.Content;

// The cage's code, which the keeper chalked among false figures, where only the instruments tell his own.
public sealed partial class Works
{
    /// <summary>The air of the cold store, in degrees.</summary>
    public const float ColdStoreAir = -3;

    /// <summary>What the thermometer reads at the keeper's last figure.</summary>
    public const float ColdestWall = -18;

    public void AddHauntings()
    {
        MiddleLanding.Mount(Wall.North, -1.1f, 1.5f, Notes.Pinned("Cold store note", "note.cold_store"));

        Lobby.Air(10);
        MiddleLanding.Air(6);
        ColdStore.Air(ColdStoreAir);
        PumpHall.Air(16);

        // The first figure is where the meter sings, the last where the wall is coldest; the middle one stands alone.
        var singing = ColdStore.Mount(Wall.West, 1.25f, 1.1f, Chalk(0)).Anomaly(AnomalyDetect.Always, peak: 24);
        (singing.Entity.Name, singing.MinDistance) = ("Singing wall", 1.6f);
        ColdStore.Mount(Wall.North, -0.2f, 1.3f, Chalk(1));
        var last = ColdStore.Mount(Wall.North, 2.9f, 1, Chalk(2));
        // Inside a wider chill, so that pointing round about leads in to the coldest place.
        last.Adopt(Hauntings.Spot("Coldest wall", ColdestWall, size: 1.1f));
        last.Adopt(Hauntings.Spot("Chilled wall", ColdestWall / 2, size: 2.4f)).At(new(0, 0, -0.03f));

        // False figures, which neither instrument notices.
        ColdStore.Mount(Wall.South, -0.6f, 1.3f, Chalk(0, falsely: 3));
        ColdStore.Mount(Wall.East, -2.5f, 1, Chalk(0, falsely: 7));
        ColdStore.Mount(Wall.East, 3, 1.1f, Chalk(2, falsely: 4));
        ColdStore.Mount(Wall.East, 0.3f, 1.2f, Chalk(2, falsely: 8));
    }

    /// <summary>The figure for one place of the code, or one that is off by <paramref name="falsely"/>.</summary>
    private static Entity Chalk(int place, int falsely = 0)
    {
        int digit = (Clues.CageCode[place] - '0' + falsely) % 10;
        return ChalkMark(place, digit)
            .Create(falsely == 0 ? $"Chalk {place + 1}" : $"False chalk {place + 1} ({digit})");
    }

    /// <summary>One digit in a row of boxes that tells its place, on a black stain.</summary>
    private static Model ChalkMark(int place, int digit)
    {
        var chalk = Color.Hex(0xf2f0e6);
        var picture = Sketch.Material($"Chalk {place} {digit}", 384, 256, Draw, age: 0.2f, BlendMode.Alpha);
        return new ModelBuilder("Chalk").Use(picture).Quad(0.9f, 0.6f).At(z: 0.012f).Build();

        void Draw(Sketch wall)
        {
            int seed = place + 3 * digit;
            wall.Oval(192, 128, 160, 96, Color.Hex(0x10161a, 0.93f), blur: 12);
            for (int i = 0; i < Clues.CageCode.Length; i++)
                wall.At(112 + 80 * i, 128, box => Box(box, i), degrees: 6 * Noise.Hash(i, seed) - 3);
            for (int i = 0; i < 500; i++)
                wall.Disc(64 + 256 * Noise.Hash(i, 1), 72 + 112 * Noise.Hash(i, 2), 1.1f, Color.Hex(0x10161a, 0.7f));
        }

        void Box(Sketch box, int i)
        {
            box.Stroke("M-34 -46L33 -48L35 47L-33 45L-32 -52", chalk, 3.5f);
            if (i == place)
                box.Text($"{digit}", 0, 0, 86, chalk, Lettering.Bold);
        }
    }
}
