/*
 * Raises a room's shell as three models below its entity. Each flat face is a Panel, which picks
 * the openings that meet it when it is constructed, then covers, trims and backs what they leave;
 * a pitched ceiling is drawn directly from the Gable. Openings must therefore be in the list
 * before Raise is called, and as each call puts new models in the room, it should run once.
 */
namespace Quillnox.Content;

/// <summary>Builds a room's floor, walls and ceiling, each as far as the middle of its thickness.</summary>
internal sealed class RoomShell(Room room, List<Opening> openings)
{
    /// <summary>
    /// Half a partition, so that the rooms on either side of one each fill their own half.
    /// </summary>
    private const float Depth = Building.Partition / 2;
    private const float BeamSpacing = 1.15f;

    private readonly RoomStyle style = room.Style;
    private readonly Vector3 size = room.Size;

    public void Raise()
    {
        Add("Floor", Floor);
        Add("Walls", Walls);
        Add(
            "Ceiling",
            model =>
            {
                // Pitched slopes are drawn in the room's coordinates, unlike the panels, so they
                // are first moved out to the world space that Add expects.
                if (room.Roof is { } roof)
                    model.Group(slopes => PitchedCeiling(slopes, roof)).At(room.Origin);
                else
                    FlatCeiling(model);
            }
        );
    }

    /// <summary>
    /// What is drawn is in world space; taking off the origin makes it local to the room's entity,
    /// which stands there.
    /// </summary>
    private void Add(string name, Action<ModelBuilder> draw) =>
        room.Entity.Put(new ModelBuilder(name).Group(draw).At(-room.Origin).Create());

    /// <summary>A floor or ceiling, whose X runs along the room's Z.</summary>
    private Panel Level(float height, float pitch) =>
        new(
            room.Origin + Vector3.Up * height,
            Quaternion.Euler(pitch, 90, 0),
            new(-size.Z / 2 - Depth, -size.X / 2 - Depth, size.Z + 2 * Depth, size.X + 2 * Depth),
            openings.Where(opening => opening.Kind == OpeningKind.Well)
        );

    private void Floor(ModelBuilder model)
    {
        // A pitch of -90 turns the panel's Z up into the room, as 90 turns the ceiling's down.
        // Level reaches Depth beyond the wall faces, so the floor carries on into doorways.
        var floor = Level(0, -90);
        floor.Draw(
            model,
            face =>
            {
                floor.Cover(face.Use(style.Floor), floor.Area.Y, floor.Area.Max.Y);
                floor.Back(face, Building.Slab / 2);
            }
        );
    }

    private void FlatCeiling(ModelBuilder model)
    {
        var ceiling = Level(size.Y, 90);
        ceiling.Draw(
            model,
            face =>
            {
                ceiling.Cover(face.Use(style.Ceiling), ceiling.Area.Y, ceiling.Area.Max.Y);
                ceiling.Back(face, Building.Slab / 2);
                foreach (var (_, hole) in ceiling.Openings)
                    face.Use(style.Trim)
                        .Group(lining => Joinery.Well(lining, hole.Size))
                        .At(new Vector3(hole.Center, 0));
                if (style.Beams is not { } beams)
                    return;
                // Beams run along the room's Z. Runs keeps only stretches with the full 0.14
                // width, so a beam that a well clips even partly is broken for the length of the
                // well.
                foreach (float y in Spaced(size.X))
                foreach (var run in ceiling.Runs(y - 0.07f, y + 0.07f))
                    face.Use(beams).Box(new(run.Min, -0.02f), new(run.Max, 0.16f), bevel: 0.015f).ShiftUv(y, y);
            }
        );
    }

