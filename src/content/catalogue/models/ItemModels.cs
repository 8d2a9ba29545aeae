namespace Quillnox.Content;

/// <summary>
/// Each item at true scale, modelled when it is first asked for. Gear has its grip at the origin and points along +Z;
/// anything else faces +Z.
/// </summary>
public static partial class ItemModels
{
    private static Color Charcoal => Color.Hex(0x3c3f44);
    private static Color Yellow => Color.Hex(0xdcae2c);

    extension(ModelBuilder model)
    {
        /// <summary>A lathed shape whose axis is Z.</summary>
        private ModelBuilder Barrel(ReadOnlySpan<(float Radius, float Z)> profile, int sides = 14) =>
            model.Lathe(profile, sides).Turn(x: 90);

        /// <summary>A flat shape given by its outline as seen from the side.</summary>
        private ModelBuilder Profile(ReadOnlySpan<(float Z, float Y)> outline, float width) =>
            model.Extrude(outline, width).Turn(y: -90);

        private ModelBuilder Printed(Material label, float width, float height) => model.Use(label).Quad(width, height);
    }

    /// <summary>A coloured label with a word on it, above a smaller line.</summary>
    private static Material Sticker(string word, string line, Color paper, Color ink) =>
        Sketch.Material(
            word,
            192,
            128,
            label =>
                label
                    .Clear(paper)
                    .Box(8, 8, 176, 112, ink, stroke: 3)
                    .Text(word, 96, 50, 50, ink, Lettering.Bold, maxWidth: 156)
                    .Text(line, 96, 96, 22, ink, Lettering.Bold, maxWidth: 156)
        );
}
