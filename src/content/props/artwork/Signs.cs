/*
 * Draws the signs, van lettering and name plates of a water company. The three hazard signs share
 * Warning, which paints the plate and triangle and then lets the caller add a symbol, while the
 * others are laid out on their own. Coordinates are in the units of each sheet, so a change of
 * sheet size means placing everything again.
 */
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

/// <summary>The lettering of the water company: see <see cref="Props.Sign"/> and <see cref="Props.Signboard"/>.</summary>
public static class Signs
{
    /// <summary>
    /// The origin is near the middle of the drop, which spans y -40 to 38, so it can be scaled in
    /// place for both the signboard and the livery.
    /// </summary>
    private const string Drop = "M0-40C10-18 26-4 26 12A26 26 0 0 1-26 12C-26-4-10-18 0-40Z";

    /// <summary>
    /// The lower wave is 60 wide and the upper 48, to follow the triangle as it widens. Each t
    /// mirrors the control point before it, which makes the crests and troughs alternate.
    /// </summary>
    public static Material DeepWater { get; } =
        Warning(
            "DEEP WATER",
            symbol =>
                symbol
                    .Stroke("M-24 10q6-8 12 0t12 0t12 0t12 0M-30 24q7.5-8 15 0t15 0t15 0t15 0", Soot, 4)
                    .Disc(0, -10, 7, Soot)
        );

    public static Material HighVoltage { get; } =
        Warning("HIGH VOLTAGE", symbol => symbol.Fill("M6-28L-14 6H-2L-7 32L15-4H3Z", Soot));

    /// <summary>
    /// The plumes stand 14 apart, with the middle one 36 high against 26, so that they fit under
    /// the point of the triangle.
    /// </summary>
    public static Material Steam { get; } =
        Warning(
            "LIVE STEAM",
            symbol =>
                symbol.Stroke("M-14 20q-7-7 0-13t0-13M0 20q-7-9 0-18t0-18M14 20q-7-7 0-13t0-13M-26 29H26", Soot, 4)
        );

    public static Material Waterworks { get; } =
        Sketch.Material(
            "Waterworks sign",
            512,
            256,
            sketch =>
                sketch
                    .Clear(Green * 0.7f)
                    .Box(12, 12, 488, 232, Cream, 3)
                    .At(256, 56, badge => badge.Fill(Drop, Cream), scale: 0.65f)
                    .Text("QUILLNOX WATERWORKS", 256, 122, 46, Cream, maxWidth: 450)
                    .Line(120, 158, 392, 158, Cream, 2)
                    .Text("Keeper's House & Pumping Station", 256, 184, 28, Cream, Lettering.Italic)
                    .Text("NO ADMITTANCE", 256, 220, 18, Ochre, Lettering.Bold),
            0.8f
        );

    /// <summary>
    /// The sheet is not cleared, so Cutout leaves just the drop and the letters. The drop ends at
    /// about x 77, and a line held to 290 about 234 starts at 89, clear of it.
    /// </summary>
    public static Material Livery { get; } =
        Sketch.Material(
            "Livery",
            384,
            128,
            sketch =>
                sketch
                    .At(44, 66, badge => badge.Fill(Drop, Blue), scale: 1.25f)
                    .Text("VALLEY WATER", 234, 48, 38, Navy, Lettering.Bold, 290)
                    .Text("24 HOUR ENGINEER", 234, 90, 24, Red, Lettering.Bold),
            blend: BlendMode.Cutout
        );

    /// <summary>A plate that names a room or a machine, four times as wide as it is high.</summary>
    public static Material Label(string text) =>
        Sketch.Material(
            text,
            256,
            64,
            sketch =>
                sketch.Clear(Navy).Box(5, 5, 246, 54, Cream, 2).Text(text, 128, 33, 30, Cream, Lettering.Bold, 226),
            0.6f
        );

    /// <summary>
    /// The hazard is both the name of the material and the caption, so each sign needs its own
    /// wording. The symbol is drawn after both triangles, on the same origin at 128, 106, and
    /// should fit the inner one, which runs from y -44 to 35 and is 94 wide at its base.
    /// </summary>
    private static Material Warning(string hazard, Action<Sketch> symbol) =>
        Sketch.Material(
            hazard,
            256,
            192,
            sketch =>
                sketch
                    .Clear(Linen)
                    .Box(0, 0, 256, 44, Red)
                    .Text("DANGER", 128, 23, 32, Linen, Lettering.Bold)
                    .At(
                        128,
                        106,
                        triangle => symbol(triangle.Fill("M0-54L56 40H-56Z", Soot).Fill("M0-44L47 35H-47Z", Ochre))
                    )
                    .Text(hazard, 128, 169, 26, Soot, Lettering.Bold, 230),
            0.8f
        );
}
