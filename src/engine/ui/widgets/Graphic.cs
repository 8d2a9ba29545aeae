namespace Quillnox.Engine;

/// <summary>Something drawn in a rectangle. Children are drawn over their parent, later siblings over earlier ones.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at its rectangle, however clear its colour.</summary>
    public bool IsPointerTarget { get; set; } = true;

    /// <summary>What the state of a button multiplies the colour by.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <param name="tint">What the groups above it and its button's state multiply every colour by.</param>
    internal abstract void Draw(UiDrawList list, in Matrix3x2 toPixels, Color tint);
}