    private void PitchedCeiling(ModelBuilder model, Gable roof)
    {
        var (x, z) = (roof.HalfSpan, size.Z / 2);
        // The middle of the slope at +X, where the collider is centred. At a pitch of 30 the lift
        // leaves the underside of the 0.1 slab about 0.002 clear of the drawn ceiling.
        var middle = roof.At(x / 2, lift: 0.06f);
        // The polygon is already in place, so the turn and move are for the collider. Its length
        // is the half span over the cosine, 2.31 for 2 at 30 degrees, and Depth more at either
        // end.
        model
            .Use(style.Ceiling)
            .Polygon(roof.At(0, z), roof.At(0, -z), roof.At(x, -z), roof.At(x, z))
            .MirrorX()
            .Collider(Vector3.Zero, new(x / MathF.Cos(roof.Pitch * Mathx.DegToRad) + Depth * 2, 0.1f, size.Z))
            .Turn(z: -roof.Pitch)
            .At(middle)
            .MirrorX();
        if (style.Beams is not { } beams)
            return;
        model.Use(beams).Box(0.12f, 0.26f, size.Z).At(roof.At(0, lift: -0.15f));
        model.Box(0.14f, 0.16f, size.Z, 0.015f).At(roof.At(x * 0.55f, lift: -0.27f)).MirrorX();
        foreach (float at in Spaced(size.Z))
        {
            model.Beam(roof.At(0, at, -0.08f), roof.At(x, at, -0.08f), 0.09f, 0.16f).ShiftUv(at, at).MirrorX();
            // A level tie across both slopes, hence not mirrored. The offset of 0.07 is half of
            // 0.09 plus half of 0.05, which sets it against the rafter's side.
            model.Beam(roof.At(-x * 0.48f, at + 0.07f, -0.1f), roof.At(x * 0.48f, at + 0.07f, -0.1f), 0.05f, 0.14f);
        }
    }

    private void Walls(ModelBuilder model)
    {
        foreach (var wall in Enum.GetValues<Wall>())
        {
            // The ridge runs along Z, so only the north and south walls rise to it. Cover trims
            // their faces to the slopes, while Back keeps whole rectangles.
            var gable = wall is Wall.North or Wall.South ? room.Roof : null;
            float length = wall.LengthOn(room.Bounds);
            var panel = new Panel(
                wall.FootOn(room.Bounds),
                Quaternion.Euler(0, wall.Yaw + 180, 0),
                new(-length / 2, 0, length, gable?.Ridge ?? size.Y),
                openings.Where(opening => opening.Kind != OpeningKind.Well)
            );
            panel.Draw(model, face => WallFace(face, panel, gable));
        }
    }

    private void WallFace(ModelBuilder face, Panel wall, Gable? gable)
    {
        // Without a wainscot the wall covering starts at the floor.
        float dado = style.Wainscot is null ? 0 : style.WainscotHeight;
        wall.Cover(face.Use(style.Walls), dado, wall.Area.Height, gable: gable);
        // On into the corners, which the walls' backs alone leave open to a ray along the diagonal.
        wall.Back(face, Depth, reach: Depth);
        if (style.Wainscot is { } wainscot)
        {
            wall.Cover(face.Use(wainscot), 0, dado);
            // Panels fill the height between the skirting and the rail's lower edge, and stop
            // short of the boards round openings. With a dado of 1 and a sill at 0.5, the stretch
            // under the window is left plain, since Runs drops pieces below full height.
            if (style.Panelled)
                foreach (var run in wall.Runs(Mouldings.SkirtingHeight, dado - 0.04f, Joinery.Architrave))
                    Mouldings.Panels(face, run);
            wall.Mould(face.Use(style.Trim), dado, Mouldings.DadoRail, Joinery.Architrave);
        }
        if (style.Skirting)
            wall.Mould(face.Use(style.Trim), 0, Mouldings.Skirting, Joinery.Architrave);
        if (style.Cornice)
            wall.Mould(face.Use(style.Ceiling), size.Y, Mouldings.Cornice);
        // The hole is used rather than the opening's anchor, which stands on the face of the room
        // that made it; this places the frame correctly from either room.
        foreach (var (opening, hole) in wall.Openings)
            face.Use(style.Trim).Group(frame => Joinery.Inside(frame, opening, style)).At(hole.Center.X, hole.Y);
    }

    /// <summary>Evenly spaced places across a span around zero, none of them at its ends or its middle.</summary>
    private static IEnumerable<float> Spaced(float span)
    {
        // An even count keeps the middle free, and half steps keep the ends free: a span of 5
        // gives 4 places, at -1.875, -0.625, 0.625 and 1.875.
        int count = 2 * Math.Max(1, (int)MathF.Round(span / BeamSpacing / 2));
        return Enumerable.Range(0, count).Select(i => span * ((i + 0.5f) / count - 0.5f));
    }
}
