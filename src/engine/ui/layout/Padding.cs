/*
 * Picks or adds up the edges that matter to one axis, so that LayoutGroup can measure and inset
 * both axes with the same code.
 */
namespace Quillnox.Engine;

/// <summary>Room left free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    internal float Before(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;

    internal float Along(UiAxis axis) => axis == UiAxis.Horizontal ? Left + Right : Top + Bottom;
}
