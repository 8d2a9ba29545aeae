namespace Quillnox.Runtime;

/// <summary>Item icons in boxes of any shape.</summary>
internal static class IconFit
{
    /// <summary>Shows a sprite as large as fits the box, in its own proportions.</summary>
    public static void ShowFitted(this Image image, Sprite? sprite, Vector2 box)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
        if (sprite is { Size: var size })
            image.Rect.Size = size * MathF.Min(box.X / size.X, box.Y / size.Y);
    }
}
