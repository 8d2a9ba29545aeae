/*
 * Draws a clock, a barometer and a pressure gauge through one routine, Face, which lays the plate,
 * ticks and marks and then calls the dial's own drawing for its hands. The origin is the middle of
 * the dial, and angles are degrees clockwise from straight up, so a hand's angle must be worked
 * out from the sweep.
 */
namespace Quillnox.Content;

/// <summary>The round faces of instruments.</summary>
public static class Dials
{
    public static Material Clock { get; } =
        Face(
            "Clock face",
            60,
            360,
            ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"],
            dial => dial.At(0, 0, hand => Hand(hand, 55), 68).At(0, 0, hand => Hand(hand, 88), 102 + 180)
        );

    public static Material Barometer { get; } =
        Face(
            "Barometer face",
            40,
            260,
            ["Storm", "Rain", "Change", "Fair", "Dry"],
            dial => dial.At(0, 0, hand => Hand(hand, 92), -118)
        );

    /// <summary>
    /// The marks are 45 degrees apart from -135, so the red arc, from 90 to 135 degrees, covers 100
    /// to 120. The hand at -105 reads about 13.
    /// </summary>
    public static Material Pressure { get; } =
        Face(
            "Pressure gauge",
            30,
            270,
            ["0", "20", "40", "60", "80", "100", "120"],
            dial =>
                dial.Stroke("M108 0A108 108 0 0 1 76 76", Tints.Red, 12)
                    .Text("PSI", 0, 60, 26, Tints.Soot, Lettering.Bold)
                    .At(0, 0, hand => Hand(hand, 95), -105)
        );

    private static Material Face(string name, int ticks, float sweep, string[] marks, Action<Sketch> hands)
    {
        bool closed = sweep >= 360;
        float start = closed ? 0 : -sweep / 2;
        // Nothing is painted outside the disc, so Cutout drops the corners.
        return Sketch.Material(name, 256, 256, sketch => sketch.At(128, 128, Draw), blend: BlendMode.Cutout);

        void Draw(Sketch dial)
        {
            dial.Disc(0, 0, 127, Tints.Cream).Disc(0, 0, 114, Tints.Soot, 2);
            // The extra tick closes the far end of an open scale; on a full circle it falls on the
            // first.
            for (int i = 0; i <= ticks; i++)
                dial.At(
                    0,
                    0,
                    tick => tick.Line(0, -114, 0, -105, Tints.Soot, i % 5 == 0 ? 4 : 1.5f),
                    start + sweep * i / ticks
                );
            // A full circle shares its sweep among all marks, as the last must not meet the first:
            // 12 give 30 degrees each. An open one puts marks on both ends, so it needs at least
            // two.
            for (int i = 0; i < marks.Length; i++)
                dial.At(
                    0,
                    0,
                    mark => mark.Text(marks[i], 0, -86, 28, Tints.Soot),
                    start + sweep * i / (closed ? marks.Length : marks.Length - 1)
                );
            hands(dial);
        }
    }

    private static void Hand(Sketch sketch, float length) =>
        sketch
            .At(0, 0, hand => hand.Fill("M-3 22L-6-55L0-100L6-55L3 22Z", Tints.Soot), scale: length / 100)
            .Disc(0, 0, 8, Tints.Soot);
}
