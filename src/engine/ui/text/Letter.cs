namespace Quillnox.Engine;

/// <summary>One character or inline sprite of a text, with its style worked out. Lengths are in units of the canvas.</summary>
/// <param name="Indent">From the start of its cell to the start of its shape.</param>
/// <param name="Color">None where it takes the label's.</param>
internal readonly record struct Letter(
    int Character,
    Glyph? Glyph,
    Sprite? Sprite,
    float Size,
    float Advance,
    float Indent,
    Color? Color
)
{
    /// <summary>The character that stands for a sprite.</summary>
    public const int Picture = 0xFFFC;

    /// <summary>The height of a sprite, in ems.</summary>
    public const float PictureHeight = 1.25f;

    private const string NeverFirst = "，。、！？；：）》〉」』】”’…—·％,.!?;:)]%";
    private const string NeverLast = "（《〈「『【“‘([";

    public bool IsSpace => Character is ' ' or '\t' or '\n' or 0x3000;

    private bool IsIdeograph => Character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    /// <summary>Whether a line may end between this letter and the next.</summary>
    public bool BreaksBefore(in Letter next) =>
        !next.IsSpace
        && (
            IsSpace
            || (Character is '-' or '—' && char.IsLetter((char)next.Character))
            || ((IsIdeograph || next.IsIdeograph) && !IsAmong(NeverLast) && !next.IsAmong(NeverFirst))
        );

    private bool IsAmong(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
