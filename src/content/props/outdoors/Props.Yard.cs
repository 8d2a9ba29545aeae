/*
 * Builds yard furniture and tools as chains of simple shapes, with Box placed by its middle and
 * Block by its foot. The properties build once and share the result, while Signboard builds a new
 * model on each call because its face differs. The workbench is assembled partly from other
 * models, among them the hammer, spanner and saw, so a change to the origin or size of one of
 * those also shifts it on the bench. Repeated pieces vary through an Rng with a fixed seed, so a
 * model's irregularities are the same wherever it is placed.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>Pickets along X, 2.4 long.</summary>
    public static Model Fence =>
        field ??= new ModelBuilder("Fence")
            .Use(WeatheredBoards)
            .Block(0.1f, 1.6f, 0.1f, 0.015f)
            .At(-1.2f, -0.3f, -0.06f)
            .Box(2.4f, 0.08f, 0.035f)
            .At(0, 0.3f, -0.03f)
            .Repeat(2, new(0, 0.6f, 0))
            .Group(pickets =>
            {
                var rng = new Rng(3);
                // Fourteen pickets 0.1 wide stand 0.171 apart, from -1.11 to 1.113, which fills
                // the 2.4 length evenly. Count, step and start depend on each other. The fence has
                // a post only at x = -1.2, so a neighbour set 2.4 further along brings the post
                // for this one's other end.
                for (int i = 0; i < 14; i++)
                    pickets
                        .Extrude([(-0.05f, 0), (0.05f, 0), (0.05f, 1.08f), (0, 1.16f), (-0.05f, 1.08f)], 0.02f)
                        .ShiftUv(rng.Value(), 0.09f + i * 2 / 11f)
                        .Turn(z: rng.Range(-2.5f, 2.5f))
                        .At(-1.11f + i * 0.171f, rng.Range(-0.04f, 0.04f));
            })
            .Collider(new(0, 0.6f, 0), new(2.4f, 1.2f, 0.14f))
            .Build();

    /// <summary>Along X, 3 long and 1.25 high, with a footing below its origin for uneven ground.</summary>
    public static Model StoneWall =>
        field ??= new ModelBuilder("Stone wall")
            .Use(WetStone)
            .Extrude([(-0.3f, -0.4f), (0.3f, -0.4f), (0.2f, 1.05f), (-0.2f, 1.05f)], 3)
            .Turn(y: 90)
            .Upright()
            .Solid()
            .Group(coping =>
            {
                var rng = new Rng(7);
                // Thirteen stones at steps of 0.231 run from -1.385 to 1.387. With half a width of
                // 0.105 added they end just inside the wall's 1.5, so walls can stand end to end.
                // Centred at 1.12 and at least 0.18 high, they sink into the wall, whose top is at
                // 1.05.
                for (int i = 0; i < 13; i++)
                    coping
                        .Use(Concrete, Color.Mix(Grey, Sage, rng.Value()))
                        .Box(0.21f, rng.Range(0.18f, 0.3f), 0.48f, 0.045f)
                        .ShiftUv(i * 0.3f, 0)
                        .Turn(0, rng.Range(-6f, 6f), rng.Range(-12f, 4f))
                        .At(-1.385f + i * 0.231f, 1.12f);
            })
            .Build();

    /// <summary>Its wires would run along Z, at 6.75.</summary>
    public static Model TelegraphPole =>
        field ??= new ModelBuilder("Telegraph pole")
            .Use(WeatheredBoards, Tan)
            .Cone(0.14f, 0.1f, 7.5f, 8)
            .At(y: -0.4f)
            .Solid()
            .Group(arm =>
                arm.Box(1.5f, 0.09f, 0.08f)
                    .At(z: 0.12f)
                    .Use(Ceramic, Linen)
                    .Lathe([(0.012f, 0), (0.045f, 0.05f), (0.025f, 0.1f), (0.03f, 0.14f)], 6)
                    .At(0.32f, 0.04f, 0.12f)
                    .Repeat(2, new(0.34f, 0, 0))
                    .MirrorX()
            )
            .At(y: 6.1f)
            .Repeat(2, new(0, 0.5f, 0))
            .Use(Iron)
            .Rod(new(0, 5.6f, 0.12f), new(0.5f, 6.1f, 0.12f), 0.014f, 4)
            .MirrorX()
            .Build();

    public static Model Woodpile =>
        field ??= new ModelBuilder("Woodpile")
            .Group(pile =>
            {
                var rng = new Rng(4);
                // Rows hold 8, 7, 6 and 5 logs, 26 in all. A row shifts by half a step, so its
                // logs lie over the hollows below: row 0 starts at -3.5 * 0.19 = -0.665 and row 1
                // at -3 * 0.19 = -0.57. The 2f matters, since whole-number division would lose the
                // half step.
                for (int row = 0; row < 4; row++)
                for (int i = 0; i < 8 - row; i++)
                {
                    // Drawn once per log and kept, because the bark and the wood inside it must
                    // agree on it.
                    float radius = rng.Range(0.08f, 0.105f);
                    // The inner rod is 4 mm longer at both ends and 0.85 as thick, so it shows as
                    // a cut face with a ring of bark around it. The group lets the turn and the
                    // position act on the two together.
                    pile.Group(log =>
                            log.Use(Bark)
                                .Rod(new(0, 0, -0.25f), new(0, 0, 0.25f), radius, 7)
                                .Use(PaleWood, Color.Grey(rng.Range(0.7f, 1)))
                                .Rod(new(0, 0, -0.254f), new(0, 0, 0.254f), radius * 0.85f, 7)
                        )
                        .Turn(z: rng.Range(0, 90))
                        .At((i - 3.5f + row / 2f) * 0.19f, 0.09f + row * 0.16f, rng.Range(-0.05f, 0.05f));
                }
            })
            .Solid()
            .Build();

    /// <summary>
    /// The tray is a lathe of only four sides, stretched along Z; its profile goes up the outside
    /// and back down inside the lip, which gives the rim its thickness. The wheel's 0.15 + 0.04
    /// equals the axle height of 0.19, so it rests on the ground. The collider ends at z = -0.6,
    /// and the handles stick out behind it.
    /// </summary>
    public static Model Wheelbarrow =>
        field ??= new ModelBuilder("Wheelbarrow")
            .Use(PaintedMetal, Green)
            .Lathe([(0.26f, 0), (0.44f, 0.26f), (0.47f, 0.26f), (0.43f, 0.275f), (0.25f, 0.02f)], 4)
            .Flat()
            .Scale(1, 1, 1.35f)
            .Turn(x: -5)
            .At(0, 0.36f, 0.05f)
            .Use(Rust)
            .Tube(
                [
                    new(0.05f, 0.19f, 0.62f),
                    new(0.19f, 0.35f, 0.15f),
                    new(0.24f, 0.38f, -0.35f),
                    new(0.28f, 0.58f, -0.85f),
                ],
                0.016f,
                5
            )
            .MirrorX()
            .Tube([new(0.2f, 0.35f, 0), new(0.25f, 0.01f, -0.28f), new(0.24f, 0.38f, -0.35f)], 0.013f, 4)
            .MirrorX()
            .Rod(new(-0.02f, 0.19f, 0.62f), new(0.02f, 0.19f, 0.62f), 0.13f, 10)
            .Use(Rubber)
            .Torus(0.15f, 0.04f, 12, 5)
            .Turn(z: 90)
            .At(0, 0.19f, 0.62f)
            .Rod(new(0.27f, 0.53f, -0.73f), new(0.282f, 0.585f, -0.86f), 0.022f, 5)
            .MirrorX()
            .Collider(new(0, 0.32f, 0.05f), new(0.62f, 0.64f, 1.3f))
            .Build();

    /// <summary>1.8 by 0.7, with its top at 0.9 and a board of tools behind.</summary>
    public static Model Workbench =>
        field ??= new ModelBuilder("Workbench")
            .Use(PaleWood, Linen)
            .Box(1.8f, 0.07f, 0.7f, 0.012f)
            .At(y: 0.865f)
            .Solid()
            .Block(0.09f, 0.83f, 0.09f)
            .Solid()
            .At(0.78f, 0, 0.27f)
            .MirrorX()
            .MirrorZ()
            .Box(1.6f, 0.04f, 0.56f)
            .At(y: 0.22f)
            .Solid()
            .Use(WeatheredBoards)
            .Block(1.8f, 0.85f, 0.025f)
            .At(0, 0.9f, -0.335f)
            .Use(PaintedMetal, Blue)
            .Block(0.1f, 0.08f, 0.24f, 0.015f)
            .At(0.66f, 0.9f, 0.27f)
            .Block(0.15f, 0.09f, 0.04f, 0.01f)
            .At(0.66f, 0.96f, 0.29f)
            .Repeat(2, new(0, 0, 0.07f))
            .Use(Steel)
            .Rod(new(0.66f, 0.94f, 0.3f), new(0.66f, 0.94f, 0.45f), 0.012f, 5)
            .Rod(new(0.62f, 0.83f, 0.44f), new(0.68f, 1, 0.44f), 0.006f, 4)
            .Add(Saw)
            .At(0.4f, 1.5f, -0.31f)
            .Add(Hammer)
            .At(-0.1f, 1.25f, -0.3f)
            .Add(Spanner)
            .At(-0.3f, 1.35f, -0.31f)
            .Add(Spanner)
            .Scale(0.8f)
            .At(-0.43f, 1.39f, -0.31f)
            .Add(Spanner)
            .Scale(0.65f)
            .At(-0.54f, 1.42f, -0.31f)
            .Add(Tin)
            .Scale(1.8f, 1.4f, 1.8f)
            .At(-0.7f, 0.9f, -0.18f)
            .Add(Bucket)
            .At(0.4f, 0.24f)
            .Build();

    /// <summary>
    /// Stands on the foot of its handle. The handle reaches 0.3 and the head begins near 0.285, so
    /// the two overlap and no gap shows. The workbench places it by the foot, which leaves the head
    /// at the top.
    /// </summary>
    public static Model Hammer =>
        field ??= new ModelBuilder("Hammer")
            .Use(PaleWood)
            .Cone(0.016f, 0.011f, 0.3f, 6)
            .Use(Steel)
            .Extrude([(0.055f, 0.285f), (0.055f, 0.32f), (-0.02f, 0.32f), (-0.075f, 0.28f), (-0.02f, 0.29f)], 0.028f)
            .Build();

    /// <summary>
    /// Only the right half is drawn, and MirrorX adds the left. The outline must begin and end on x
    /// = 0, or the halves would part or overlap. The notch between 0.228 and 0.275 becomes the open
    /// jaw. The origin is the foot of the handle, so scaling shortens it from the top.
    /// </summary>
    public static Model Spanner =>
        field ??= new ModelBuilder("Spanner")
            .Use(Steel)
            .Extrude(
                [
                    (0, 0),
                    (0.014f, 0.005f),
                    (0.011f, 0.2f),
                    (0.034f, 0.225f),
                    (0.03f, 0.26f),
                    (0.016f, 0.275f),
                    (0.015f, 0.235f),
                    (0, 0.228f),
                ],
                0.008f
            )
            .MirrorX()
            .Build();

    /// <summary>
    /// Lies along X with its origin within the blade, unlike the hammer and spanner, which start at
    /// the handle's foot. The blade widens from 0.05 at the tip to 0.13 at the handle.
    /// </summary>
    public static Model Saw =>
        field ??= new ModelBuilder("Saw")
            .Use(Steel)
            .Extrude([(-0.25f, -0.02f), (0.2f, -0.07f), (0.2f, 0.06f), (-0.25f, 0.03f)], 0.003f)
            .Use(PaleWood, Terracotta)
            .Frame(0.04f, 0.07f, 0.028f, 0.022f, 0.008f)
            .Turn(z: 12)
            .At(0.235f)
            .Build();

    /// <summary>A painted board on two posts; <paramref name="face"/> is twice as wide as it is high.</summary>
    public static Model Signboard(Material face) =>
        new ModelBuilder("Signboard")
            .Use(WeatheredBoards)
            .Block(0.09f, 2.3f, 0.09f, 0.015f)
            .Solid()
            .At(0.7f, -0.3f, -0.06f)
            .MirrorX()
            .Box(1.68f, 0.88f, 0.03f, 0.008f)
            .At(y: 1.45f)
            .Solid()
            .Use(face)
            .Quad(1.6f, 0.8f)
            .At(0, 1.45f, 0.018f)
            .Build();
}
