namespace Quillnox.Content;

/// <summary>An opening in which a door can be hung.</summary>
public sealed record Doorway : Opening
{
    internal Doorway(Opening opening, Entity hinge)
        : base(opening) => Hinge = hinge;

    /// <summary>
    /// At the foot of a jamb, with +Z into the room that made the doorway. A shut leaf below it reaches along +X, and
    /// swings into that room as its yaw falls.
    /// </summary>
    public Entity Hinge { get; }
}
