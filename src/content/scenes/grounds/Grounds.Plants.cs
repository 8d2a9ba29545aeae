/*
 * Plants trees, bushes, rocks, distant conifers and long grass. Plant takes its random values from
 * one seeded generator, so adding, removing or reordering a draw changes what is planted after it.
 * It must run after BuildShed, because the grass test reads Shed.Bounds.
 */
using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

public sealed partial class Grounds
{
    private void Plant()
    {
        var rng = new Rng(12);
        Scatter(Props.BareTrees, 1, 1.25f, (-10.5f, -12), (6.5f, -19.5f));
        Scatter(
            [Props.Conifer],
            0.9f,
            1.3f,
            (-7.5f, -21),
            (7.5f, -27),
            (-8, -29),
            (16.5f, -11.5f),
            (-12, 4),
            (16.5f, 19)
        );
        Scatter([Props.Bush], 1, 1.5f, (-3.6f, -17), (4.6f, -6.4f), (-8.4f, -6), (6, 13.5f));
        Scatter(
            Props.Rocks,
            0.6f,
            1.3f,
            (3.2f, -28.5f),
            (-12.5f, -6),
            (7.3f, -13.5f),
            (-8, 22),
            (14, 15),
            (4.8f, 8.5f),
            (13, 26)
        );

        // The grid starts 2 in from the terrain's edges at x -40 and z -51, and the random shift
        // breaks up its rows.
        for (float x = -38; x < 38; x += 4.6f)
        for (float z = -49; z < North - 3; z += 4.6f)
        {
            var place = new Vector2(x, z) + rng.InCircle() * 1.8f;
            if (IntoHills(place.X, place.Y) is > 2.5f and < 11)
                Place(Props.DistantConifer, place.X, place.Y, rng.Range(0f, 360), rng.Range(0.9f, 1.6f));
        }

        // Long grass grows where the paths' edges are neither trodden nor mown.
        for (int tries = 0; tries < 700; tries++)
        {
            var (x, z) = (rng.Range(West + 1, East - 1), rng.Range(LaneEnd, North - 3));
            // A y of 1 lies within the shed's height. The pump house needs no such test, as it
            // starts at z 27 and tufts stop at 26.
            if (Cover(x, z).X is > 0.45f and < 0.97f && !Shed.Bounds.Grown(0.8f).Contains(new(x, 1, z)))
                Place(Props.GrassTuft, x, z, rng.Range(0f, 360), rng.Range(0.8f, 1.4f));
        }

        void Scatter(IReadOnlyList<Model> kinds, float least, float most, params (float X, float Z)[] places)
        {
            // Kinds are dealt in turn and wrap round, so the list must not be empty.
            foreach (var (i, (x, z)) in places.Index())
                Place(kinds[i % kinds.Count], x, z, rng.Range(0f, 360), rng.Range(least, most));
        }
    }
}
