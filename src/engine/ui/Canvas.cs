namespace Quillnox.Engine;

/// <summary>
/// The root of a tree of interface. On the screen it fills the display, and world positions below it are pixels. In the
/// world it is a flat picture that is read looking along its forward.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>A screen canvas is at least this many units wide and high, whatever the window's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public bool InWorld { get; init; }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels along the longer side of a canvas in the world.</summary>
    public int Resolution { get; init; } = 384;

    /// <summary>Pixels per unit of a screen canvas.</summary>
    public float Scale { get; private set; } = 1;

    internal CanvasSurface? Surface { get; private set; }

    internal void Refresh()
    {
        if (!InWorld)
            FitDisplay();
        Rect.Arrange();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (InWorld)
            Surface = new CanvasSurface(this);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        World.Ui.Add(this);
        if (!InWorld)
            FitDisplay();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        World.Ui.Remove(this);
        Surface?.Hide();
    }

    private void FitDisplay()
    {
        var pixels = Vector2.Max(World.Display.Size, Vector2.One);
        Scale = MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        Rect.Size = pixels / Scale;
        Transform.LocalScale = new(Scale);
        Transform.Position = new(pixels * Rect.Pivot, 0);
    }
}
