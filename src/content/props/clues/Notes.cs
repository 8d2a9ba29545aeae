/*
 * Builds the paper notes in code: the small sheet that lies in the world and the large page on
 * which its text is read. Sheet makes an entity from the shared Leaf model and ties it to its text
 * keys, and Pinned hangs such a sheet from a brass pin. Scrawl draws the writing on Leaf, while
 * BlankPage paints the picture behind Page. Static initialisers run from top to bottom, so Cream
 * has to stand above Leaf, which reads it while it is built.
 */
using System.Text;
using static System.FormattableString;

namespace Quillnox.Content;

/// <summary>Sheets of paper that the player can pick up and read.</summary>
public static class Notes
{
    private const float Width = 0.16f;
    private const float Length = 0.215f;

    private static readonly Color Cream = Color.Hex(0xD8CBAA);
    private static readonly Color Stain = Color.Hex(0x7A5A2C);

    /// <summary>
    /// Two quads lie back to back, the written one 0.001 above the plain one. The collider rests on
    /// y 0 and reaches 0.02 past the paper on all four sides, so a thin sheet is easier to point
    /// at.
    /// </summary>
    private static readonly Model Leaf = new ModelBuilder("Note")
        .Use(Sketch.Material("Handwriting", 384, 512, sheet => Scrawl(sheet.Clear(Cream), 384, 512)))
        .Quad(Width, Length)
        .Turn(x: -90)
        .At(y: 0.003f)
        .Use(Materials.Paper, Cream)
        .Quad(Width, Length)
        .Turn(x: 90)
        .At(y: 0.002f)
        .Collider(new(0, 0.01f, 0), new(Width + 0.04f, 0.02f, Length + 0.04f))
        .Build();

    /// <summary>
    /// Computed at each read, so it does not depend on the order of the initialisers, though Leaf
    /// above draws with it through Scrawl.
    /// </summary>
    public static Color Ink => Color.Hex(0x262233);

    /// <summary>The blank sheet on which a text is shown to be read.</summary>
    public static Sprite Page { get; } = new(Sketch.Texture("Page", 1080, 1230, BlankPage));

    /// <summary>
    /// A sheet that lies on its origin and reads from its +Z side. Its texts are <paramref name="key"/> and, for its title,
    /// the same with ".title".
    /// </summary>
    public static Entity Sheet(string name, string key)
    {
        var sheet = Leaf.Create(name);
        var item = sheet.Examinable(key + ".title", distance: 0.27f, facing: new(90, 180, 0)).Saying(key);
        item.ExamineSound = ItemSounds.PickupPaper;
        return sheet;
    }

    /// <summary>A <see cref="Sheet"/> to mount on a wall.</summary>
    public static Entity Pinned(string name, string key)
    {
        // The pin is the root, so moving the returned entity moves the sheet with it. At y 0.095
        // it sits 0.0125 below the top edge of the upright sheet.
        var pin = new ModelBuilder(name + " pin")
            .Use(Materials.Brass)
            .Sphere(0.006f, 6)
            .At(0, 0.095f, 0.006f)
            .Build()
            .Create();
        pin.Adopt(Sheet(name, key).At(default, new(90, 0, 0)));
        return pin;
    }

