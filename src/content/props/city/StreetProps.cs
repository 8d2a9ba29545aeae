/*
 * Builds the models that dress a city street, from parked cars to the finish arch, along with
 * Wheels, which Car and the lorry in Hazards share. The simple props are builder chains run once
 * by static initialisers, while Cars, Bunting and FinishArch call private methods that need a
 * colour or a loop. Wheels adds to the builder it is given and returns it, so it can stand in the
 * middle of a chain. It picks its own materials, and both callers set theirs again with Use
 * afterwards.
 */
using static Quillnox.Content.Comic;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

/// <summary>The harmless things of the city's street.</summary>
public static class StreetProps
{
    /// <summary>
    /// The models share one shape and differ in paint, so a colour added to this array is enough to
    /// get another car.
    /// </summary>
    public static IReadOnlyList<Model> Cars { get; } = [.. new[] { Teal, Yellow, Pink, Blue, Comic.White }.Select(Car)];

    /// <summary>
    /// The spheres are grouped so that a single Shade colours the whole crown by height: the mix is
    /// 0 at y 2.8, 0.5 at 4 and 1 at 5.2. Around(3) belongs to the small sphere and sets three of
    /// them about the large one.
    /// </summary>
    public static Model Tree { get; } =
        new ModelBuilder("Street tree")
            .Use(Paint, Wood)
            .Cone(0.17f, 0.1f, 3.2f, 6)
            .Solid()
            .Use(Paint)
            .Group(crown =>
                crown.Sphere(1.35f, 7).At(y: 4.1f).Flat().Sphere(0.9f, 6).At(0.85f, 3.4f, 0.3f).Flat().Around(3)
            )
            .Shade(p => Mix(Hex(0x3f9a45), Hex(0x9ad94f), (p.Y - 2.8f) / 2.4f))
            .Use(Paint, Hex(0x6b4a33))
            .Block(0.8f, 0.03f, 0.8f)
            .Build();

    /// <summary>
    /// Each pair in the profile is a radius and a height, turned around the axis in eight sides.
    /// The final radius of 0 closes the top.
    /// </summary>
    public static Model Hydrant { get; } =
        new ModelBuilder("Hydrant")
            .Use(Gloss, Comic.Red)
            .Lathe(
                [(0.17f, 0), (0.17f, 0.06f), (0.12f, 0.08f), (0.12f, 0.58f), (0.16f, 0.6f), (0.1f, 0.74f), (0, 0.8f)],
                8
            )
            .Solid()
            .Use(Paint, Comic.White)
            .Rod(new(-0.2f, 0.45f, 0), new(0.2f, 0.45f, 0), 0.06f, 6)
            .Build();

    /// <summary>
    /// The seat slats start at y 0.425 and the front leg blocks end at 0.43, so they touch. One box
    /// up to 0.8 serves as the collider in place of the separate slats and legs.
    /// </summary>
    public static Model Bench { get; } =
        new ModelBuilder("Street bench")
            .Use(Paint, Hex(0xd08f4e))
            .Box(1.7f, 0.05f, 0.13f)
            .At(0, 0.45f, -0.14f)
            .Repeat(3, new(0, 0, 0.16f))
            .Box(1.7f, 0.14f, 0.05f)
            .At(0, 0.65f, -0.24f)
            .Repeat(2, new(0, 0.19f, 0))
            .Use(Paint, Ink)
            .Group(leg => leg.Block(0.07f, 0.43f, 0.45f).Block(0.07f, 0.9f, 0.06f).At(z: -0.28f))
            .At(0.7f)
            .MirrorX()
            .Collider(new(0, 0.4f, 0), new(1.7f, 0.8f, 0.55f))
            .Build();

    /// <summary>Closes a side street.</summary>
    public static Model Barrier { get; } =
        new ModelBuilder("Barrier")
            .Use(Paint, Comic.White)
            .Box(3.2f, 0.3f, 0.06f)
            .At(y: 0.95f)
            .Block(0.1f, 1.15f, 0.3f)
            .At(1.5f)
            .MirrorX()
            .Use(Paint, Comic.Red)
            .Extrude([(0, -0.15f), (0.3f, -0.15f), (0.5f, 0.15f), (0.2f, 0.15f)], 0.1f)
            .At(-1.45f, 0.95f)
            .Repeat(5, new(0.6f, 0, 0))
            .Build();

    /// <summary>Pennants on a line across the street, whose ends are at the origin's height.</summary>
    public static Model Bunting { get; } = StringBunting();

    public static Model FinishArch { get; } = BuildArch();

    /// <summary>What the hero came out for.</summary>
    public static Model SnackStand { get; } =
        new ModelBuilder("Snack stand")
            .Use(Paint, Teal)
            .Block(3.6f, 1.1f, 1.6f, 0.06f)
            .Solid()
            .Use(Paint, Comic.White)
            .Box(3.9f, 0.1f, 1.9f)
            .At(y: 1.12f)
            .Block(0.1f, 2.7f, 0.1f)
            .At(1.7f, 0, 0.7f)
            .MirrorX()
            .MirrorZ()
            .Use(Paint, Comic.Red)
            .Box(4.2f, 0.3f, 2.2f, 0.1f)
            .At(y: 2.75f)
            .Use(Paint, Hex(0xe3a65a))
            .Torus(1, 0.5f, 16, 8)
            .Turn(x: 90)
            .At(y: 4.35f)
            .Use(Gloss, Pink)
            .Torus(1, 0.43f, 16, 8)
            .Turn(x: 90)
            .At(0, 4.35f, 0.16f)
            .Torus(0.13f, 0.07f, 8, 4)
            .At(-1.25f, 1.24f, 0.6f)
            .Repeat(6, new(0.5f, 0, 0))
            .Use(Paint, Comic.White)
            .Group(sugar => sugar.Box(0.22f, 0.06f, 0.06f).Turn(z: 35).At(0, 1, 0.59f).Around(11, Vector3.Forward))
            .At(y: 4.35f)
            .Build();

