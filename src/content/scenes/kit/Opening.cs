namespace Quillnox.Content;

public enum OpeningKind
{
    Doorway,
    Arch,
    Window,

    /// <summary>Clear glass between two rooms.</summary>
    InnerWindow,

    /// <summary>A hatch or stairwell in a ceiling.</summary>
    Well,
}

/// <summary>A hole through a wall or ceiling, which is cut from, and framed on, both of its sides.</summary>
/// <param name="Bounds">In world space, from one face of the wall to the other.</param>
/// <param name="Size">Width and height; for a well, the size along X and Z.</param>
/// <param name="Anchor">
/// Stands at the middle of the opening's foot, on the wall face of the room that made it, and faces into that room.
/// A well's lies at its middle, on the floor above.
/// </param>
public record Opening(OpeningKind Kind, Bounds Bounds, Vector2 Size, Entity Anchor, Portal Portal)
{
    public bool LeadsOutdoors => Portal.To is null;
}
