/*
 * Makes each lamp from two models, a fitting and a part that glows. The public methods pick the
 * pair, the light's place and its strength, and Fit puts them together. Fittings are modelled
 * around the point where they are mounted, but glowing parts around the light, so moving a light
 * also moves its glow and may part it from the fitting. Models are built on first use and then
 * shared by later lamps of the same kind.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>The light fittings of the house, the yard and the works.</summary>
public static class Lamps
{
    private static readonly Color Warm = Color.Hex(0xffcb90);
    private static readonly Color Cold = Color.Hex(0xd5f0ea);

    /// <summary>Hangs 0.7 below the ceiling.</summary>
    public static Lamp Pendant() => Fit(PendantLamp, GlassBell, new(0, -0.68f, 0), Warm, 2.2f, 6);

    /// <summary>An enamel dish over a bare bulb, 0.65 below the ceiling.</summary>
    public static Lamp Workshop() => Fit(WorkshopLamp, BareBulb, new(0, -0.6f, 0), Warm, 2.2f, 6).Glaring(0.8f);

    /// <summary>
    /// The brass candle ends at 0.02 + 0.12 = 0.14, so the light stands just above its tip.
    /// </summary>
    public static Lamp Sconce() => Fit(WallSconce, SmallShade, new(0, 0.16f, 0.2f), Warm, 0.8f, 4.5f);

    /// <summary>
    /// 0.42 is the top of the brass stem in TableLamp; a change to one needs the other.
    /// </summary>
    public static Lamp Table() => Fit(TableLamp, Shade, new(0, 0.42f, 0), Warm, 1, 4.5f);

    /// <summary>
    /// 1.52 is likewise the top of the stem in StandardLamp.
    /// </summary>
    public static Lamp Standard() => Fit(StandardLamp, WideShade, new(0, 1.52f, 0), Warm, 1.4f, 5.5f);

    /// <summary>Lies along X under the ceiling.</summary>
    public static Lamp Fluorescent() => Fit(TubeHousing, Tubes, new(0, -0.3f, 0), Cold, 2, 6);

    /// <summary>A bulkhead light for a wall.</summary>
    public static Lamp Caged() => Fit(CagedLamp, CagedGlobe, new(0, 0, 0.25f), Warm, 1.1f, 6).Glaring(0.7f);

    /// <summary>A street lantern, 3.3 high.</summary>
    public static Lamp Post() => Fit(LampPost, Panes, new(0, 2.95f, 0), Warm, 4, 11).Glaring(2.2f);

    /// <summary>
    /// Built once and kept in the property's backing field. The ring at -0.69 trims the rim of the
    /// glass bell, which hangs from the light at -0.68 with its rim 0.01 lower.
    /// </summary>
    private static Model PendantLamp =>
        field ??= new ModelBuilder("Pendant lamp")
            .Use(Brass)
            .Lathe(
                [(0.045f, -0.52f), (0.035f, -0.47f), (0.007f, -0.45f), (0.007f, -0.06f), (0.05f, -0.035f), (0.07f, 0)],
                8
            )
            .Torus(0.2f, 0.007f, 12, 4)
            .At(y: -0.69f)
            .Build();

    /// <summary>
    /// Heights are measured from the light. The top at 0.17 comes to -0.51 below the ceiling, where
    /// it meets the brass cap that starts at -0.52.
    /// </summary>
    private static Model GlassBell =>
        field ??= new ModelBuilder("Glass bell")
            .Use(Lampshade)
            .Lathe([(0.2f, -0.01f), (0.16f, 0.04f), (0.13f, 0.11f), (0.04f, 0.17f)], capped: false)
            .Sphere(0.04f, 8)
            .At(y: 0.02f)
            .Build();

    /// <summary>
    /// The first profile is the green outside of the dish and the second its untinted lining. They
    /// share the rim at radius 0.22 and height -0.58, so move that point in both.
    /// </summary>
    private static Model WorkshopLamp =>
        field ??= new ModelBuilder("Workshop lamp")
            .Use(PaintedMetal, Tints.Green)
            .Lathe(
                [
                    (0.22f, -0.58f),
                    (0.16f, -0.51f),
                    (0.045f, -0.47f),
                    (0.035f, -0.4f),
                    (0.005f, -0.39f),
                    (0.005f, -0.03f),
                    (0.05f, 0),
                ],
                capped: false
            )
            .Use(PaintedMetal)
            .Lathe([(0, -0.48f), (0.16f, -0.52f), (0.22f, -0.58f)], capped: false)
            .Build();

    /// <summary>
    /// With the light at -0.6, the neck reaches up to -0.49, close under the lining's centre at
    /// -0.48, and the tip hangs at -0.64.
    /// </summary>
    private static Model BareBulb =>
        field ??= new ModelBuilder("Bare bulb")
            .Use(Bulb)
            .Lathe([(0, -0.04f), (0.03f, -0.025f), (0.04f, 0.005f), (0.016f, 0.07f), (0.016f, 0.11f)], 8)
            .Build();

    /// <summary>
    /// The arm runs out from the wall to 0.2 along Z, and the candle is shifted by the same 0.2 to
    /// stand on its end.
    /// </summary>
    private static Model WallSconce =>
        field ??= new ModelBuilder("Wall sconce")
            .Use(Brass)
            .Ellipsoid(0.045f, 0.085f, 0.02f, 8)
            .Tube(
                [new(0, 0, 0), new(0, -0.06f, 0.08f), new(0, -0.05f, 0.17f), new(0, 0.03f, 0.2f)],
                0.008f,
                5,
                smooth: 2
            )
            .Lathe([(0.01f, 0), (0.035f, 0.02f), (0.013f, 0.025f), (0.013f, 0.12f)], 8)
            .At(0, 0.02f, 0.2f)
            .Build();

    /// <summary>
    /// The brass stem runs up through the ceramic body, which covers it from 0.02 to 0.26, and
    /// comes out above to carry the shade.
    /// </summary>
    private static Model TableLamp =>
        field ??= new ModelBuilder("Table lamp")
            .Use(Ceramic, Tints.Green)
            .Lathe([(0.04f, 0.02f), (0.075f, 0.1f), (0.08f, 0.16f), (0.05f, 0.22f), (0.02f, 0.26f)], 10)
            .Use(Brass)
            .Lathe([(0.065f, 0), (0.06f, 0.02f), (0.012f, 0.03f), (0.012f, 0.42f)], 10)
            .Build();

    /// <summary>
    /// The collider is a plain post from the floor to 1.6, narrower than both the foot and the
    /// shade, so their edges do not block anything.
    /// </summary>
    private static Model StandardLamp =>
        field ??= new ModelBuilder("Standard lamp")
            .Use(DarkWood)
            .Lathe(
                [
                    (0.17f, 0),
                    (0.16f, 0.03f),
                    (0.04f, 0.07f),
                    (0.02f, 0.16f),
                    (0.035f, 0.3f),
                    (0.018f, 0.4f),
                    (0.018f, 0.9f),
                    (0.032f, 0.95f),
                    (0.016f, 1),
                    (0.014f, 1.52f),
                ],
                10
            )
            .Collider(new(0, 0.8f, 0), new(0.2f, 1.6f, 0.2f))
            .Build();

    /// <summary>
    /// Each size is kept as a model of its own, since PleatedShade builds a new one on every call.
    /// </summary>
    private static Model SmallShade => field ??= PleatedShade(0.085f);
    private static Model Shade => field ??= PleatedShade(0.17f);
    private static Model WideShade => field ??= PleatedShade(0.26f);

    /// <summary>
    /// The housing reaches from the ceiling down to -0.05. The end caps are 0.03 thick and centred
    /// at 0.615, so their inner faces lie at 0.6, just where the tubes end.
    /// </summary>
    private static Model TubeHousing =>
        field ??= new ModelBuilder("Tube housing")
            .Use(PaintedMetal, Tints.Linen)
            .Box(1.3f, 0.05f, 0.17f, 0.012f)
            .At(y: -0.025f)
            .Box(0.03f, 0.06f, 0.14f)
            .At(0.615f, -0.075f)
            .MirrorX()
            .Build();

    /// <summary>
    /// The light hangs at -0.3, well clear of the housing, so the tubes are raised by 0.22 to sit
    /// at -0.08 between the caps. MirrorZ makes the second tube.
    /// </summary>
    private static Model Tubes =>
        field ??= new ModelBuilder("Tubes")
            .Use(Tube)
            .Rod(new(-0.6f, 0.22f, 0.04f), new(0.6f, 0.22f, 0.04f), 0.017f, 6)
            .MirrorZ()
            .Build();

    /// <summary>
    /// The cylinder and ring are turned to face along Z, out of the wall. One bent bar is repeated
    /// six times about that axis to make the cage, which ends at 0.18, and the last rod is a pipe
    /// running up the wall.
    /// </summary>
    private static Model CagedLamp =>
        field ??= new ModelBuilder("Caged lamp")
            .Use(Iron)
            .Cylinder(0.1f, 0.04f, 10)
            .Turn(x: 90)
            .Tube([new(0.085f, 0, 0.04f), new(0.085f, 0, 0.11f), new(0.055f, 0, 0.16f), new(0, 0, 0.18f)], 0.005f, 3)
            .Around(6, Vector3.Forward)
            .Torus(0.085f, 0.005f, 10, 3)
            .Turn(x: 90)
            .At(z: 0.1f)
            .Rod(new(0, 0.09f, 0.015f), new(0, 0.5f, 0.015f), 0.011f, 5)
            .Build();

    /// <summary>
    /// Set back by 0.19 from a light at 0.25, so the globe is centred at 0.06 inside the cage while
    /// the light itself stays in front of the bars.
    /// </summary>
    private static Model CagedGlobe =>
        field ??= new ModelBuilder("Caged globe").Use(Bulb).Ellipsoid(0.068f, 0.068f, 0.1f, 8).At(z: -0.19f).Build();

    /// <summary>
    /// The sloping rod is one corner of the lantern, repeated for four. It leans outward from the
    /// top of the post at about 2.76 to the edge of the roof at 3.12, and the panes have to fit
    /// between those heights.
    /// </summary>
    private static Model LampPost =>
        field ??= new ModelBuilder("Lamp post")
            .Use(Iron)
            .Lathe(
                [
                    (0.14f, 0),
                    (0.13f, 0.15f),
                    (0.09f, 0.2f),
                    (0.08f, 0.8f),
                    (0.1f, 0.85f),
                    (0.05f, 0.95f),
                    (0.035f, 2.55f),
                    (0.06f, 2.6f),
                    (0.03f, 2.68f),
                    (0.11f, 2.76f),
                ],
                8
            )
            .Solid()
            .Rod(new(-0.28f, 2.45f, 0), new(0.28f, 2.45f, 0), 0.014f, 5)
            .Rod(new(0.09f, 2.75f, 0.09f), new(0.165f, 3.13f, 0.165f), 0.012f, 4)
            .Around(4)
            .Lathe([(0.28f, 3.12f), (0.08f, 3.27f), (0.03f, 3.3f), (0, 3.42f)], 4)
            .Flat()
            .Build();

    /// <summary>
    /// Shifted down by 0.19 from the light at 2.95, the panes start at 2.76 and rise 0.36 to the
    /// roof at 3.12. Four sides match the four corner rods.
    /// </summary>
    private static Model Panes =>
        field ??= new ModelBuilder("Panes").Use(Bulb).Cone(0.12f, 0.22f, 0.36f, 4).At(y: -0.19f).Build();

    /// <summary>
    /// Everything scales with the radius of the lower rim. For 0.17 the shade runs from about -0.10
    /// to 0.11 around the light and narrows to about 0.09 at the top; both ends stay open.
    /// </summary>
    private static Model PleatedShade(float radius) =>
        new ModelBuilder("Shade")
            .Use(Lampshade)
            .Lathe([(radius, -0.6f * radius), (0.72f * radius, 0), (0.55f * radius, 0.65f * radius)], capped: false)
            .Flat()
            .Build();

    /// <summary>Puts the light, and the origin of the part that glows, at a point of the fitting.</summary>
    private static Lamp Fit(Model fitting, Model glow, Vector3 source, Color colour, float intensity, float range)
    {
        // Each call creates a new entity from the shared model, so lamps can be moved and switched
        // separately.
        var lamp = fitting.Create();
        var bulb = lamp.Child("Light", source);
        var renderer = bulb.Add(glow.Renderer());
        // The glowing mesh encloses the light or sits close to it, and would otherwise throw its
        // shadow across the lamp's own light.
        renderer.CastsShadow = false;
        return new(
            lamp,
            bulb.Add(
                new Light
                {
                    Color = colour,
                    Intensity = intensity,
                    Range = range,
                }
            ),
            renderer
        );
    }
}
