namespace Quillnox.Engine;

/// <summary>A run of letters on one line. <paramref name="Baseline"/> is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Letters broken into lines.</summary>
internal sealed class TextLines
{
    /// <summary>What rounding may add to a length that was made to fit exactly.</summary>
    public const float Slack = 0.05f;

    // In ems, and the same for every face, so that a borrowed character never moves a line.
    private const float Ascent = 0.97f;
    private const float Height = 1.25f;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    public void Break(List<Letter> letters, float width, float lineSpacing)
    {
        Lines.Clear();
        Size = default;
        float top = 0;
        for (int start = 0, end; start < letters.Count; start = end)
        {
            end = EndOfLine(letters, start, width);
            float pen = 0;
            float inked = 0;
            float em = 0;
            for (int i = start; i < end; i++)
            {
                pen += letters[i].Advance;
                inked = letters[i].IsSpace ? inked : pen;
                em = MathF.Max(em, letters[i].Size);
            }
            Lines.Add(new(start, end, inked, top + em * Ascent));
            Size = new(MathF.Max(Size.X, inked), top + em * Height);
            top += em * Height * lineSpacing;
        }
    }

    private static int EndOfLine(List<Letter> letters, int start, float width)
    {
        float pen = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == '\n')
                return i + 1;
            if (i > start && letters[i - 1].BreaksBefore(letter))
                lastBreak = i;
            pen += letter.Advance;
            if (pen > width + Slack && i > start && !letter.IsSpace)
                return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }
}
