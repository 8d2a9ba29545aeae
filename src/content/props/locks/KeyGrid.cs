/*
 * Makes the keys of a keypad and gives each an animator and the behaviour its caller supplies. The
 * place of a key in Values decides everything else: place % 3 is its column and the whole-number
 * place / 3 its row, both on the wall and in the one texture that holds the legends. Columns run
 * from +X to -X, because +X is on the left for someone facing the pad. Values and Legends must be
 * declared above Caps, which is built from them.
 */
namespace Quillnox.Content;

/// <summary>The twelve keys of a keypad, laid out like a telephone's, each of which sinks when pressed.</summary>
internal static class KeyGrid
{
    /// <summary>Metres from key to key.</summary>
    public const float Pitch = 0.038f;

    private const int Cell = 96;
    /// <summary>
    /// Codes beyond the ten digits. Keypads casts them straight to KeypadPuzzle.Button, so they
    /// have to match the numbers of that enum.
    /// </summary>
    private const int Erase = 10;
    private const int Confirm = 11;

    /// <summary>The value of each key, in reading order.</summary>
    private static readonly int[] Values = [1, 2, 3, 4, 5, 6, 7, 8, 9, Erase, 0, Confirm];

    private static readonly Material Legends = Sketch.Material("Keys", 3 * Cell, 4 * Cell, DrawLegends, age: 0.3f);
    private static readonly Model[] Caps = [.. Values.Select((_, place) => Cap(place))];

    /// <summary>
    /// A key sinks 5 mm within 0.04 s and is back at 0.2 s. The graph is shared, but each key has
    /// its own Animator and so moves alone.
    /// </summary>
    private static readonly AnimatorGraph Travel = new AnimatorGraph()
        .State("Default")
        .State(
            "Press",
            new AnimationClip(0.2f).Move("", (0, 0, 0, 0), (0.04f, 0, 0, -0.005f), (0.2f, 0, 0, 0)),
            then: "Default"
        )
        .OnTrigger(PushKey.PressTrigger, fade: 0);

    /// <summary>Adds the keys around a point. They are named "Key 0" to "Key 9", "Key erase" and "Key enter".</summary>
    public static List<Entity> Add(Entity keypad, Vector3 middle, Func<int, PushKey> behaviour) =>
        [
            .. Values.Select(
                (value, place) =>
                    keypad
                        .Adopt(Caps[place].Create(NameOf(value)))
                        .At(middle + new Vector3(1 - place % 3, 1.5f - place / 3, 0) * Pitch)
                        .With(new Animator(Travel))
                        .With(behaviour(value))
            ),
        ];

    private static string NameOf(int value) =>
        value switch
        {
            Erase => "Key erase",
            Confirm => "Key enter",
            _ => $"Key {value}",
        };

    /// <summary>
    /// Cuts the key's legend out of the sheet, with a margin of about 3 pixels against its
    /// neighbours. Place 5 is column 2, row 1, and starts at (0.677, 0.2575). The collider is a
    /// full pitch wide, so there are no dead gaps between keys.
    /// </summary>
    private static Model Cap(int place) =>
        new ModelBuilder("Key")
            .Use(Legends)
            .Box(0.031f, 0.031f, 0.016f, 0.002f)
            .Tint(Color.Grey(0.6f))
            .Quad(0.027f, 0.027f, new(place % 3 / 3f + 0.01f, place / 3 / 4f + 0.0075f, 1 / 3f - 0.02f, 0.235f))
            .At(z: 0.0084f)
            .Collider(Vector3.Zero, new(Pitch, Pitch, 0.018f))
            .Build();

    /// <summary>
    /// Moves the origin to the middle of each cell; place 5 is drawn around (240, 144).
    /// </summary>
    private static void DrawLegends(Sketch sketch)
    {
        sketch.Clear(Tints.Linen);
        foreach (var (place, value) in Values.Index())
            sketch.At((place % 3 + 0.5f) * Cell, (place / 3 + 0.5f) * Cell, key => DrawLegend(key, value));
    }

    /// <summary>
    /// Coordinates run from -48 to 48 about the cell's middle. The coloured boxes fill the whole
    /// cell, and their 48 is half of Cell.
    /// </summary>
    private static void DrawLegend(Sketch key, int value)
    {
        if (value == Erase)
            key.Box(-48, -48, Cell, Cell, Tints.Red).Stroke("M24 0H-24M-5-19L-24 0L-5 19", Tints.Cream, 9);
        else if (value == Confirm)
            key.Box(-48, -48, Cell, Cell, Color.Hex(0x3f7d4f)).Stroke("M-24 2L-8 19L24-19", Tints.Cream, 9);
        else
            key.Text($"{value}", 0, 2, 68, Tints.Soot, Lettering.Bold);
    }
}
