/*
 * Evaluates a Pattern at every pixel of a tile and packs the results into two textures: one of
 * colour, one of surface normals with gloss in its alpha. Material only sets this up; Paint does
 * the work when either texture is first read. Heights are in metres, like the tile's side, so
 * slopes come out at true scale.
 */
namespace Quillnox.Content;

/// <summary>Gives the texel at a place in a tile, with u and v from 0 to 1.</summary>
public delegate Texel Pattern(float u, float v);

/// <summary>Turns a pattern into a tiling material with colour, relief and gloss.</summary>
public static class Surface
{
    /// <param name="metres">The side of one tile.</param>
    /// <param name="size">The side of the textures, in pixels.</param>
    public static Material Material(
        string name,
        float metres,
        Pattern pattern,
        int size = 256,
        float metal = 0,
        BlendMode blend = BlendMode.Opaque
    )
    {
        // Both textures read this one Lazy, so the pattern is painted once, whichever is asked for
        // first.
        var maps = new Lazy<(uint[] Colours, uint[] Normals)>(() => Paint(pattern, size, metres / size));
        // Gloss is 1 because the value for each pixel travels in the relief map's alpha. A tile of
        // 1.6 m gives a tiling of 0.625 per metre.
        return new(name)
        {
            Texture = new(name, size, size, () => maps.Value.Colours),
            NormalMap = new($"{name} relief", size, size, () => maps.Value.Normals),
            Tiling = new(1 / metres),
            Gloss = 1,
            Metal = metal,
            Blend = blend,
            DoubleSided = blend != BlendMode.Opaque,
        };
    }

    private static (uint[], uint[]) Paint(Pattern pattern, int size, float metresPerPixel)
    {
        var colours = new uint[size * size];
        var normals = new uint[size * size];
        var relief = new (float Height, float Gloss)[size * size];
        // All heights must be finished before slopes are taken, since a slope reads the rows above
        // and below; Parallel.For returns only when every row is done. Each row writes its own
        // pixels, so no lock is needed, but the pattern must stand being called from several
        // threads.
        Parallel.For(0, size, PaintRow);
        Parallel.For(0, size, SlopeRow);
        return (colours, normals);

        void PaintRow(int y)
        {
            for (int x = 0; x < size; x++)
            {
                // Samples at pixel centres, so u and v stay strictly between 0 and 1.
                var texel = pattern((x + 0.5f) / size, (y + 0.5f) / size);
                colours[y * size + x] = texel.Color.Packed;
                relief[y * size + x] = (texel.Height, texel.Gloss);
            }
        }

        void SlopeRow(int y)
        {
            for (int x = 0; x < size; x++)
            {
                // Neighbours lie two pixels apart, hence the 2. If the height rises by exactly
                // that distance, x is -1 for a z of 1: a slope of 45 degrees, leaning away from
                // the rise.
                var lean = new Vector3(
                    Height(x - 1, y) - Height(x + 1, y),
                    Height(x, y - 1) - Height(x, y + 1),
                    2 * metresPerPixel
                );
                // Moves each part from -1..1 to 0..1, so flat ground is stored as (0.5, 0.5, 1).
                var encoded = (Vector3.Normalize(lean) + Vector3.One) / 2;
                normals[y * size + x] = Color.From(new(encoded, relief[y * size + x].Gloss)).Packed;
            }
        }

        // Wraps around, so x = -1 reads the last column and the relief has no seam between tiles.
        float Height(int x, int y) => relief[(y + size) % size * size + (x + size) % size].Height;
    }
}
