/*
 * Builds plants and boulders for outdoor scenes by chaining shapes onto a ModelBuilder. The public
 * members build on first read and keep the result, so later reads share it; Rock and BareTree
 * build anew on each call and leave the keeping to the lists that call them. Variety comes from
 * noise or from an Rng with a fixed seed. Its draws form one sequence, so adding, removing or
 * reordering a draw changes the shapes that follow.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>Three different trees of about eight metres.</summary>
    public static IReadOnlyList<Model> BareTrees => field ??= [BareTree(1), BareTree(2), BareTree(5)];

    public static Model Conifer =>
        field ??= new ModelBuilder("Conifer")
            .Use(Bark)
            .Cone(0.2f, 0.06f, 6, 6)
            .At(y: -0.3f)
            .Solid()
            .Use(Foliage, Green)
            .Group(crown =>
            {
                for (int tier = 0; tier < 9; tier++)
                {
                    // From tier 0 to tier 8 the reach shrinks from 2.2 to 0.44 and the top climbs
                    // from 3.1 to 8.86. A tier hangs 1.6 to 1.2 down but the next starts only 0.72
                    // higher, so they overlap.
                    var (reach, top) = (2.2f - tier * 0.22f, 3.1f + tier * 0.72f);
                    crown
                        .Sheet(
                            18,
                            2,
                            (u, v) =>
                            {
                                // At the sheet's 18 columns the cosine is 1 and -1 in turn, which
                                // gives a zigzag rim. The two 18s must stay equal and even, or the
                                // zigzag breaks at the seam. The squared v keeps the peak a single
                                // point.
                                float tip =
                                    v
                                    * v
                                    * (0.17f * float.CosPi(18 * u) + 0.3f * (Noise.Value(u, 0, 9, 1, tier) - 0.5f));
                                return Circling(
                                    u,
                                    reach * (v * (0.7f + 0.3f * v) + tip),
                                    top - (1.6f - tier * 0.05f) * (v + tip * 0.7f)
                                );
                            }
                        )
                        .Shade(point => Color.Grey(0.45f + 0.55f * point.Flat.Length() / reach))
                        .Turn(y: tier * 47);
                }
            })
            .Build();

    public static Model Bush =>
        field ??= new ModelBuilder("Bush")
            .Group(bush =>
            {
                var rng = new Rng(8);

                for (int i = 0; i < 300; i++)
                {
                    var outward = rng.OnSphere();
                    // Leaves are dealt in turn to five clumps that spiral up and inward, from
                    // radius 0.42 at height 0.25 to radius 0.14 at height 0.73.
                    var clump = Circling(i % 5 * 0.38f, 0.42f - i % 5 * 0.07f, 0.25f + i % 5 * 0.12f);
                    if (i < 5)
                        bush.Use(Foliage, Green * 0.6f).Sphere(0.29f, 5).At(clump);
                    bush.Use(Foliage, Color.Mix(Green, Olive, rng.Value()) * rng.Range(0.8f, 1.3f))
                        .Polygon(new(0, -0.1f, 0), new(0.06f, 0, 0), new(0, 0.12f, 0), new(-0.06f, 0, 0))
                        .Turn(Quaternion.LookAlong(outward + rng.InSphere()) * Quaternion.Euler(0, 0, i * 67))
                        .At(clump + outward * rng.Range(0.26f, 0.42f));
                }
            })
            .Collider(new(0, 0.45f, 0), new(1.1f, 0.9f, 1.1f))
            .Build();

    public static Model GrassTuft =>
        field ??= new ModelBuilder("Grass tuft")
            .Group(tuft =>
            {
                var rng = new Rng(1);
                for (int i = 0; i < 14; i++)
                {
                    var (height, lean) = (rng.Range(0.25f, 0.55f), rng.Range(0.1f, 0.35f));
                    // A blade is 0.028 wide at its root and narrows to nothing at v = 1, where it
                    // reaches its full height. Steps of 137 degrees, near the golden angle, keep
                    // the 14 blades from lining up.
                    tuft.Use(Foliage, Color.Mix(Olive, Tan, rng.Value() * 0.6f))
                        .Sheet(
                            1,
                            2,
                            (u, v) =>
                                new(
                                    (u - 0.5f) * 0.028f * (1 - v * v),
                                    height * v * (1.4f - 0.4f * v),
                                    0.03f + lean * v * v
                                )
                        )
                        .Turn(y: i * 137);
                }
            })
            .Build();

    /// <summary>Three different boulders, about a metre across and partly below their origin.</summary>
    public static IReadOnlyList<Model> Rocks => field ??= [Rock(1), Rock(2), Rock(3)];

    /// <summary>
    /// The seed picks both the noise and the heading. SinPi(v) is 0 at the two poles, so the noise
    /// fades out there and the points of a pole stay together.
    /// </summary>
    private static Model Rock(int seed) =>
        new ModelBuilder("Rock")
            .Use(Concrete)
            .Sheet(
                11,
                6,
                (u, v) =>
                    Circling(u, 0.55f * float.SinPi(v), 0.42f * float.CosPi(v))
                    * (1 + float.SinPi(v) * 0.75f * (Noise.Fbm(u, v, 5, 4, seed, 2) - 0.5f))
            )
            .Flat()
            .Shade(point => Color.Mix(Sage * 0.7f, Linen, 0.4f + point.Y * 2))
            .Turn(seed * 35, 0, 20)
            .Scale(1.1f, 0.85f, 1)
            .At(y: 0.12f)
            .Collider(new(0, 0.2f, 0), new(0.8f, 0.5f, 0.8f))
            .Build();

    private static Model BareTree(int seed)
    {
        var (tree, rng) = (new ModelBuilder("Tree").Use(Bark), new Rng(seed));
        tree.Tube([new(0.05f, 0.7f, 0), new(0.25f, 0.15f, 0), new(0.7f, -0.15f, 0)], 0.17f, 4, 0.07f).Around(5);
        Grow(new(0, -0.3f, 0), Vector3.Up, 3, 0.28f, 4);
        return tree.Collider(new(0, 1.4f, 0), new(0.5f, 2.8f, 0.5f)).Build();

        // Adds one limb, then calls itself for three thinner ones until forks reaches 0. Starting
        // from 4 that makes 1 + 3 + 9 + 27 + 81 = 121 tubes, so one more level would roughly
        // triple the model.
        void Grow(Vector3 from, Vector3 direction, float length, float radius, int forks)
        {
            var to = from + direction * length;
            var crook = (from + to) / 2 + rng.OnSphere() * length * (forks == 4 ? 0.04f : 0.12f);
            // The limb starts one radius back, which buries its joint in the parent. It ends at
            // 0.65 of its radius, and its children start at 0.54, so they fit inside that end.
            // Sides fall from 7 on the trunk to the minimum of 3.
            tree.Tube(
                [from - direction * radius, crook, to],
                radius,
                Math.Max(3, 2 * forks - 1),
                radius * (forks == 0 ? 0.2f : 0.65f)
            );
            float turn = rng.Value();
            for (int i = 0; forks > 0 && i < 3; i++)
            {
                // Points away at right angles to the limb, a third of a turn from its siblings;
                // lengths of 0.45 to 1.1 bend the child by some 24 to 48 degrees before the upward
                // pull.
                var aside = Quaternion.FromTo(Vector3.Up, direction) * Circling(turn + i / 3f, rng.Range(0.45f, 1.1f));
                var onward = (direction + aside + Vector3.Up * 0.15f).Normalized;
                // The third child leaves from the middle of its parent, except on the trunk, which
                // stays bare up to its top.
                Grow(
                    i == 2 && forks < 4 ? crook : to,
                    onward,
                    length * rng.Range(0.6f, 0.82f),
                    radius * 0.54f,
                    forks - 1
                );
            }
        }
    }
}
