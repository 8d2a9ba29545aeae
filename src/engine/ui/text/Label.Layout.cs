/*
 * Keeps the parsed letters and broken lines up to date, and does the work only when something asks
 * for them. Fit calls Parse, then breaks lines at smaller and smaller scales until they fit. Two
 * keys tell what is stale: parsedAs for the letters, which SetText clears, and fittedTo for the
 * lines. Call Fit before reading lines or shrink.
 */
namespace Quillnox.Engine;

public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;

    private readonly RichText rich = new();
    private readonly TextLines lines = new();
    private (TextStyle Style, IReadOnlyList<Sprite> Sprites)? parsedAs;
    private (Vector2 Room, float MinSize, float LineSpacing, bool Wraps)? fittedTo;
    private float shrink = 1;

    /// <summary>Whether the text, shrunk as far as it may be, is larger than its rectangle.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return lines.Lines.Count > 0 && !lines.FitsIn(Rect.Bounds.Size / shrink);
        }
    }

    /// <summary>What the player reads: no tags or sprites, and a line feed wherever a line ends.</summary>
    public string PlainText
    {
        get
        {
            Fit();
            return string.Join('\n', lines.Lines.Select(Read));
        }
    }

    /// <summary>The width without wrapping, or the height at the present width.</summary>
    internal float Measure(UiAxis axis)
    {
        Parse();
        BreakAt(axis == UiAxis.Horizontal ? float.PositiveInfinity : Rect.Bounds.Width);
        // Measuring has overwritten the lines that Fit made, so the next Fit must break them
        // again.
        fittedTo = null;
        return lines.Size[(int)axis];
    }

    /// <summary>
    /// TrimEnd also removes the line feed that ended the line, so that Join doesn't double it.
    /// </summary>
    private string Read(TextLine line) =>
        string.Concat(
                rich.Letters[line.Start..line.End]
                    .Where(letter => letter.Sprite is null)
                    .Select(letter => char.ConvertFromUtf32(letter.Character))
            )
            .TrimEnd();

    private void Parse()
    {
        var style = new TextStyle(Font, Size, Bold, Italic, LetterSpacing);
        var sprites = Entity.Scene?.World.Ui.InlineSprites ?? [];
        if (parsedAs == (style, sprites))
            return;
        // New letters make the old lines' indices meaningless, hence fittedTo is cleared as well.
        rich.Parse(Characters, style, sprites);
        (parsedAs, fittedTo) = ((style, sprites), null);
    }

    private void Fit()
    {
        Parse();
        var room = Rect.Bounds.Size;
        if (fittedTo == (room, MinSize, LineSpacing, Wraps))
            return;
        fittedTo = (room, MinSize, LineSpacing, Wraps);

        // Size 28 with MinSize 21 gives 0.75: the loop tries 1, 0.95, 0.9025 and so on, and ends
        // at exactly 0.75 whether or not the text fits. Without a MinSize there is one pass at
        // full size.
        float smallest = MinSize > 0 ? MinSize / Size : 1;
        for (shrink = 1; ; shrink = MathF.Max(smallest, shrink * ShrinkStep))
        {
            // Letters stay at full size and the room grows instead, which spares parsing them
            // again for each step.
            BreakAt(room.X / shrink);
            if (shrink <= smallest || lines.FitsIn(room / shrink))
                return;
        }
    }

    private void BreakAt(float width) => lines.Break(rich.Letters, Wraps ? width : float.PositiveInfinity, LineSpacing);
}
