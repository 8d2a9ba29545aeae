/*
 * Models stairs, steps, a ladder and balustrades, each with the colliders that make it solid. The
 * flights first divide their rise into whole risers, then repeat one step along a step vector, and
 * finally lay a Slope over the treads so that a walker glides instead of climbing edges. Handrail,
 * Baluster and Newel are shared by Flight and the level rails; they draw in whatever finish the
 * builder was last given, so callers choose it with Use beforehand.
 */
namespace Quillnox.Content;

/// <summary>Ways from one floor to another, and the rails that guard them.</summary>
public static class Stairs
{
    /// <summary>
    /// Measured straight up from the floor, or on a flight from the line through the front edges of
    /// the treads. Balusters, posts and rail colliders are all sized from it.
    /// </summary>
    private const float RailHeight = 0.92f;
    /// <summary>
    /// Only a target: the real riser is the rise divided by a whole number of risers.
    /// </summary>
    private const float IdealRiser = 0.185f;

    /// <summary>
    /// A flight that climbs toward +Z from the middle of its foot, panelled and railed on its -X side, with the other
    /// against a wall. It is walked as a smooth slope.
    /// </summary>
    public static Entity Flight(float width, float rise, float run, Finish wood, Finish panelling, Finish carpet)
    {
        // A rise of 3 gives 16.2, so 16 risers of 0.1875 each. The rise must be enough for two
        // risers, since the next line divides by one fewer.
        int risers = (int)MathF.Round(rise / IdealRiser);
        // There is one tread fewer than there are risers, because the upper floor serves as the
        // last tread. With 16 risers, a run of 4.2 makes 15 treads of 0.28.
        var step = new Vector3(0, rise / risers, run / (risers - 1));
        float side = -width / 2;
        var model = new ModelBuilder("Staircase")
            .Use(panelling)
            .Quad(width, step.Y)
            .Turn(y: 180)
            .At(0, step.Y / 2, -0.025f)
            .Upright()
            .Repeat(risers, step)
            .Use(wood)
            .Box(width + 0.04f, 0.04f, step.Z + 0.05f, 0.012f)
            .At(-0.02f, step.Y - 0.02f, step.Z / 2 - 0.03f)
            .Repeat(risers - 1, step)
            .Beam(new(-side - 0.015f, 0.17f, 0), new(-side - 0.015f, rise, run), 0.03f, 0.3f)
            .Use(carpet)
            .Group(tread =>
                tread
                    .Box(width * 0.62f, step.Y, 0.04f)
                    .At(0, step.Y / 2, -0.04f)
                    .Box(width * 0.62f, 0.012f, step.Z + 0.02f)
                    .At(0, step.Y + 0.002f, step.Z / 2 - 0.052f)
                    .Use(Materials.Brass)
                    .Rod(new(-width * 0.34f, 0.02f, -0.07f), new(width * 0.34f, 0.02f, -0.07f), 0.008f, 4)
            )
            .Repeat(risers - 1, step)
            .Group(spandrel => Spandrel(spandrel.Use(panelling), risers - 1, step, wood))
            .Turn(y: -90)
            .At(side)
            .Use(panelling)
            .Quad(width, rise - Building.Slab)
            .At(0, (rise - Building.Slab) / 2, run)
            .Upright();

        for (int i = 0; i < risers - 1; i++)
        {
            // Fills the space under each tread, from the ground to a tenth of a riser below its
            // top. That keeps the blocks beneath the walking slope, so their edges cannot catch a
            // foot.
            model.Collider(
                new(0, step.Y * (i + 0.9f) / 2, step.Z * (i + 0.5f)),
                new(width, step.Y * (i + 0.9f), step.Z)
            );
            // Two balusters stand on each tread, but the first place on the lowest is left out,
            // next to the newel. The rail climbs by step.Y * part between the front of a tread and
            // the baluster, so each is longer by that much to reach it.
            foreach (float part in (float[])[0.25f, 0.75f])
                if (i > 0 || part > 0.5f)
                    Baluster(model.Use(panelling), RailHeight + step.Y * part)
                        .At(side + 0.04f, step.Y * (i + 1), step.Z * (i + part));
        }
        // Starting one tread before the foot gives the slope the pitch of the steps and takes it
        // through every front edge: at Z = i * step.Z it is (i + 1) * step.Y high.
        Slope(model, width, new(0, 0, -step.Z), new(0, rise, run));
        // The rail's base line starts one riser up, at the front edge of the first tread, and so
        // runs parallel to the slope.
        var (foot, head) = (new Vector3(side + 0.04f, step.Y, 0), new Vector3(side + 0.04f, rise, run));
        Handrail(model.Use(wood), foot, head);
        // The post stands on the ground while the rail starts a riser higher, so it is longer by
        // step.Y. Only the foot gets a post here.
        Newel(model, RailHeight + step.Y + 0.1f).At(foot.Flat);
        return model.Create();
    }

