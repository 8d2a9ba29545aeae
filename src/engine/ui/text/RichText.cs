/*
 * Reads text from left to right and appends a Letter for each character or sprite, in the style
 * that the tags before it have set. Parse resets all state, then offers each "<...>" to ApplyTag,
 * which changes the state or refuses. AddCharacter and AddSprite work out the measures from that
 * state, so breaking and drawing lines need no tags. Letters is one list that is refilled by each
 * Parse, so indices into it last only until the next.
 */
using System.Globalization;
using System.Text;

namespace Quillnox.Engine;

/// <summary>How a text looks where no tag says otherwise. <paramref name="LetterSpacing"/> is in ems.</summary>
internal readonly record struct TextStyle(FontFamily Font, float Size, bool Bold, bool Italic, float LetterSpacing);

/// <summary>Turns text with tags into letters. What is not a known tag is shown as it stands.</summary>
internal sealed class RichText
{
    private readonly Stack<float> sizes = new();
    private readonly Stack<Color> colors = new();
    private TextStyle style;
    private IReadOnlyList<Sprite> sprites = [];
    /// <summary>
    /// Counts of open tags, so that in nested bold the inner closing tag doesn't end the outer one.
    /// </summary>
    private int bold;
    private int italic;
    private float cellWidth;

    public List<Letter> Letters { get; } = [];

    private float Size => sizes.TryPeek(out float size) ? size : style.Size;

    public void Parse(ReadOnlySpan<char> text, TextStyle baseStyle, IReadOnlyList<Sprite> inlineSprites)
    {
        (style, sprites, bold, italic, cellWidth) = (baseStyle, inlineSprites, 0, 0, 0);
        Letters.Clear();
        sizes.Clear();
        colors.Clear();

        while (!text.IsEmpty)
        {
            // When the tag is refused, only the "<" becomes a letter and reading goes on right
            // after it, so a known tag further on still works.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // Dropping the carriage return leaves a single line feed of a Windows line end.
            if (rune.Value != '\r')
                AddCharacter(rune.Value);
        }
    }

    private static bool TryColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex))
            return false;
        // Eight digits end in the alpha: #FF000080 is red with alpha 128/255.
        color = digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (byte)hex / 255f);
        return true;
    }

    /// <summary>Reads units, or ems or a percentage of <paramref name="em"/>.</summary>
    private static bool TryLength(ReadOnlySpan<char> text, float em, out float length)
    {
        // For an em of 28, "1.5em" and "150%" both give 42, while a plain "40" stays 40.
        float unit =
            text.EndsWith("em") ? em
            : text.EndsWith('%') ? em / 100
            : 1;
        bool read = float.TryParse(text.TrimEnd("em%"), CultureInfo.InvariantCulture, out length);
        length *= unit;
        return read && length > 0 && float.IsFinite(length);
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                // Stopping at 0 keeps a stray closing tag from cancelling a later opening one.
                bold = Math.Max(0, bold + (tag[0] == '/' ? -1 : 1));
                return true;
            case "i" or "/i":
                italic = Math.Max(0, italic + (tag[0] == '/' ? -1 : 1));
                return true;
            // Relative sizes refer to the label's size, not the enclosing tag's, so nested 50%
            // tags don't multiply.
            case "size" when TryLength(value, style.Size, out float size):
                sizes.Push(size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "color" when TryColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            // Here an em is the size in force at the tag. The width is not stacked: a second
            // mspace replaces the first, and one closing tag ends both.
            case "mspace" when TryLength(value, Size, out float width):
                cellWidth = width;
                return true;
            case "/mspace":
                cellWidth = 0;
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out int index):
                // The cast turns a negative index into a huge one, so one check covers both ends.
                // A tag with an index out of range vanishes without a letter.
                if ((uint)index < sprites.Count)
                    AddSprite(sprites[index]);
                return true;
            default:
                return false;
        }
    }

    private void AddCharacter(int character)
    {
        var face = Face.Of(style.Font, style.Bold || bold > 0, style.Italic || italic > 0);
        // A line feed borrows the space's glyph but keeps its own character, which TextLines needs
        // to end the line.
        var glyph = face.GlyphOf(character < ' ' ? ' ' : character);
        float width = glyph.Advance * Size;
        float advance = (cellWidth > 0 ? cellWidth : width) + style.LetterSpacing * Size;
        Color? color = colors.TryPeek(out var tagged) ? tagged : null;
        // The shape is centred in its cell: a glyph 10 wide in a cell of 16 is indented by 3.
        Letters.Add(new(character, glyph, null, Size, advance, (advance - width) / 2, color));
    }

    private void AddSprite(Sprite sprite)
    {
        float width = Size * Letter.PictureHeight * sprite.Size.X / sprite.Size.Y;
        float margin = Size * 0.08f;
        // White keeps the sprite's own colours instead of the label's; only the label's alpha
        // still reaches it.
        Letters.Add(new(Letter.Picture, null, sprite, Size, width + 2 * margin, margin, Color.White));
    }
}
