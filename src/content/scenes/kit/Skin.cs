namespace Quillnox.Content;

/// <summary>The outer walls and pitched roof around a block of rooms.</summary>
/// <param name="Bounds">In world space, between the outer faces and from the ground to the eaves.</param>
public sealed partial record Skin(string Name, Bounds Bounds)
{
    private const float PlinthHeight = 0.7f;

    public Finish Cladding { get; init; } = Materials.Brick;
    public Finish Gables { get; init; } = Materials.WeatheredBoards;
    public Finish Roofing { get; init; } = Materials.Slate;
    public Finish Trim { get; init; } = Finish.Paint(Tints.Linen);

    /// <summary>Of the roof, in degrees.</summary>
    public float Pitch { get; init; } = 40;

    /// <summary>One of the two walls that end in a gable.</summary>
    public Wall Front { get; init; } = Wall.South;

    /// <summary>Whether the wall opposite <see cref="Front"/> is another skin's, against which this one is built.</summary>
    public bool IsWing { get; init; }

    /// <summary>The height of a band of stone round the walls, if they have one.</summary>
    public float? StringCourse { get; init; }

    private Gable Section => new(Bounds.Size.Y, Front.LengthOn(Bounds) / 2, Pitch);

    internal void Raise(Entity building, List<Opening> openings, List<Skin> skins)
    {
        var root = building.Child(Name);
        foreach (var wall in Enum.GetValues<Wall>().Where(wall => !IsWing || wall.Outward != -Front.Outward))
        {
            Gable? gable = wall.Along == Front.Along ? Section : null;
            float length = wall.LengthOn(Bounds);
            var panel = new Panel(
                wall.FootOn(Bounds),
                Quaternion.Euler(0, wall.Yaw, 0),
                new(-length / 2, 0, length, gable?.Ridge ?? Section.Eaves),
                openings.Where(opening => opening.LeadsOutdoors)
            );
            foreach (var wing in skins.Where(other => other.IsWing && other != this))
                panel.Cut(wing.Bounds);
            var model = new ModelBuilder($"{wall} wall");
            panel.Draw(model, face => WallFace(face, panel, gable));
            root.Put(model.Create());
        }
        root.Put(Roof(), Bounds.Center with { Y = Bounds.Min.Y }, Front.Yaw).Get<MeshRenderer>().IsOutdoors = true;
    }

    private void WallFace(ModelBuilder face, Panel wall, Gable? gable)
    {
        float eaves = Section.Eaves;
        wall.Back(face, Building.OuterWall - Building.Partition / 2, eaves);
        wall.Cover(face.Use(Cladding), PlinthHeight, eaves);
        face.Use(Materials.Stone);
        foreach (var piece in wall.Band(0, PlinthHeight))
            face.Box(new(piece.Min, 0), new(piece.Max, 0.05f)).Upright();
        face.Use(Materials.Concrete);
        if (StringCourse is { } height)
            wall.Mould(face, height, [(0, -0.08f), (0.05f, -0.08f), (0.05f, 0.05f), (0, 0.09f)]);
        foreach (var (opening, hole) in wall.Openings)
            face.Group(frame => Joinery.Outside(frame, opening, Trim)).At(hole.Center.X, hole.Y);
        if (gable is not { } end)
            return;
        wall.Cover(face.Use(Gables), eaves, end.Ridge, gable: end);
        wall.Mould(face.Use(Trim), eaves - 0.12f, [(0, -0.1f), (0.04f, -0.1f), (0.09f, 0.06f), (0, 0.12f)], 0.14f);
        face.Use(Materials.Concrete).Group(Quoins).MirrorX();

        void Quoins(ModelBuilder corner)
        {
            const float Course = 0.32f;
            corner.Box(new(end.HalfSpan - 0.25f, 0, -0.25f), new(end.HalfSpan + 0.07f, PlinthHeight + 0.02f, 0.07f));
            for (int i = 0; PlinthHeight + (i + 1) * Course < eaves - 0.1f; i++)
            {
                var (along, back, y) = (
                    i % 2 == 0 ? 0.45f : 0.25f,
                    i % 2 == 0 ? 0.25f : 0.45f,
                    PlinthHeight + i * Course
                );
                // Two slabs and not one block, which would show in the corner of the room behind.
                corner
                    .Box(new(end.HalfSpan - along, y, -0.02f), new(end.HalfSpan + 0.03f, y + Course - 0.015f, 0.03f))
                    .Upright();
                corner
                    .Box(new(end.HalfSpan - 0.02f, y, -back), new(end.HalfSpan + 0.03f, y + Course - 0.015f, -0.02f))
                    .Upright();
            }
        }
    }
}
