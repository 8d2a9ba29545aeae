namespace Quillnox.Content;

/// <summary>The waterworks under the pump house.</summary>
public sealed partial class Works
{
    /// <summary>The water company's style: green tiles below limewash.</summary>
    public static RoomStyle Tiled =>
        new()
        {
            Floor = Materials.FloorTile,
            Walls = Finish.Plaster(Tints.Linen),
            Wainscot = new Finish(Materials.WallTile, Tints.Sage),
            WainscotHeight = 1.4f,
            Ceiling = Materials.Concrete,
            Trim = new Finish(Materials.PaintedMetal, Tints.Green),
            Cornice = false,
        };
}
