/*
 * Builds the van as one long chain: Use sets the material for the shapes after it, and the placing
 * calls that follow a shape move or copy it. The body outlines are drawn side-on as (length,
 * height) and turned 90 degrees about Y, which sends positive lengths to negative Z, so the
 * outline's 2.17 is the tail and its -2.17 the nose. Windows and lettering stand about 5 mm
 * outside the 1.7 wide cab, so that they do not flicker against it. WheelArch and VanWheel supply
 * the arches and the wheels, whose places must agree.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>1.8 wide, 2 high and 4.4 long. Its headlamps glow, at x = ±0.62, y = 0.85, z = 2.2.</summary>
    public static Model Van =>
        field ??= new ModelBuilder("Van")
            .Use(Ceramic, Cream)
            .Extrude(
                [
                    (2.15f, 1.1f),
                    (2.13f, 1.85f),
                    (2.05f, 1.96f),
                    (1.9f, 2),
                    (-0.65f, 2),
                    (-0.9f, 1.9f),
                    (-1.35f, 1.2f),
                    (-1.35f, 1.1f),
                ],
                1.7f
            )
            .Turn(y: 90)
            .Solid()
            .Use(Ceramic, Blue)
            .Extrude(
                [
                    (2.17f, 1.15f),
                    (-1.35f, 1.15f),
                    (-2, 1.06f),
                    (-2.15f, 0.96f),
                    (-2.17f, 0.36f),
                    .. WheelArch(-1.4f),
                    .. WheelArch(1.3f),
                    (2.17f, 0.36f),
                ],
                1.76f
            )
            .Turn(y: 90)
            .Shade(point => Color.Mix(Tan, Color.White, point.Y * 1.6f - 0.5f))
            .Solid()
            .Use(Rubber)
            .Box(1.5f, 0.55f, 4.1f)
            .At(y: 0.55f)
            .Box(0.86f, 0.3f, 0.03f)
            .At(0, 0.76f, 2.165f)
            .Box(0.01f, 1.45f, 0.014f)
            .At(0.878f, 1.13f, 0.08f)
            .MirrorX()
            .Box(0.014f, 1.45f, 0.02f)
            .At(0, 1.13f, -2.165f)
            .Rod(new(0.45f, 1.22f, 1.36f), new(0.15f, 1.48f, 1.195f), 0.008f, 4)
            .Repeat(2, new(-0.65f, 0, 0))
            .Group(VanWheel)
            .At(0.78f, 0.35f, 1.4f)
            .Repeat(2, new(0, 0, -2.7f))
            .MirrorX()
            .Use(Ceramic, Color.Hex(0x141c24))
            .Quad(1.5f, 0.66f)
            .Turn(x: -32.7f)
            .At(0, 1.555f, 1.13f)
            .Extrude([(-0.18f, 1.25f), (-0.18f, 1.82f), (-0.82f, 1.82f), (-1.19f, 1.25f)], 1.71f)
            .Turn(y: 90)
            .Box(0.55f, 0.42f, 0.04f, 0.015f)
            .At(0.38f, 1.55f, -2.135f)
            .MirrorX()
            .Use(Ceramic, Red)
            .Box(0.1f, 0.22f, 0.04f, 0.015f)
            .At(0.76f, 0.85f, -2.17f)
            .MirrorX()
            .Use(Ceramic, Ochre)
            .Cone(0.09f, 0.07f, 0.14f, 8)
            .At(0, 2, 0.55f)
            .Box(0.14f, 0.06f, 0.03f)
            .At(0.62f, 0.65f, 2.17f)
            .MirrorX()
            .Use(Steel)
            .Box(1.84f, 0.13f, 0.16f, 0.04f)
            .At(0, 0.44f, 2.19f)
            .MirrorZ()
            .Box(0.88f, 0.022f, 0.03f)
            .At(0, 0.65f, 2.175f)
            .Repeat(4, new(0, 0.075f, 0))
            .Torus(0.11f, 0.02f, 10, 4)
            .Turn(x: 90)
            .At(0.62f, 0.85f, 2.17f)
            .MirrorX()
            .Box(0.04f, 0.03f, 0.14f)
            .At(0.89f, 1.05f, 0.22f)
            .MirrorX()
            .Box(0.13f, 0.2f, 0.03f, 0.012f)
            .At(1.02f, 1.42f, 1.15f)
            .MirrorX()
            .Rod(new(0.85f, 1.2f, 1.2f), new(1.02f, 1.36f, 1.16f), 0.01f, 4)
            .MirrorX()
            .Box(1.5f, 0.08f, 0.04f)
            .At(0, 2.04f, 0.1f)
            .Repeat(2, new(0, 0, -1.7f))
            .Box(0.03f, 0.07f, 2.6f)
            .At(0.2f, 2.11f, -0.9f)
            .Repeat(2, new(0.36f, 0, 0))
            .Box(0.36f, 0.025f, 0.025f)
            .At(0.38f, 2.11f, 0.25f)
            .Repeat(9, new(0, 0, -0.29f))
            .Use(Bulb)
            .Ellipsoid(0.1f, 0.1f, 0.04f, 8)
            .At(0.62f, 0.85f, 2.17f)
            .MirrorX()
            .Use(Signs.Livery)
            .Quad(1.8f, 0.6f)
            .Turn(y: 90)
            .At(0.855f, 1.55f, -1)
            .Quad(1.8f, 0.6f)
            .Turn(y: -90)
            .At(-0.855f, 1.55f, -1)
            .Build();

    /// <summary>
    /// Gives seven points of a half ellipse, to be spliced into the lower edge of the body outline.
    /// For x = 1.3 they run from (0.87, 0.36) over (1.3, 0.78) to (1.73, 0.36). They go towards
    /// greater x, as that edge does, so the outline never crosses itself. The arches at -1.4 and
    /// 1.3 end up at Z 1.4 and -1.3 after the body is turned, where the wheels are placed; move
    /// both together.
    /// </summary>
    private static IEnumerable<(float, float)> WheelArch(float x) =>
        Enumerable.Range(0, 7).Select(i => (x - 0.43f * float.CosPi(i / 6f), 0.36f + 0.42f * float.SinPi(i / 6f)));

    /// <summary>
    /// Both profiles are (radius, height) pairs spun about Y, and the turn of -90 lays that axis
    /// along X with the top of the profile facing +X. The hub is therefore on the outer side, and
    /// the van mirrors the wheel for its other flank. The hub starts at (0.21, 0.1), just where the
    /// tyre ends, which leaves no gap. The tyre's radius of 0.35 equals the height at which the van
    /// mounts it, so it touches the ground.
    /// </summary>
    private static void VanWheel(ModelBuilder wheel) =>
        wheel
            .Use(Rubber)
            .Lathe([(0.3f, -0.11f), (0.35f, -0.07f), (0.35f, 0.07f), (0.31f, 0.11f), (0.21f, 0.1f)], 14)
            .Turn(z: -90)
            .Use(Steel)
            .Lathe([(0.21f, 0.1f), (0.19f, 0.115f), (0.13f, 0.105f), (0.07f, 0.14f)])
            .Turn(z: -90);
}
