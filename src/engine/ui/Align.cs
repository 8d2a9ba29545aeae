namespace Quillnox.Engine;

/// <summary>One of the nine points of a rectangle that things line up with.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Aligns
{
    extension(Align align)
    {
        /// <summary>From (0, 0) bottom left to (1, 1) top right.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
