namespace Quillnox.Engine;

// Entering and leaving reach the entity under the pointer and all its ancestors. The other events go to the nearest of
// those that handles them.

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the release of a press that began on it, wherever that ends.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on it.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of every move during a press that began on it.</summary>
public interface IPointerDrag
{
    void OnPointerDrag(PointerEvent pointer);
}

public interface IPointerScroll
{
    void OnPointerScroll(PointerEvent pointer);
}
