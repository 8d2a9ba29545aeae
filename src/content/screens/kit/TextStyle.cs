namespace Quillnox.Content;

/// <summary>A step of the type scale; see <see cref="Theme"/>.</summary>
public readonly record struct TextStyle(FontFamily Font, float Size, Color Color, float LetterSpacing = 0)
{
    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
