namespace Quillnox.Content;

/// <summary>How a room is decorated.</summary>
public sealed record RoomStyle
{
    public Finish Floor { get; init; } = Materials.FloorPlanks;
    public Finish Walls { get; init; } = Finish.Plaster(Tints.Linen);
    public Finish Ceiling { get; init; } = Finish.Plaster(Tints.Cream);

    /// <summary>Of skirting, rails, and the frames of doors and windows.</summary>
    public Finish Trim { get; init; } = Materials.DarkWood;

    public bool Skirting { get; init; } = true;
    public bool Cornice { get; init; } = true;

    /// <summary>What covers the walls below a dado rail, if anything does.</summary>
    public Finish? Wainscot { get; init; }

    public float WainscotHeight { get; init; } = 0.95f;

    /// <summary>Whether the wainscot is framed into panels.</summary>
    public bool Panelled { get; init; }

    /// <summary>Of the beams across the ceiling, or the rafters of a pitched one, if it has any.</summary>
    public Finish? Beams { get; init; }

    /// <summary>The light that is there with every lamp off.</summary>
    public Color Ambient { get; init; } = new(0.155f, 0.2f, 0.3f);
}