    /// <summary>A level rail through points, with a post at each.</summary>
    public static Entity Balustrade(Finish wood, Finish balusters, params Vector3[] posts)
    {
        var model = new ModelBuilder("Balustrade");
        foreach (var post in posts)
            Newel(model.Use(wood), RailHeight + 0.1f).At(post);
        // Joins neighbours only: three posts give two rails, a single post gives none, and the
        // last is not joined to the first.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            Railing(model, from, to, wood, balusters);
        return model.Create();
    }

    /// <summary>A level rail between two posts that are already there.</summary>
    public static void Railing(
        ModelBuilder model,
        Vector3 from,
        Vector3 to,
        Finish wood,
        Finish balusters,
        float spacing = 0.16f
    )
    {
        // A length of 1.6 at the default spacing makes 10 gaps and so 9 balusters, none at the
        // ends, where the posts are. The points must be far enough apart for at least one gap.
        int gaps = (int)MathF.Round(Vector3.Distance(from, to) / spacing);
        Handrail(model.Use(wood), from, to);
        model.Beam(from + Vector3.Up * 0.025f, to + Vector3.Up * 0.025f, 0.08f, 0.05f);
        Baluster(model.Use(balusters), RailHeight).At(from + (to - from) / gaps).Repeat(gaps - 1, (to - from) / gaps);
    }

    /// <summary>Open steps that climb toward +Z from the middle of their foot to a floor at <paramref name="rise"/>.</summary>
    public static Entity Steps(float width, float rise, Finish finish, float going = 0.3f)
    {
        // Even a very low rise gets one step. A rise of 0.48 gives three, and a run of 0.9 at the
        // default going.
        int risers = Math.Max(1, (int)MathF.Round(rise / 0.16f));
        // Unlike in a flight, every riser has a tread, the topmost being level with the floor.
        float run = going * risers;
        var model = new ModelBuilder("Steps").Use(finish);
        for (int i = 0; i < risers; i++)
            model
                .Box(
                    new(-width / 2, rise * i / risers - 0.03f, going * i),
                    new(width / 2, rise * (i + 1) / risers, run),
                    0.015f
                )
                .Upright();
        // The top step is a solid block that carries the walker on the level, from where the slope
        // ends to the floor.
        model.Collider(new(0, rise / 2, run - going / 2), new(width, rise, going));
        Slope(model, width, new(0, 0, -going), new(0, rise, run - going));
        return model.Create();
    }

    /// <summary>Open steel treads that climb toward +Z from the middle of their foot, railed on the +X side.</summary>
    public static Entity Steel(float width, float rise, float run)
    {
        int risers = (int)MathF.Round(rise / IdealRiser);
        // Dividing both rise and run by the risers centres each tread on the line from the foot to
        // the head, so the slope crosses the treads at their middles, not at their front edges.
        var (step, head) = (new Vector3(0, rise, run) / risers, new Vector3(0, rise, run));
        var model = new ModelBuilder("Steel stairs")
            .Use(Materials.TreadPlate)
            .Box(width, 0.04f, step.Z)
            .At(0, step.Y - 0.02f, step.Z)
            .Repeat(risers - 1, step)
            .Use(Materials.Rust)
            .Beam(Vector3.Down * 0.05f, head + Vector3.Down * 0.12f, 0.06f, 0.28f)
            .At(width / 2)
            .MirrorX()
            .Add(Props.Railing(Vector3.Zero, head))
            .At(width / 2);
        Slope(model, width, Vector3.Zero, head);
        return model.Create();
    }

    /// <summary>An upright ladder with its origin on the wall.</summary>
    public static Entity Ladder(float height, Finish finish) =>
        new ModelBuilder("Ladder")
            .Use(finish)
            .Group(ladder =>
                ladder
                    .Block(0.04f, height, 0.08f, 0.008f)
                    .At(0.25f)
                    .MirrorX()
                    .Rod(new(-0.28f, 0.28f, 0), new(0.28f, 0.28f, 0), 0.018f, 6)
                    .Repeat((int)(height / 0.28f - 0.3f), new(0, 0.28f, 0))
            )
            .At(z: 0.11f)
            .Solid()
            .Use(Materials.Iron)
            .Box(0.01f, 0.05f, 0.15f)
            .At(0.276f, 0.7f, 0.07f)
            .MirrorX()
            .Repeat(2, new(0, 1.6f, 0))
            .Create();

