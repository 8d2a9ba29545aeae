namespace Quillnox.Input;

/// <summary>The picture of a key or button: a tag for rich text, and a sprite and its scale for an image.</summary>
public readonly record struct InputGlyph(string GlyphPath, Sprite? GlyphSprite, Vector2 GlyphScale)
{
    public static InputGlyph None => new("", null, Vector2.Zero);
}
