namespace Quillnox.Engine;

/// <summary>Gives its rectangle the size that its text or its group prefers.</summary>
public sealed class ContentFit : UiComponent
{
    public bool Width { get; init; }
    public bool Height { get; init; }

    internal void Fit(UiAxis axis)
    {
        if (Enabled && (axis == UiAxis.Horizontal ? Width : Height))
            Rect.SetLength(axis, Rect.Preferred(axis));
    }
}
