namespace Quillnox.Engine;

/// <summary>What a rectangle asks of the group that it is in.</summary>
public class LayoutElement : UiComponent
{
    /// <summary>Negative to leave it to the content.</summary>
    public virtual float PreferredWidth
    {
        get;
        set => SetForLayout(ref field, value);
    } = -1;

    /// <summary>Negative to leave it to the content.</summary>
    public virtual float PreferredHeight
    {
        get;
        set => SetForLayout(ref field, value);
    } = -1;

    /// <summary>Its share of the room that is left over, or lacking, along a row or column.</summary>
    public float Flexible
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Keeps its own anchors, as a backdrop does.</summary>
    public bool Ignored
    {
        get;
        set => SetForLayout(ref field, value);
    }

    internal float Preferred(UiAxis axis) => axis == UiAxis.Horizontal ? PreferredWidth : PreferredHeight;
}
