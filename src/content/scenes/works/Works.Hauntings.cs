using static Quillnox.Runtime.EMFAnomaly;

namespace Quillnox.Content;

// The cage's code, which the keeper chalked where the instruments would lead to it.
public sealed partial class Works
{
    private static readonly Model[] ChalkMarks = [.. Enumerable.Range(0, Clues.CageCode.Length).Select(ChalkMark)];

    public void AddHauntings()
    {
        MiddleLanding.Mount(Wall.North, -1.1f, 1.5f, Notes.Pinned("Cold store note", "note.cold_store"));

        Lobby.Air(10);
        MiddleLanding.Air(6);
        ColdStore.Air(-3);
        PumpHall.Air(16);
        Chalk(0, Wall.North, along: 1.2f, height: 1.3f, AnomalyDetect.Always);
        Chalk(1, Wall.West, along: 0.3f, height: 1, AnomalyDetect.Random);
        Chalk(2, Wall.South, along: -0.7f, height: 0.9f, AnomalyDetect.Always);
    }

    /// <summary>One digit in a row of boxes that tells its place, on a black stain.</summary>
    private static Model ChalkMark(int place)
    {
        var chalk = Color.Hex(0xf2f0e6);
        var picture = Sketch.Material($"Chalk {place}", 384, 256, Draw, age: 0.2f, BlendMode.Alpha);
        return new ModelBuilder("Chalk").Use(picture).Quad(0.9f, 0.6f).At(z: 0.012f).Build();

        void Draw(Sketch wall)
        {
            wall.Oval(192, 128, 160, 96, Color.Hex(0x10161a, 0.93f), blur: 12);
            for (int i = 0; i < Clues.CageCode.Length; i++)
                wall.At(112 + 80 * i, 128, box => Box(box, i), degrees: 6 * Noise.Hash(i, place) - 3);
            for (int i = 0; i < 500; i++)
                wall.Disc(64 + 256 * Noise.Hash(i, 1), 72 + 112 * Noise.Hash(i, 2), 1.1f, Color.Hex(0x10161a, 0.7f));
        }

        void Box(Sketch box, int i)
        {
            box.Stroke("M-34 -46L33 -48L35 47L-33 45L-32 -52", chalk, 3.5f);
            if (i == place)
                box.Text(Clues.CageCode[place..(place + 1)], 0, 0, 86, chalk, Lettering.Bold);
        }
    }

    private void Chalk(int place, Wall wall, float along, float height, AnomalyDetect kind)
    {
        ColdStore.Mount(wall, along, height, ChalkMarks[place]);
        ColdStore
            .Mount(wall, along, height, Hauntings.Spot($"Cold spot {place + 1}", -18, size: 1.3f))
            .Anomaly(kind, peak: 22);
    }
}
