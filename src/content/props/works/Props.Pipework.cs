/*
 * Builds pipes along a given path, and the fixed machinery that goes with them. Pipe makes a new
 * model on each call, while the properties build theirs on first read and keep it in the backing
 * field, so later reads share one instance. Larger models are put together from smaller ones: the
 * pump adds pipes, the handwheel and the gauge, and the tank adds the gauge. In these chains a
 * placing call such as At, Turn or Repeat acts on the part or group just before it, so the order
 * of the calls matters. The flywheel is not part of the pump, which leaves it free to turn.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A pipe through points, with a flanged bend at each. Corners should be six radii apart or more.</summary>
    public static Model Pipe(ReadOnlySpan<Vector3> path, float radius, Color? paint = null)
    {
        // Without a paint the pipe is bare rust; with one it is painted metal in that colour.
        var pipe = new ModelBuilder("Pipe").Use(paint is null ? Rust : PaintedMetal, paint);
        // The path needs at least one point, or this read throws. With just one the loop never
        // runs and no pipe is laid.
        var start = path[0];
        // Each pass lays one straight run and, unless it is the last, the bend after it. The start
        // of a run is carried over from the bend before.
        for (int i = 1; i < path.Length; i++)
        {
            // Neighbouring points must differ, since a zero step has no direction.
            var along = (path[i] - path[i - 1]).Normalized;
            bool bends = i < path.Length - 1;
            // A run stops two radii short of its corner, and the bend takes up that space on both
            // sides. A run between two bends therefore loses four radii, so corners six radii
            // apart leave two radii of straight pipe. Corners closer than four would make the
            // start overshoot the end.
            var end = bends ? path[i] - along * radius * 2 : path[i];
            float length = Vector3.Distance(start, end);
            // Rounding up keeps flanges at most 2.5 apart. A run of 6 gives 3 spaces, so 4 flanges
            // stand 2 apart, one at each end. The run must be longer than zero, as the spacing
            // divides by this count.
            int joints = (int)MathF.Ceiling(length / 2.5f);
            // The run is modelled along +Z from the origin, then turned and moved as a group, so
            // the flanges need no direction of their own. Repeat follows Flange and so copies the
            // flange alone, not the rod.
            pipe.Group(run =>
                    run.Rod(Vector3.Zero, new(0, 0, length), radius, 10)
                        .Solid()
                        .Flange(radius)
                        .Repeat(joints + 1, new(0, 0, length / joints))
                )
                .Turn(Quaternion.LookAlong(along))
                .At(start);
            // The last point has no corner, and path[i + 1] below would be past the end.
            if (!bends)
                break;
            // The locals are needed as well as handy: the lambda below cannot capture a span, so
            // it could not read the path itself.
            var (corner, onward) = (path[i], path[i] + (path[i + 1] - path[i]).Normalized * radius * 2);
            // The steps at 0.02 and 0.98 lie almost on the straight runs. In a right-angled bend
            // the point at 0.02 is only about a hundredth as far off the line as it is along it,
            // so the tube's first and last pieces continue the rods' direction.
            ReadOnlySpan<float> steps = [0, 0.02f, 0.25f, 0.5f, 0.75f, 0.98f, 1];
            // Lerping between two lerps gives a quadratic Bézier curve that leaves along one run
            // and arrives along the next, with the corner as its control point. The pump's lower
            // pipe, of radius 0.22, turns at (1.95, 1.15): its curve goes from (1.51, 1.15)
            // through (1.84, 1.04) to (1.95, 0.71). The tube has the rod's radius and 10 sides, so
            // that the two match where they meet.
            pipe.Tube(
                [
                    .. steps
                        .ToArray()
                        .Select(t => Vector3.Lerp(Vector3.Lerp(end, corner, t), Vector3.Lerp(corner, onward, t), t)),
                ],
                radius,
                10
            );
            // The next run starts where the bend let go, two radii past the corner, and not at the
            // corner itself.
            start = onward;
        }
        return pipe.Build();
    }

    /// <summary>Stands on a stem; its face is at 0.2.</summary>
    public static Model Gauge =>
        field ??= new ModelBuilder("Gauge")
            .Use(Brass)
            .Lathe([(0.022f, 0), (0.022f, 0.03f), (0.01f, 0.035f), (0.01f, 0.12f)], 6)
            .Rod(new(0, 0.2f, -0.025f), new(0, 0.2f, 0.02f), 0.09f, 16)
            .Dial(Dials.Pressure, 0.085f)
            .At(0, 0.2f, 0.021f)
            .Build();

    /// <summary>A handwheel around the origin, facing +Z, on a spindle that reaches 0.2 behind it.</summary>
    public static Model Handwheel =>
        field ??= new ModelBuilder("Handwheel")
            .Use(PaintedMetal, Red)
            .Torus(0.17f, 0.017f, 14, 5)
            .Turn(x: 90)
            .Rod(new(0, 0, -0.03f), new(0.17f, 0, 0), 0.011f, 4)
            .Around(5, Vector3.Forward)
            .Use(Iron)
            .Lathe(
                [(0.06f, -0.2f), (0.05f, -0.12f), (0.016f, -0.11f), (0.016f, -0.05f), (0.035f, -0.05f), (0.03f, 0)],
                6
            )
            .Turn(x: 90)
            .Build();

    /// <summary>An upright pressure vessel, 1.5 across and 2.9 high.</summary>
    public static Model Tank =>
        field ??= new ModelBuilder("Tank")
            .Use(PaintedMetal, Sage)
            .Lathe(
                [
                    (0.1f, 0.3f),
                    (0.5f, 0.38f),
                    (0.7f, 0.52f),
                    (0.75f, 0.7f),
                    (0.75f, 2.3f),
                    (0.7f, 2.48f),
                    (0.5f, 2.64f),
                    (0.15f, 2.72f),
                    (0.15f, 2.84f),
                    (0.22f, 2.84f),
                    (0.22f, 2.9f),
                ],
                16
            )
            .Group(seam =>
                seam.Cylinder(0.765f, 0.1f, 16)
                    .Tint(Linen)
                    .Cone(0.02f, 0.008f, 0.018f, 4)
                    .Turn(x: 90)
                    .At(0, 0.05f, 0.75f)
                    .Around(16)
            )
            .At(y: 0.7f)
            .Repeat(3, new(0, 0.76f, 0))
            .Flange(0.18f)
            .At(0, 1.13f, 0.76f)
            .Use(Iron)
            .Beam(new(0.5f, 0, 0.5f), new(0.47f, 0.7f, 0.47f), 0.1f, 0.1f)
            .Around(4)
            .Add(Gauge)
            .Scale(1.3f)
            .At(0, 1.65f, 0.8f)
            .Use(Brass)
            .Rod(new(0, 1.67f, 0.7f), new(0, 1.67f, 0.83f), 0.025f, 6)
            .Collider(new(0, 1.4f, 0), new(1.35f, 2.8f, 1.35f))
            .Build();

    /// <summary>A centrifugal pump and its motor along X, on a plinth of 3.6 by 1.7. The outlet, of radius 0.24, ends at (0.9, 2.6, -0.5).</summary>
    public static Model Pump =>
        field ??= new ModelBuilder("Pump")
            .Use(Concrete)
            .Block(3.6f, 0.25f, 1.7f, 0.04f)
            .Solid()
            .Use(Iron)
            .Block(3.2f, 0.12f, 1.1f, 0.02f)
            .At(y: 0.25f)
            .Block(1, 0.35f, 0.8f, 0.03f)
            .At(-0.9f, 0.35f)
            .Block(0.5f, 0.3f, 0.9f, 0.03f)
            .At(0.9f, 0.35f)
            .Use(PaintedMetal, Green)
            .Group(motor =>
                motor
                    .Lathe(
                        [
                            (0.25f, -0.75f),
                            (0.46f, -0.68f),
                            (0.54f, -0.52f),
                            (0.48f, -0.5f),
                            (0.48f, 0.5f),
                            (0.54f, 0.52f),
                            (0.44f, 0.66f),
                            (0.14f, 0.72f),
                        ],
                        14
                    )
                    .Box(0.1f, 0.94f, 0.025f)
                    .At(0.5f)
                    .Around(18)
            )
            .Turn(z: -90)
            .At(-0.9f, 1.15f)
            .Solid()
            .Block(0.36f, 0.22f, 0.3f, 0.025f)
            .At(-0.9f, 1.64f)
            .Group(volute =>
                volute
                    .Torus(0.52f, 0.27f, 16, 8)
                    .Cylinder(0.83f, 0.05f, 16)
                    .At(y: -0.025f)
                    .Lathe([(0.16f, -0.52f), (0.2f, -0.34f), (0.46f, -0.29f), (0.46f, 0.29f), (0.25f, 0.36f)], 14)
                    .Use(Iron)
                    .Cylinder(0.028f, 0.64f, 5)
                    .At(0.39f, -0.32f)
                    .Around(10)
            )
            .Turn(z: -90)
            .At(0.9f, 1.15f)
            .Solid()
            .Add(Pipe([new(0.9f, 1.2f, -0.5f), new(0.9f, 2.6f, -0.5f)], 0.24f, Green))
            .Add(Pipe([new(1.25f, 1.15f, 0), new(1.95f, 1.15f, 0), new(1.95f, 0.03f, 0)], 0.22f, Green))
            .Use(Steel)
            .Rod(new(-0.2f, 1.15f, 0), new(0.4f, 1.15f, 0), 0.07f)
            .Collider(new(0.1f, 1.15f, 0), new(0.18f, 1.32f, 1.32f))
            .Add(Handwheel)
            .Scale(1.3f)
            .At(0.9f, 2.25f, -0.02f)
            .Add(Gauge)
            .Scale(1.4f)
            .At(0.9f, 1.72f, 0.52f)
            .Build();

    /// <summary>Turns about X, at (0.1, 1.15, 0) on a <see cref="Pump"/>.</summary>
    public static Model Flywheel =>
        field ??= new ModelBuilder("Flywheel")
            .Use(PaintedMetal, Red)
            .Group(flywheel =>
                flywheel
                    .Lathe(
                        [(0.54f, -0.06f), (0.66f, -0.06f), (0.66f, 0.06f), (0.54f, 0.06f), (0.54f, -0.06f)],
                        18,
                        capped: false
                    )
                    .Box(0.5f, 0.05f, 0.07f)
                    .At(0.3f)
                    .Around(6)
                    .Cylinder(0.14f, 0.18f, 8)
                    .At(y: -0.09f)
            )
            .Turn(z: -90)
            .Build();

    /// <summary>
    /// Being private to Props, the joint can be used in the chains of this class alone. It names no
    /// material, only tints.
    /// </summary>
    extension(ModelBuilder model)
    {
        /// <summary>A bolted joint around Z, for a pipe of the given radius.</summary>
        private ModelBuilder Flange(float radius) =>
            model.Group(flange =>
            {
                // Half the disc's thickness, which grows with the pipe: 0.0436 for a radius of
                // 0.24. The disc is centred on the origin, so at the end of a run half of it
                // reaches over the bend.
                var half = new Vector3(0, 0, 0.01f + radius * 0.14f);
                flange.Rod(-half, half, radius * 1.4f, 10).Tint(Color.Grey(0.8f));
                // Thinner pipes get a plain disc. The bolts are half as long again as the disc, so
                // they show on both faces. They span 1.11 to 1.29 radii from the axis, which is
                // clear of the pipe and within the rim at 1.4.
                if (radius >= 0.1f)
                    flange
                        .Rod(-half * 1.5f, half * 1.5f, radius * 0.09f, 4)
                        .Tint(Color.Grey(0.4f))
                        .At(radius * 1.2f)
                        .Around(6, Vector3.Forward);
            });
    }
}