    /// <summary>Lines of a hurried hand, in no language.</summary>
    public static void Scrawl(Sketch sheet, float width, float height)
    {
        const float Margin = 36;
        const float Pitch = 31;
        // A height of 512 gives (512 - 72) / 31 = 14.19, so 14 lines.
        int lines = (int)((height - 2 * Margin) / Pitch);
        int draw = 0;
        // Each call uses up one number of the sequence, so adding or moving a call changes the
        // strokes drawn after it.
        float Next() => Noise.Hash(draw++, lines);

        sheet.Line(0, height / 2, width, height / 2 + 2, Stain with { A = 0.25f }, 1.5f);
        for (int line = 0; line < lines; line++)
        {
            bool isSignature = line == lines - 1;
            float x = isSignature ? width * 0.55f : Margin;
            float end = width - Margin - (line % 5 == 0 ? width * 0.45f : 25);
            while (x < end)
            {
                // The start of a word climbs by 0.012 of x, so a line slopes up to the right. Path
                // data needs a decimal point, which Invariant keeps in cultures that write a
                // comma.
                var word = new StringBuilder().Append(Invariant($"M{x} {Margin + 22 + line * Pitch - x * 0.012f}"));
                for (int letters = 2 + (int)(Next() * 6); letters > 0 && x < end + 15; letters--)
                {
                    // Y grows downward: -24 is a tall stroke, 17 hangs below the line, and the
                    // rest rise 8 to 12 at the cost of one more draw.
                    float rise = Next() switch
                    {
                        < 0.2f => -24,
                        < 0.3f => 17,
                        _ => -8 - 4 * Next(),
                    };
                    float step = 5 + 4 * Next();
                    float loop = Next() < 0.5f ? 1 : -0.3f;
                    // A relative curve that ends back on the baseline, one step on. With step 7
                    // and rise -10, loop 1 puts the control points at x 13.2 and -2.9, which cross
                    // and make a loop; loop -0.3 puts them at 4.1 and 6.2, a plain hump.
                    word.Append(
                        Invariant(
                            $"c{step * (0.6f + loop) - rise * 0.2f} {rise} {step * (0.3f - loop) - rise * 0.2f} {rise} {step} 0"
                        )
                    );
                    x += step;
                }
                sheet.Stroke(word.ToString(), Ink with { A = 0.7f + 0.3f * Next() }, 1.5f);
                x += 11;
            }
        }
    }

    private static void BlankPage(Sketch page)
    {
        Vector2[] corners = [new(14, 12), new(1066, 18), new(1062, 1216), new(18, 1212)];
        var edge = new StringBuilder();
        for (int i = 0; i < 160; i++)
        {
            // Forty points to a side: i = 45 lies 5/40 of the way from corner 1 to corner 2, and %
            // 4 leads the last side back to corner 0.
            var point = Vector2.Lerp(corners[i / 40], corners[(i / 40 + 1) % 4], i % 40 / 40f);
            // The top edge, points 0 to 39, strays up to 9 and looks torn; the other sides stray
            // up to 3.5.
            point += new Vector2(Noise.Hash(i, 1), Noise.Hash(i, 2)) * (i < 40 ? 9 : 3.5f);
            edge.Append(Invariant($"{(i == 0 ? 'M' : 'L')}{point.X} {point.Y}"));
        }
        string outline = edge.Append('Z').ToString();

        page.Fill(outline, Color.Hex(0xB9A57A)).Fill("M56 56H1024V1174H56Z", Color.Hex(0xE0D5B8), blur: 22);
        for (int i = 0; i < 900; i++)
        {
            var (x, y) = (40 + 1000 * Noise.Hash(i, 3), 40 + 1150 * Noise.Hash(i, 4));
            page.Line(x, y, x + 12 * Noise.Hash(i, 5) - 6, y + 8 * Noise.Hash(i, 6) - 4, Stain with { A = 0.1f });
        }
        // A dark line with a pale one 3 lower reads as a crease.
        foreach (float fold in new[] { 412, 818 })
            page.Line(22, fold, 1060, fold + 4, Stain with { A = 0.14f }, 3)
                .Line(22, fold + 3, 1060, fold + 7, Color.Grey(1, 0.18f), 2);
        page.Oval(860, 1020, 120, 90, Stain with { A = 0.12f }, blur: 26)
            .Oval(190, 250, 90, 120, Stain with { A = 0.07f }, blur: 26)
            .Disc(880, 1040, 112, Stain with { A = 0.13f }, stroke: 7)
            .Stroke(outline, Stain with { A = 0.5f }, 2);
    }
}
