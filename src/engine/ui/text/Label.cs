namespace Quillnox.Engine;

/// <summary>Text, with the tags b, i, size, color, mspace and sprite. It is laid out only when drawn or measured.</summary>
public sealed partial class Label : Graphic
{
    private char[] characters = [];
    private int length;
    private string? text = "";

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public FontFamily Font
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The height of an em, in units of the canvas.</summary>
    public float Size
    {
        get;
        set => SetForLayout(ref field, value);
    } = 28;

    /// <summary>When above 0, text that does not fit shrinks as far as this size.</summary>
    public float MinSize { get; set; }

    public bool Bold
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public bool Italic
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Align Align { get; set; } = Align.Left;

    public bool Wraps
    {
        get;
        set => SetForLayout(ref field, value);
    } = true;

    /// <summary>Added to every letter, in ems.</summary>
    public float LetterSpacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => SetForLayout(ref field, value);
    } = 1;

    /// <summary>The colour of a drop shadow, which keeps text readable over a bright picture.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        if (value.Length > characters.Length)
            characters = new char[value.Length + 16];
        value.CopyTo(characters);
        (length, text, parsedAs) = (value.Length, null, null);
        LayoutChanged();
    }
}