    /// <summary>A solid slab whose top runs from one point to another.</summary>
    private static void Slope(ModelBuilder model, float width, Vector3 from, Vector3 to) =>
        model
            .Collider(Vector3.Down * 0.05f, new(width, 0.1f, Vector3.Distance(from, to)))
            .Turn(Quaternion.LookAlong(to - from))
            .At((from + to) / 2);

    /// <summary>The wall below the treads, drawn face on with the stair climbing toward +X.</summary>
    private static void Spandrel(ModelBuilder model, int treads, Vector3 step, Finish wood)
    {
        float run = treads * step.Z;
        for (int i = 0; i < treads; i++)
        {
            // Each column reaches from the ground to its tread and is shifted 0.025 forward to
            // meet the riser's face. Neighbours share an edge: with treads of 0.28 the first ends
            // at 0.255, where the second begins. The last runs on to the full length.
            var (near, far, top) = (
                i * step.Z - 0.025f,
                MathF.Min(run, (i + 1) * step.Z + (i == treads - 1 ? 0 : -0.025f)),
                (i + 1) * step.Y
            );
            model.Polygon(new(far, top, 0), new(near, top, 0), new(near, 0, 0), new(far, 0, 0));
        }
        // Panels are two treads wide and start four treads in. Nearer the foot, the soffit would
        // bring their upper corners below their bottom edge at 0.26.
        for (float near = 4 * step.Z; near < run - 0.1f; near += 2 * step.Z)
        {
            var (left, right) = (near + 0.04f, near + 2 * step.Z - 0.06f);
            Mouldings.Raised(
                model,
                [new(right, Soffit(right)), new(left, Soffit(left)), new(left, 0.26f), new(right, 0.26f)]
            );
        }
        model.Use(wood).Extrude(Mouldings.Skirting, run).Turn(y: -90).At(run / 2);
        model.Beam(
            new(2 * step.Z, Soffit(2 * step.Z) + 0.14f, 0),
            new(run - 0.03f, Soffit(run) + 0.12f, 0),
            0.04f,
            0.09f
        );

        // A line parallel to the stair, 0.26 below the inner corners of the steps. Panels and
        // moulding both follow it, which keeps them clear of the stepped outline.
        float Soffit(float along) => along * step.Y / step.Z - 0.26f;
    }

    /// <summary>
    /// Both points are at foot level; the rail itself is drawn RailHeight above them.
    /// </summary>
    private static void Handrail(ModelBuilder model, Vector3 from, Vector3 to)
    {
        var lift = Vector3.Up * RailHeight;
        model.Beam(from + lift, to + lift, 0.075f, 0.06f, 0.018f);
        // Upright slices, as one leaning box would jut out over the landing.
        int slices = from.Y == to.Y ? 1 : 8;
        // Every collider is taller than the rail by the climb within its slice, and centred on the
        // slice's middle, so it covers the sloping rail from end to end.
        var slice = (to - from) / slices;
        for (int i = 0; i < slices; i++)
            model
                .Collider(Vector3.Zero, new(0.08f, RailHeight + MathF.Abs(slice.Y), slice.Flat.Length()))
                .Turn(Quaternion.LookAlong(slice.Flat))
                .At(from + slice * (i + 0.5f) + lift / 2);
    }

    /// <summary>
    /// The profile pairs radius with height. The height must exceed 0.3, the last fixed point, or
    /// the shaft would fold back on itself. The builder is returned so that the caller can place or
    /// repeat the baluster.
    /// </summary>
    private static ModelBuilder Baluster(ModelBuilder model, float height) =>
        model.Lathe(
            [(0.024f, 0), (0.024f, 0.14f), (0.013f, 0.18f), (0.028f, 0.3f), (0.013f, height)],
            sides: 4,
            capped: false
        );

    /// <summary>
    /// The height is that of the upper block's top; the knob adds 0.165. It must exceed 0.82, or
    /// the shaft's upper end would drop below its fixed part. Grouping lets one At from the caller
    /// move the whole post.
    /// </summary>
    private static ModelBuilder Newel(ModelBuilder model, float height) =>
        model.Group(post =>
            post.Block(0.14f, 0.36f, 0.14f, 0.01f)
                .Lathe(
                    [
                        (0.065f, 0.36f),
                        (0.04f, 0.42f),
                        (0.066f, 0.52f),
                        (0.04f, height - 0.3f),
                        (0.062f, height - 0.24f),
                    ],
                    8,
                    capped: false
                )
                .Block(0.125f, 0.24f, 0.125f, 0.01f)
                .At(y: height - 0.24f)
                .Lathe(
                    [(0.085f, 0), (0.085f, 0.025f), (0.03f, 0.045f), (0.062f, 0.09f), (0.06f, 0.13f), (0.025f, 0.165f)],
                    8
                )
                .At(y: height)
        );
}
