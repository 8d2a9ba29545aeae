/*
 * Builds walkways, railings, shelving, drums and wall signs. Catwalk, Railing and Sign take
 * measurements and make a new model on each call, while the shelving and the drum are built on
 * first read and then shared. Catwalk lays its deck and frame and gets its guard rails from
 * Railing. StockedShelving puts goods on SteelShelving at heights written out by hand, so the two
 * must be changed together.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A walkway along Z, centred on the origin, with its deck at 0.</summary>
    public static Model Catwalk(float length, float width = 1.3f, bool railed = true)
    {
        // Rounding up keeps the cross-members less than 1.5 apart. The length must be above zero.
        int bays = (int)MathF.Ceiling(length / 1.5f);
        // The collider is 0.16 thick and centred 0.08 down, so its top is level with the deck. The
        // first and last cross-members are set in by half their thickness to end flush with the
        // deck: a length of 4 gives 3 bays, and four members about 1.317 apart.
        var catwalk = new ModelBuilder("Catwalk")
            .Use(Grating)
            .Quad(width, length, new(0, 0, width, length))
            .Turn(x: -90)
            .Collider(new(0, -0.08f, 0), new(width, 0.16f, length))
            .Use(Rust)
            .Box(0.06f, 0.18f, length)
            .At(width / 2, -0.07f)
            .MirrorX()
            .Box(width, 0.08f, 0.05f)
            .At(0, -0.045f, 0.025f - length / 2)
            .Repeat(bays + 1, new(0, 0, (length - 0.05f) / bays));
        // One railing is made for the +X edge and mirrored to the other. The builder is changed in
        // place, so the result of the chain can be dropped.
        if (railed)
            catwalk.Add(Railing(new(width / 2, 0, -length / 2), new(width / 2, 0, length / 2))).MirrorX();
        return catwalk.Build();
    }

    /// <summary>A guard rail 1.05 high between two points of a floor or a flight of stairs.</summary>
    public static Model Railing(Vector3 from, Vector3 to, float bay = 1.5f)
    {
        // Measured along the slope, so on stairs the posts are spaced by the flight's length and
        // not by its floor plan. The points must differ.
        float length = Vector3.Distance(from, to);
        // The bay is the widest spacing allowed, not the exact one.
        int bays = (int)MathF.Ceiling(length / bay);
        // The rods lean with the slope, but the posts are only moved and never turned, so they
        // stay upright on stairs. From (0, 0, 0) to (0, 3, 4) the length is 5, which gives 4 bays
        // and five posts, each (0, 0.75, 1) from the last. The collider is made along Z, so it
        // alone has to be turned to the slope and moved to the middle.
        return new ModelBuilder("Railing")
            .Use(PaintedMetal, Ochre)
            .Rod(from, to, 0.024f, 6)
            .At(y: 0.55f)
            .Repeat(2, new(0, 0.5f, 0))
            .Lathe([(0.05f, 0), (0.024f, 0.03f), (0.024f, 1.01f), (0.038f, 1.05f), (0.015f, 1.09f)], 6)
            .At(from)
            .Repeat(bays + 1, (to - from) / bays)
            .Collider(new(0, 0.55f, 0), new(0.06f, 1.1f, length))
            .Turn(Quaternion.LookAlong(to - from))
            .At((from + to) / 2)
            .Build();
    }

    /// <summary>1.2 by 0.45, with shelves at 0.15, 0.7, 1.25 and 1.8. It is solid as a whole: nobody squeezes between its boards.</summary>
    public static Model SteelShelving =>
        field ??= new ModelBuilder("Steel shelving")
            .Use(PaintedMetal, Grey)
            .Block(0.04f, 1.9f, 0.04f)
            .At(0.59f, 0, 0.215f)
            .MirrorX()
            .MirrorZ()
            .Box(1.2f, 0.04f, 0.45f)
            .At(y: 0.13f)
            .Repeat(4, new(0, 0.55f, 0))
            .Beam(new(-0.58f, 0.15f, -0.225f), new(0.58f, 1.78f, -0.225f), 0.006f, 0.03f)
            .MirrorX()
            .Collider(new(0, 0.95f, 0), new(1.2f, 1.9f, 0.45f))
            .Build();

    /// <summary>
    /// The goods stand at 0.15, 0.7 and 1.25, the tops of the three lower boards. Scaling comes
    /// before At, so it changes the size of a thing and not its place. The rubber rings rise by
    /// 0.033, a little less than their own thickness, so they lie as a coil.
    /// </summary>
    public static Model StockedShelving =>
        field ??= new ModelBuilder("Stocked shelving")
            .Add(SteelShelving)
            .Add(CardboardBox)
            .At(0.27f, 0.15f)
            .Add(Bucket)
            .At(-0.3f, 0.15f)
            .Add(Tin)
            .Scale(2, 1.6f, 2)
            .At(0.42f, 0.7f, 0.05f)
            .Repeat(3, new(-0.19f, 0, -0.03f))
            .Add(CardboardBox)
            .Scale(0.7f)
            .Turn(y: 10)
            .At(-0.3f, 1.25f)
            .Add(Bottle)
            .At(0.4f, 1.25f, 0.08f)
            .Add(Jar)
            .At(0.2f, 1.25f, 0.1f)
            .Use(Rubber)
            .Torus(0.15f, 0.018f, 12, 4)
            .At(-0.33f, 0.72f)
            .Repeat(3, new(0.008f, 0.033f, 0.005f))
            .Build();

    /// <summary>
    /// The profile is given as radius and height. Its last two points turn inwards and down, which
    /// leaves a rim 0.02 above the lid. The hoops at 0.28 and 0.56 begin just inside the wall, so
    /// their open edges are hidden.
    /// </summary>
    public static Model OilDrum =>
        field ??= new ModelBuilder("Oil drum")
            .Use(PaintedMetal, Blue)
            .Lathe(
                [
                    (0.295f, 0),
                    (0.295f, 0.02f),
                    (0.285f, 0.025f),
                    (0.285f, 0.86f),
                    (0.295f, 0.865f),
                    (0.295f, 0.885f),
                    (0.275f, 0.885f),
                    (0.275f, 0.865f),
                ],
                14
            )
            .Lathe([(0.284f, 0), (0.302f, 0.02f), (0.284f, 0.04f)], 14, capped: false)
            .At(y: 0.28f)
            .Repeat(2, new(0, 0.28f, 0))
            .Cylinder(0.035f, 0.02f, 6)
            .At(0.17f, 0.865f)
            .Tint(Grey)
            .Collider(new(0, 0.44f, 0), new(0.54f, 0.885f, 0.54f))
            .Build();

    /// <summary>An enamel plate from <see cref="Signs"/> to screw to a wall.</summary>
    public static Model Sign(Material face, float width = 0.6f)
    {
        // The height follows the texture's proportions: at 512 by 256 a width of 0.6 gives 0.3.
        // The face must have a texture. Multiplying by the float width first keeps the division
        // from being one of whole numbers.
        float height = width * face.Texture!.Height / face.Texture.Width;
        // The backing shows as a rim of 0.005 on each side. Its front is at 0.008 and the face at
        // 0.01, a gap that keeps the two from flickering through each other.
        return new ModelBuilder(face.Name)
            .Use(Rust)
            .Box(width + 0.01f, height + 0.01f, 0.008f)
            .At(z: 0.004f)
            .Use(face)
            .Quad(width, height)
            .At(z: 0.01f)
            .Build();
    }
}