    /// <summary>Four wheels, a pair at each end of the wheelbase.</summary>
    public static ModelBuilder Wheels(this ModelBuilder model, float halfTrack, float halfBase, float radius) =>
        model
            .Group(wheel =>
                wheel
                    .Use(Paint, Ink)
                    .Rod(new(-0.24f, 0, 0), Vector3.Zero, radius, 10)
                    .Use(Paint, Comic.White)
                    .Rod(Vector3.Zero, new(0.03f, 0, 0), radius / 2, 8)
            )
            .At(halfTrack, radius, halfBase)
            .MirrorX()
            .MirrorZ();

    /// <summary>
    /// The cabin is outlined from the side, extruded 1.44 wide and turned so that the outline's x
    /// runs along the car, with the windscreen sloping from 0.95 back to 0.48. Its glass is shaded
    /// by height, from a mix of 0 at y 0.9 to 0.53 at the top. The post across the middle is 1.48
    /// wide, so it stands 0.02 out of the glass on both sides.
    /// </summary>
    private static Model Car(Color colour) =>
        new ModelBuilder("Parked car")
            .Use(Gloss, colour)
            .Box(1.7f, 0.62f, 3.8f, 0.18f)
            .At(y: 0.6f)
            .Box(1.5f, 0.1f, 1.6f, 0.04f)
            .At(0, 1.47f, -0.25f)
            .Box(1.48f, 0.6f, 0.12f)
            .At(0, 1.15f, -0.25f)
            .Use(Gloss)
            .Extrude([(-1.3f, 0.9f), (0.95f, 0.9f), (0.48f, 1.43f), (-1, 1.43f)], 1.44f)
            .Turn(y: -90)
            .Shade(p => Mix(Pane, Glint, p.Y - 0.9f))
            .Use(Paint, Steel)
            .Box(1.74f, 0.14f, 0.2f)
            .At(0, 0.38f, 1.88f)
            .MirrorZ()
            .Use(Paint, Comic.White)
            .Box(0.3f, 0.16f, 0.06f)
            .At(0.52f, 0.66f, 1.9f)
            .MirrorX()
            .Box(0.44f, 0.14f, 0.06f)
            .At(0, 0.6f, -1.9f)
            .Use(Paint, Comic.Red)
            .Box(0.28f, 0.14f, 0.06f)
            .At(0.54f, 0.66f, -1.9f)
            .MirrorX()
            .Wheels(0.88f, 1.2f, 0.34f)
            .Use(Shadow, Color.White)
            .Blot(1.3f, 2.4f)
            .At(0, 0.03f)
            .Collider(new(0, 0.75f, 0), new(1.7f, 1.5f, 3.8f))
            .Build();

    /// <summary>
    /// No line is drawn: neighbouring pennants share a knot, so their top edges form it.
    /// </summary>
    private static Model StringBunting()
    {
        // The span is fixed at 16, so this sets the width of a pennant, here 0.8, and not the
        // length of the line.
        const int Count = 20;
        Color[] colours = [Comic.Red, Yellow, Teal, Comic.White, Pink];
        var bunting = new ModelBuilder("Bunting");
        for (int i = 0; i < Count; i++)
            bunting
                .Use(Paint, colours[i % colours.Length])
                .Polygon(Knot(i), Knot(i + 1), Knot(i + 0.5f) + Vector3.Down * 0.7f)
                .TwoSided();
        return bunting.Build();

        // Half a sine wave gives the sag: Knot(0) is at x -8 and height 0, Knot(10) at x 0 and
        // height -1.2, Knot(20) at x 8 and back at the top. The parameter is a float because a
        // pennant's tip is taken halfway between two knots. With the 0.7 drop, the lowest tips
        // hang about 1.9 below the origin.
        static Vector3 Knot(float i) => new(16 * i / Count - 8, -1.2f * MathF.Sin(MathF.PI * i / Count), 0);
    }

    private static Model BuildArch()
    {
        var arch = new ModelBuilder("Finish arch").Use(Paint, Comic.Red).Block(0.7f, 7, 0.7f, 0.1f).At(7.6f).MirrorX();
        arch.Use(Gloss, Yellow).Sphere(0.55f).At(7.6f, 7.4f).MirrorX();
        // One pass draws both the banner and the line on the road, so the two patterns match
        // square for square.
        for (int column = 0; column < 24; column++)
        for (int row = 0; row < 3; row++)
        {
            // 11.5 is the middle of columns 0 to 23, so x runs from -6.9 to 6.9. The outer edges
            // are at 7.2, just short of the pillars' inner faces at 7.25.
            float x = (column - 11.5f) * 0.6f;
            arch.Use(Paint, (column + row) % 2 == 0 ? Comic.White : Ink);
            // The same row goes upward in the banner, which fills y 5 to 6.8, and along z on the
            // road, at -0.6, 0 and 0.6. The road squares are raised by 0.03 to keep clear of the
            // surface.
            arch.Quad(0.6f, 0.6f).At(x, 5.3f + row * 0.6f).TwoSided().Patch(0.6f, 0.6f).At(x, 0.03f, (row - 1) * 0.6f);
        }
        return arch.Build();
    }
}
