/*
 * Supplies scenery for the outdoors as models that are built when first read and then shared.
 * Shapes that boxes and rods cannot give come from Sheet, which bends a grid through a function of
 * u and v, or from a lathed profile. Things on the ground take y = 0 as ground level, while the
 * lifebuoy and the bulkhead take z = 0 as the wall behind them.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>A conifer of few triangles, to be seen through fog.</summary>
    public static Model DistantConifer =>
        field ??= new ModelBuilder("Distant conifer")
            .Use(Foliage, Green * 0.6f)
            .Cone(0.22f, 0.15f, 3, 4)
            .At(y: -1)
            .Tint(Brown)
            .Group(crown =>
            {
                // A tier is 2.6 deep but the next begins only 1.25 higher, so they overlap and
                // leave no gap in the crown.
                for (int tier = 0; tier < 5; tier++)
                {
                    // The lowest tier reaches 2.4 out from a top at 4.1, the highest 0.8 from a
                    // top at 9.1, which is the tree's height.
                    var (reach, top) = (2.4f - tier * 0.4f, 4.1f + tier * 1.25f);
                    crown
                        .Sheet(8, 1, (u, v) => Circling(u, reach * v * Jag(u), top - 2.6f * v * Jag(u)))
                        .Turn(y: tier * 47);
                }

                // With eight columns, u falls on eighths and the cosine is 1 and -1 by turns, so
                // the edge alternates between 1.05 and 0.65 and forms a star of four points. Four
                // columns would meet only the ones and lose the jags. The tiers' turn of 47
                // degrees sets points nearly above notches.
                static float Jag(float u) => 0.85f + 0.2f * float.CosPi(8 * u);
            })
            .Build();

    /// <summary>Lies on level ground and is about two metres across.</summary>
    public static Model Puddle =>
        field ??= new ModelBuilder("Puddle").Use(Materials.Puddle).Quad(3.2f, 2.4f).Turn(x: -90).At(y: 0.012f).Build();

    /// <summary>A rowing boat, 3.6 long along Z, that lies keel up.</summary>
    public static Model UpturnedBoat =>
        field ??= new ModelBuilder("Upturned boat")
            .Use(PaintedWood, Linen)
            .Sheet(
                8,
                8,
                (u, v) =>
                {
                    // The sine is taken from 0.01 to 0.99 of a half turn, so it stays above zero
                    // and the ends do not shrink to a point. Fullness narrows the whole width but
                    // only a fifth of the height, which keeps the keel high toward bow and stern.
                    float fullness = Squared(float.SinPi(0.01f + 0.98f * v), 0.55f);
                    return new(
                        0.7f * fullness * float.CosPi(u),
                        0.62f * float.SinPi(u) * (0.8f + 0.2f * fullness),
                        3.6f * (0.5f - v)
                    );
                }
            )
            .Shade(point => point.Y > 0.35f ? Oxblood : Color.White)
            .TwoSided()
            .Solid()
            .Use(WeatheredBoards)
            .Block(0.06f, 0.67f, 3.66f, 0.025f)
            .Build();

    /// <summary>Three lengths of water main along Z.</summary>
    public static Model SparePipes =>
        field ??= new ModelBuilder("Spare pipes")
            .Use(Rust)
            .Group(stack =>
            {
                // The lower pipes lie 0.74 apart, twice the collar's radius of 0.37. The upper one
                // is about 0.69 from each, just over the 0.68 that a collar against a plain pipe
                // needs, so it seems to rest on them without cutting in. The different z values
                // stagger the collars.
                foreach (var at in (Vector3[])[new(-0.37f, 0.36f, 0), new(0.37f, 0.36f, -0.3f), new(0, 0.94f, 0.2f)])
                    stack
                        .Lathe(
                            [
                                (0.26f, -1.5f),
                                (0.31f, -1.5f),
                                (0.31f, 1.2f),
                                (0.37f, 1.3f),
                                (0.37f, 1.5f),
                                (0.3f, 1.5f),
                                (0.26f, -1.5f),
                            ],
                            10,
                            capped: false
                        )
                        .Turn(x: 90)
                        .At(at)
                        .Solid();
            })
            .Build();

    /// <summary>A ring on a wall.</summary>
    public static Model Lifebuoy =>
        field ??= new ModelBuilder("Lifebuoy")
            .Use(Plastic)
            .Torus(0.28f, 0.06f, 16, 6)
            .Turn(x: 90)
            .Shade(point => MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)) < 0.05f ? Linen : Red)
            .At(z: 0.06f)
            .Build();

    /// <summary>A riveted door that stays shut, 1.1 by 2.1, in its frame on a wall.</summary>
    public static Model Bulkhead =>
        field ??= new ModelBuilder("Bulkhead")
            .Use(Iron)
            .Frame(1.1f, 2.1f, 0.1f, 0.12f, 0.015f)
            .At(0, 1.05f, 0.04f)
            .Box(0.3f, 0.09f, 0.05f, 0.01f)
            .At(0.45f, 0.45f, 0.1f)
            .Repeat(2, new(0, 1.2f, 0))
            .Cone(0.018f, 0.008f, 0.015f, 5)
            .Turn(x: 90)
            .At(0.49f, 0.1f, 0.08f)
            .Repeat(9, new(0, 0.237f, 0))
            .MirrorX()
            .Use(PaintedMetal, Green)
            .Block(1.08f, 2.08f, 0.08f, 0.015f)
            .At(z: 0.04f)
            .Add(Handwheel)
            .At(0, 1.1f, 0.22f)
            .Collider(new(0, 1.05f, 0.1f), new(1.2f, 2.1f, 0.2f))
            .Build();
}
