/*
 * Models hall furniture and outdoor clothing, each model built on first use and then shared, so
 * the coat and hat that the stand and the peg board reuse change in every place at once. Modifiers
 * such as At, Turn and MirrorX act on the shape or group just added, and Use holds until the next
 * Use. Repeat counts the first copy: eleven radiator sections from X -0.36, 0.072 apart, end at
 * 0.36. Where a box collider is given, it is simpler than the outline, and thin parts may reach
 * beyond it.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>Its top is at 0.8.</summary>
    public static Model ConsoleTable =>
        field ??= new ModelBuilder("Console table")
            .Use(DarkWood)
            .Box(1.2f, 0.03f, 0.38f, 0.01f)
            .At(y: 0.785f)
            .Box(1.08f, 0.13f, 0.3f)
            .At(y: 0.705f)
            .TurnedLeg(0.77f, 0.03f)
            .At(0.53f, 0, 0.14f)
            .MirrorX()
            .MirrorZ()
            .Box(1.06f, 0.02f, 0.26f, 0.005f)
            .At(y: 0.18f)
            .Box(0.44f, 0.09f, 0.02f, 0.006f)
            .At(0.245f, 0.705f, 0.152f)
            .MirrorX()
            .Use(Brass)
            .Knob()
            .At(0.245f, 0.705f, 0.16f)
            .MirrorX()
            .Collider(new(0, 0.4f, 0), new(1.2f, 0.8f, 0.38f))
            .Build();

    /// <summary>
    /// Stacked from the floor up, with the parts tied together by their heights. The trunk's back
    /// block ends at Z 0 while the frame before it reaches 0.105, which leaves a recess seen
    /// through an opening from Y 0.6 to 1.4. The pendulum at Z 0.02 and the weights at 0.06 hang in
    /// it, the second weight 0.09 higher than the first. The hood's front is at Z 0.11, so the dial
    /// at 0.113 lies just before it. The pediment is drawn as one half from X 0 and mirrored, so
    /// its profile must start on the centre line.
    /// </summary>
    public static Model LongcaseClock =>
        field ??= new ModelBuilder("Longcase clock")
            .Use(DarkWood)
            .Block(0.52f, 0.08f, 0.3f, 0.015f)
            .Block(0.47f, 0.46f, 0.26f)
            .Panel(0.38f, 0.3f)
            .At(0, 0.26f, 0.13f)
            .Box(0.5f, 0.06f, 0.29f, 0.025f)
            .At(y: 0.48f)
            .Repeat(2, new(0, 1.03f, 0))
            .Block(0.36f, 1, 0.12f)
            .At(0, 0.5f, -0.06f)
            .Tint(Color.Grey(0.45f))
            .Frame(0.22f, 0.8f, 0.075f, 0.23f, 0.008f)
            .At(0, 1, -0.01f)
            .Block(0.46f, 0.46f, 0.24f)
            .At(0, 1.53f, -0.01f)
            .Cylinder(0.018f, 0.42f, 6)
            .At(0.215f, 1.54f, 0.125f)
            .MirrorX()
            .Box(0.53f, 0.05f, 0.31f, 0.015f)
            .At(y: 1.98f)
            .Extrude(
                [
                    (0, 0),
                    (0.26f, 0),
                    (0.26f, 0.025f),
                    (0.17f, 0.05f),
                    (0.1f, 0.13f),
                    (0.05f, 0.13f),
                    (0.06f, 0.06f),
                    (0, 0.04f),
                ],
                0.05f
            )
            .At(0, 2, 0.115f)
            .MirrorX()
            .Use(Brass)
            .Lathe([(0.008f, 0), (0.026f, 0.04f), (0.008f, 0.07f), (0, 0.12f)], 6)
            .At(0, 2.04f, 0.115f)
            .Rod(new(0, 1.4f, 0.02f), new(0, 0.78f, 0.02f), 0.005f, 4)
            .Ellipsoid(0.07f, 0.07f, 0.014f)
            .At(0, 0.75f, 0.025f)
            .Lathe([(0.024f, 0), (0.024f, 0.17f), (0.003f, 0.18f), (0.003f, 0.38f)], 6)
            .At(-0.06f, 1.04f, 0.06f)
            .Repeat(2, new(0.12f, 0.09f, 0))
            .Dial(Dials.Clock, 0.165f)
            .At(0, 1.75f, 0.113f)
            .Collider(new(0, 1.05f, 0), new(0.52f, 2.1f, 0.3f))
            .Build();

    /// <summary>
    /// The post begins at 0.14 and is carried by four legs, each starting inside it and ending at Y
    /// 0.015, where the tube's radius of 0.017 brings it down to the floor. The coat hangs from its
    /// own origin at 1.68 and is 1.1 long, so its hem is at 0.58, clear of the legs. The hat is
    /// tilted over the hook that points along +X. The collider wraps the post and coat, while the
    /// feet, at 0.28, reach past its half width of 0.175.
    /// </summary>
    public static Model CoatStand =>
        field ??= new ModelBuilder("Coat stand")
            .Use(DarkWood)
            .Lathe([(0.035f, 0.14f), (0.04f, 0.34f), (0.022f, 0.42f), (0.02f, 1.78f), (0.036f, 1.83f), (0, 1.88f)], 8)
            .Tube([new(0.02f, 0.32f, 0), new(0.12f, 0.2f, 0), new(0.19f, 0.06f, 0), new(0.28f, 0.015f, 0)], 0.017f, 5)
            .Around(4)
            .Tube([new(0.01f, 1.55f, 0), new(0.1f, 1.6f, 0), new(0.18f, 1.68f, 0), new(0.19f, 1.78f, 0)], 0.01f, 4)
            .Around(4)
            .Add(Coat)
            .At(0, 1.68f, 0.1f)
            .Add(Hat)
            .Turn(z: -35)
            .At(0.16f, 1.71f, 0)
            .Collider(new(0, 0.9f, 0.04f), new(0.35f, 1.8f, 0.35f))
            .Build();

    /// <summary>Hangs by its collar from the origin, with its back to a wall.</summary>
    public static Model Coat =>
        field ??= new ModelBuilder("Coat")
            .Use(Fabric, Olive)
            .Sheet(
                20,
                8,
                (u, v) =>
                {
                    // Half the width at this row, where v is 0 at the collar and 1 at the hem. The
                    // ramp takes v * v because the drop does too, so the shoulders reach full
                    // width at a drop of 1.1 * 0.15 = 0.165. Below that only the last term widens
                    // the coat, up to 0.245 at the hem.
                    float width = 0.045f + 0.13f * Noise.Ramp(-0.02f, 0.15f, v * v) + 0.07f * v;
                    // Makes seven folds around the coat, since 14 half waves fit into u from 0 to
                    // 1. The number must stay even for the edges at u 0 and 1 to join smoothly.
                    // The factor v leaves the collar round and lets the folds deepen to a fifth of
                    // the radius at the hem.
                    var round = Circling(u, 1 + 0.2f * v * float.SinPi(14 * u));
                    // Squaring v crowds the rows near the collar, where the shape changes fastest:
                    // of the 8 rows the first drops about 0.017 and the last about 0.26. The coat
                    // is centred 0.07 in front of its origin, and half its depth grows from 0.04
                    // to 0.08 before the folds.
                    return new(round.X * width, -1.1f * v * v, 0.07f + round.Z * (0.04f + 0.04f * v));
                }
            )
            .TwoSided()
            .Tube(
                [
                    new(0.07f, -0.12f, 0.07f),
                    new(0.17f, -0.25f, 0.09f),
                    new(0.21f, -0.52f, 0.11f),
                    new(0.19f, -0.8f, 0.13f),
                ],
                0.055f,
                6,
                0.045f
            )
            .Tint(Color.Grey(0.85f))
            .MirrorX()
            .Use(Fabric, Brown)
            .Beam(new(0.05f, 0.01f, 0.1f), new(0.015f, -0.3f, 0.14f), 0.06f, 0.015f)
            .MirrorX()
            .Use(Brass)
            .Sphere(0.012f, 5)
            .At(0, -0.38f, 0.145f)
            .Repeat(4, new(0, -0.13f, 0.003f))
            .Build();

    /// <summary>A coat on a hook, on a peg board that is fixed to the wall at the origin.</summary>
    public static Model CoatOnPeg =>
        field ??= new ModelBuilder("Coat")
            .Use(DarkWood)
            .Box(new(-0.09f, -0.03f, 0), new(0.09f, 0.08f, 0.022f), 0.006f)
            .Use(Brass)
            .Tube([new(0, 0.03f, 0.02f), new(0, 0.03f, 0.065f), new(0, 0.055f, 0.085f)], 0.007f, 6)
            .Sphere(0.011f, 6)
            .At(0, 0.058f, 0.087f)
            .Sphere(0.006f, 4)
            .At(-0.06f, 0.04f, 0.023f)
            .MirrorX()
            .Add(Coat)
            .At(0, 0.025f, 0.01f)
            .Build();

    /// <summary>
    /// The last point, lower than the one before it, dents the crown by 0.015. The band tapers with
    /// the crown, from 0.092 to 0.089, and so stays about 0.002 outside it at both edges. If the
    /// crown's slope changes, the band's radii must follow.
    /// </summary>
    public static Model Hat =>
        field ??= new ModelBuilder("Hat")
            .Use(Fabric, Brown)
            .Lathe([(0.15f, 0.012f), (0.09f, 0.016f), (0.082f, 0.09f), (0.06f, 0.115f), (0, 0.1f)])
            .Use(Fabric, Soot)
            .Cone(0.092f, 0.089f, 0.028f)
            .At(y: 0.016f)
            .Build();

    /// <summary>
    /// The profile comes back down inside to 0.05, which is the floor on which the umbrella and the
    /// stick both stand. The umbrella is drawn upright in a group so that cloth and handle lean
    /// together. At 6 degrees its cloth is about 0.09 from the axis at the rim, inside the opening
    /// of 0.1, so a steeper lean or a fatter umbrella would cut through the wall. The stick leans
    /// the other way, to keep clear of it.
    /// </summary>
    public static Model UmbrellaStand =>
        field ??= new ModelBuilder("Umbrella stand")
            .Use(Brass)
            .Lathe([(0.12f, 0), (0.11f, 0.04f), (0.11f, 0.46f), (0.125f, 0.5f), (0.1f, 0.49f), (0.1f, 0.05f)], 10)
            .Solid()
            .Group(umbrella =>
                umbrella
                    .Use(Fabric, Navy)
                    .Lathe([(0.005f, 0.05f), (0.045f, 0.64f), (0.008f, 0.72f)], 6)
                    .Flat()
                    .Use(DarkWood)
                    .Tube(
                        [
                            new(0, 0.7f, 0),
                            new(0, 0.88f, 0),
                            new(0.04f, 0.93f, 0),
                            new(0.085f, 0.9f, 0),
                            new(0.09f, 0.85f, 0),
                        ],
                        0.01f,
                        5,
                        smooth: 1
                    )
            )
            .Turn(z: -6)
            .Use(DarkWood)
            .Rod(new(0, 0.05f, 0), new(-0.13f, 0.9f, 0.04f), 0.011f, 5)
            .Use(Brass)
            .Sphere(0.024f, 6)
            .At(-0.13f, 0.91f, 0.04f)
            .Build();

    /// <summary>
    /// The same boot twice, with no left or right shape. The unequal turns and the 0.03 step
    /// forward keep the pair from looking copied.
    /// </summary>
    public static Model Boots =>
        field ??= new ModelBuilder("Boots")
            .Group(Boot)
            .At(0.075f)
            .Turn(y: 12)
            .Group(Boot)
            .At(-0.075f, 0, 0.03f)
            .Turn(y: -20)
            .Build();

    /// <summary>A settle with its seat at 0.45.</summary>
    public static Model Bench =>
        field ??= new ModelBuilder("Bench")
            .Use(DarkWood)
            .Box(1.24f, 0.04f, 0.42f, 0.012f)
            .At(y: 0.43f)
            .Extrude(
                [
                    (-0.21f, 0),
                    (-0.1f, 0),
                    (-0.06f, 0.1f),
                    (0.06f, 0.1f),
                    (0.1f, 0),
                    (0.22f, 0),
                    (0.22f, 0.92f),
                    (0.14f, 0.92f),
                    (0.1f, 0.7f),
                    (-0.17f, 0.65f),
                    (-0.22f, 0.6f),
                ],
                0.04f
            )
            .Turn(y: 90)
            .At(0.63f)
            .MirrorX()
            .Box(1.24f, 0.08f, 0.03f, 0.008f)
            .At(0, 0.86f, -0.19f)
            .Box(1.24f, 0.08f, 0.02f)
            .At(0, 0.37f, 0.17f)
            .Block(0.06f, 0.4f, 0.015f)
            .At(-0.52f, 0.44f, -0.19f)
            .Repeat(9, new(0.13f, 0, 0))
            .Use(Fabric, Oxblood)
            .Cushion(1.16f, 0.06f, 0.37f)
            .At(0, 0.47f, 0.01f)
            .Collider(new(0, 0.25f, 0), new(1.3f, 0.5f, 0.44f))
            .Build();

    /// <summary>Stands against a wall, with its origin at the foot of the wall.</summary>
    public static Model Radiator =>
        field ??= new ModelBuilder("Radiator")
            .Use(PaintedMetal, Linen)
            .Box(0.05f, 0.62f, 0.14f, 0.022f)
            .At(-0.36f, 0.42f, 0.11f)
            .Repeat(11, new(0.072f, 0, 0))
            .Rod(new(-0.39f, 0.17f, 0.11f), new(0.39f, 0.17f, 0.11f), 0.026f, 6)
            .Repeat(2, new(0, 0.5f, 0))
            .Block(0.04f, 0.13f, 0.12f)
            .At(0.36f, 0, 0.11f)
            .MirrorX()
            .Use(Brass)
            .Tube(
                [new(0.38f, 0.17f, 0.11f), new(0.44f, 0.17f, 0.11f), new(0.46f, 0.14f, 0.11f), new(0.46f, 0, 0.11f)],
                0.013f
            )
            .Lathe([(0.01f, 0), (0.01f, 0.04f), (0.03f, 0.045f), (0.03f, 0.06f)], 8)
            .At(0.45f, 0.17f, 0.11f)
            .Collider(new(0, 0.37f, 0.09f), new(0.8f, 0.74f, 0.18f))
            .Build();

    /// <summary>
    /// Draws one boot with its toe toward +Z, standing on Y 0. The leg's profile turns inward at
    /// the top and goes down to 0.15, so the boot looks hollow from above. The slanted rod fills
    /// the instep between leg and toe. The sole is a round disc stretched 2.5 times to a half
    /// length of 0.145, and at Z 0.075 it runs from -0.07 to 0.22, just past the heel and the toe,
    /// which ends at 0.21.
    /// </summary>
    private static void Boot(ModelBuilder boot) =>
        boot.Use(Leather, Green)
            .Lathe(
                [(0.052f, 0.02f), (0.046f, 0.13f), (0.064f, 0.3f), (0.062f, 0.4f), (0.056f, 0.4f), (0.04f, 0.15f)],
                8
            )
            .Ellipsoid(0.05f, 0.042f, 0.11f, 8)
            .At(0, 0.045f, 0.1f)
            .Rod(new(0, 0.11f, 0), new(0, 0.045f, 0.11f), 0.04f)
            .Use(Leather, Soot)
            .Cylinder(0.058f, 0.025f, 10)
            .Scale(1, 1, 2.5f)
            .At(z: 0.075f);
}
