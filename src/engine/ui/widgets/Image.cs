namespace Quillnox.Engine;

/// <summary>How an image shows a part of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite, a texture or, with neither, a plain colour.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1;
}
