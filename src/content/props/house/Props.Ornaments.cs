/*
 * Builds ornaments and small household things as models, some to hang on a wall and some to stand
 * on a surface. The properties build on first read and then return the stored instance, whereas
 * Framed makes a new model per call, and StandingPhotograph stores one made from it. Wall pieces
 * face +Z with their backs near z = 0, and their layers are stepped forward by a few thousandths
 * so that they don't share a plane. DeadPlant and Letters scatter their parts with an Rng given a
 * constant seed.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>
    /// The ring and the glass are both made lying flat, stood up by the quarter turn and then
    /// stretched to an oval, 0.3 wide and 0.3 * 1.4 = 0.42 high from the centre. They share radius,
    /// segment count, turn and scale, and must go on doing so, or gaps open between glass and rim.
    /// The crest at 0.48 sits just above the rim, so it has to move if the scale does.
    /// </summary>
    public static Model WallMirror =>
        field ??= new ModelBuilder("Wall mirror")
            .Use(Brass)
            .Torus(0.3f, 0.028f, 20, 5)
            .Turn(x: 90)
            .Scale(1, 1.4f, 1)
            .At(z: 0.02f)
            .Ellipsoid(0.025f, 0.06f, 0.02f, 6)
            .At(0, 0.48f, 0.02f)
            .Ellipsoid(0.075f, 0.022f, 0.02f, 6)
            .Turn(z: -14)
            .At(0.08f, 0.45f, 0.02f)
            .MirrorX()
            .Use(Mirror)
            .Cylinder(0.3f, 0.015f, 20)
            .Turn(x: 90)
            .Scale(1, 1.4f, 1)
            .Build();

    /// <summary>
    /// Only the right half of the case is outlined; MirrorX adds the left, and the outline starts
    /// and ends at x = 0 so that the halves meet. From back to front come the case, the brass
    /// plate, the red column (front at 0.035) and the dial at 0.036, so thickening one layer would
    /// bury the next.
    /// </summary>
    public static Model Barometer =>
        field ??= new ModelBuilder("Barometer")
            .Use(DarkWood)
            .Cylinder(0.135f, 0.035f, 16)
            .Turn(x: 90)
            .Extrude(
                [
                    (0, -0.25f),
                    (0.055f, -0.2f),
                    (0.04f, -0.12f),
                    (0.04f, 0.15f),
                    (0.06f, 0.36f),
                    (0.035f, 0.44f),
                    (0.06f, 0.48f),
                    (0, 0.54f),
                ],
                0.025f
            )
            .At(z: 0.013f)
            .MirrorX()
            .Use(Brass)
            .Box(0.045f, 0.22f, 0.006f)
            .At(0, 0.28f, 0.028f)
            .Use(DarkWood, Red)
            .Box(0.007f, 0.17f, 0.006f)
            .At(0, 0.27f, 0.032f)
            .Dial(Dials.Barometer, 0.105f)
            .At(z: 0.036f)
            .Build();

    /// <summary>
    /// The body is a side profile, and the quarter turn about Y makes its negative x the front. The
    /// dial lies on the sloping face between (0, 0.1) and (-0.1, 0.03): the slope is atan(0.07 /
    /// 0.1), about 35 degrees, and its midpoint gives y 0.065 and z 0.05. Reshape that face and
    /// both the turn and the position must be worked out again. The dial is a group so that its
    /// parts can be laid out flat and tilted together.
    /// </summary>
    public static Model Telephone =>
        field ??= new ModelBuilder("Telephone")
            .Use(Ceramic, Soot)
            .Extrude([(-0.1f, 0), (0.09f, 0), (0.08f, 0.08f), (0.05f, 0.105f), (0, 0.1f), (-0.1f, 0.03f)], 0.14f)
            .Turn(y: 90)
            .Tube(
                [
                    new(-0.095f, 0.12f, -0.035f),
                    new(-0.05f, 0.14f, -0.035f),
                    new(0.05f, 0.14f, -0.035f),
                    new(0.095f, 0.12f, -0.035f),
                ],
                0.015f
            )
            .Lathe([(0.032f, 0), (0.033f, 0.018f), (0.016f, 0.045f)], 8)
            .At(0.1f, 0.085f, -0.035f)
            .Turn(z: 12)
            .MirrorX()
            .Block(0.012f, 0.035f, 0.035f)
            .At(0.04f, 0.095f, -0.035f)
            .MirrorX()
            .Tube(
                [
                    new(0.11f, 0.1f, -0.035f),
                    new(0.16f, 0.03f, 0),
                    new(0.15f, 0.006f, 0.07f),
                    new(0.1f, 0.006f, 0.03f),
                    new(0.06f, 0.02f, -0.05f),
                ],
                0.005f,
                4,
                smooth: 2
            )
            .Group(dial =>
                dial.Use(Ceramic, Cream)
                    .Cylinder(0.045f, 0.008f)
                    .Use(Ceramic, Soot)
                    .Cylinder(0.014f, 0.01f, 6)
                    .Cylinder(0.007f, 0.01f, 4)
                    .At(0.032f)
                    .Around(10)
            )
            .Turn(x: 35)
            .At(0, 0.065f, 0.05f)
            .Build();

    /// <summary>The wick is at 0.33.</summary>
    public static Model Candlestick =>
        field ??= new ModelBuilder("Candlestick")
            .Use(Brass)
            .Lathe(
                [
                    (0.055f, 0),
                    (0.045f, 0.012f),
                    (0.012f, 0.03f),
                    (0.01f, 0.08f),
                    (0.022f, 0.11f),
                    (0.009f, 0.14f),
                    (0.012f, 0.18f),
                    (0.032f, 0.19f),
                    (0.016f, 0.195f),
                    (0.016f, 0.22f),
                ],
                8
            )
            .Use(Ceramic, Cream)
            .Cylinder(0.012f, 0.1f, 6)
            .At(y: 0.22f)
            .Ellipsoid(0.005f, 0.03f, 0.005f, 4)
            .At(0.01f, 0.28f, 0.006f)
            .Use(Ceramic, Soot)
            .Cylinder(0.0015f, 0.012f, 3)
            .At(y: 0.32f)
            .Build();

    /// <summary>
    /// The profile climbs the outside to the lip at 0.34, then turns inward and down to 0.3 to give
    /// the neck an inner wall. Shade colours by height alone, in bands that follow the profile: a
    /// point at 0.15 is Blue and one at 0.23 is Linen. Move profile points and the bands may need
    /// moving too.
    /// </summary>
    public static Model Vase =>
        field ??= new ModelBuilder("Vase")
            .Use(Ceramic)
            .Lathe([
                (0.05f, 0),
                (0.045f, 0.02f),
                (0.07f, 0.08f),
                (0.092f, 0.15f),
                (0.09f, 0.19f),
                (0.07f, 0.23f),
                (0.035f, 0.27f),
                (0.035f, 0.3f),
                (0.055f, 0.34f),
                (0.028f, 0.3f),
            ])
            .Shade(point => point.Y is < 0.03f or (> 0.14f and < 0.2f) or > 0.33f ? Blue : Linen)
            .Build();

    /// <summary>
    /// The pot is left uncapped, and the soil disc closes it from 0.25 to 0.27, below the rim at
    /// 0.29. The disc's radius of 0.152 is a little more than the rim's inner 0.15, which hides its
    /// edge.
    /// </summary>
    public static Model DeadPlant =>
        field ??= new ModelBuilder("Dead plant")
            .Use(Plastic, Terracotta)
            .Lathe([(0.11f, 0), (0.155f, 0.24f), (0.17f, 0.24f), (0.175f, 0.29f), (0.15f, 0.29f)], 10, capped: false)
            .Solid()
            .Use(Plastic, Soot)
            .Cylinder(0.152f, 0.02f, 10)
            .At(y: 0.25f)
            .Group(plant =>
            {
                // The draws are taken in a fixed order, reach, rise, then colour, so an extra draw
                // anywhere in the loop alters the leaves that follow.
                var rng = new Rng(4);
                // Steps of 137 degrees, close to the golden angle, keep leaves from lining up: the
                // first four point to 0, 137, 274 and 51.
                for (int i = 0; i < 13; i++)
                {
                    var (reach, rise) = (rng.Range(0.18f, 0.42f), rng.Range(0.25f, 0.75f));
                    // v runs from root to tip and u across the leaf. The width peaks at 0.098 near
                    // v = 0.71 and narrows to 0.008 at both ends. The height peaks at v = 0.625
                    // and then falls to 0.59 of the rise, so the tip droops. The two columns put a
                    // row of points at u = 0.5, and raising the edges by 0.02 folds the leaf along
                    // it. Roots start at 0.26, sunk in the soil.
                    plant
                        .Use(Foliage, Color.Mix(Olive, Tan, rng.Value()))
                        .Sheet(
                            2,
                            7,
                            (u, v) =>
                                new(
                                    (u - 0.5f) * (0.008f + 0.09f * float.SinPi(v * v)),
                                    0.26f + rise * float.SinPi(v * 0.8f) + MathF.Abs(u - 0.5f) * 0.04f,
                                    reach * v * MathF.Sqrt(v)
                                )
                        )
                        .Turn(y: i * 137);
                }
            })
            .Build();

    public static Model Letters =>
        field ??= new ModelBuilder("Letters")
            .Group(pile =>
            {
                var rng = new Rng(9);
                // Each envelope lies 0.002 above the last, from 0.003 to 0.009, because
                // overlapping quads at one height would flicker.
                for (int i = 0; i < 4; i++)
                    pile.Use(Artwork.Envelope, i % 2 == 0 ? Color.White : Cream)
                        .Quad(0.19f, 0.11f)
                        .Turn(-90, rng.Range(-50f, 50f))
                        .At(rng.Range(-0.1f, 0.1f), 0.003f + i * 0.002f, rng.Range(-0.05f, 0.05f));
            })
            .Collider(new(0, 0.01f, 0), new(0.36f, 0.02f, 0.26f))
            .Build();

    /// <summary>Spans the top corner of a room: its origin is in the corner, and the walls run along +X and +Z.</summary>
    public static Model Cobweb =>
        field ??= new ModelBuilder("Cobweb")
            .Use(Artwork.Cobweb)
            .Quad(0.85f, 0.73f)
            .Turn(35, 45)
            .At(0.16f, -0.3f, 0.16f)
            .Build();

    /// <summary>A picture from <see cref="Artwork"/> to hang on a wall; its height follows from its width.</summary>
    public static Model Framed(Material picture, float width, bool gilt = false)
    {
        // The picture must have a texture: the null-forgiving operator checks nothing, and a null
        // would throw here. Multiplying by the width first keeps the sum in floating point, so 0.6
        // wide with a 400 by 300 texture gives 0.45.
        float height = width * picture.Texture!.Height / picture.Texture.Width;
        // The fixed part keeps small frames from becoming too thin: a width of 0.17 gives about
        // 0.025, and 0.5 gives 0.045.
        float border = 0.015f + 0.06f * width;
        // Frame takes the size of its opening. The brass strip's opening is 0.012 smaller than the
        // picture, so it covers 0.006 of each edge, and its 0.008 border reaches 0.002 under the
        // wood.
        return new ModelBuilder(picture.Name)
            .Use(picture)
            .Quad(width, height)
            .At(z: 0.015f)
            .Use(gilt ? Brass : DarkWood)
            .Frame(width, height, border, 0.04f, border * 0.3f)
            .At(z: 0.02f)
            .Use(Brass)
            .Frame(width - 0.012f, height - 0.012f, 0.008f, 0.012f)
            .At(z: 0.02f)
            .Build();
    }

    /// <summary>
    /// The picture and its backing board share one turn and height and must be changed together.
    /// The 0.4 scale thins the frame from 0.04 to 0.016, and the beam props it from behind.
    /// </summary>
    public static Model StandingPhotograph =>
        field ??= new ModelBuilder("Standing photograph")
            .Add(Framed(Artwork.Crew, 0.17f, gilt: true))
            .Scale(1, 1, 0.4f)
            .Turn(x: -14)
            .At(y: 0.088f)
            .Use(DarkWood)
            .Box(0.19f, 0.15f, 0.004f)
            .Turn(x: -14)
            .At(y: 0.088f)
            .Beam(new(0, 0.12f, -0.01f), new(0, 0, -0.08f), 0.04f, 0.004f)
            .Build();
}
