namespace Quillnox.Engine;

/// <summary>A component beside a <see cref="Selectable"/> that has its own use for a direction key.</summary>
public interface IFocusMove
{
    /// <summary>Returns whether it used the key, in which case the focus stays.</summary>
    bool OnMove(Vector2Int direction);
}
