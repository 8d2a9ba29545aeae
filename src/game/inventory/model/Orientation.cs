namespace Quillnox.Runtime;

/// <summary>How a stack lies. A vertical one is turned a quarter clockwise, which swaps its width and height.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}
