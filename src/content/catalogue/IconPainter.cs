/*
 * A small software renderer that turns an item's model into its inventory icon. Icon returns a
 * sprite whose texture makes a painter and runs Paint when its pixels are wanted. Paint turns the
 * model, fits it to the buffer and passes its triangles to Fill, which tests depth, lights each
 * sample through Shade and blends it into the buffers. Resolve then averages the samples down to
 * pixels. The buffers start empty and are never cleared, so a painter serves for one picture.
 */
namespace Quillnox.Content;

/// <summary>Paints an item's icon from its model, under studio light, so that the two always look alike.</summary>
internal sealed class IconPainter
{
    /// <summary>
    /// An item of 2 by 1 cells gets an icon of 256 by 128 pixels, painted as 768 by 384 samples.
    /// </summary>
    private const int PixelsPerCell = 128;

    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 3;

    private static readonly Vector3 KeyLight = Vector3.Normalize(new(0.45f, 0.7f, 0.6f));
    /// <summary>
    /// Midway between the light and the viewer, for the highlight. One vector serves the whole
    /// picture because the view is parallel along Z.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(KeyLight + Vector3.UnitZ);

    /// <summary>
    /// Width and height count samples, not pixels: the constructor multiplies what it is given by
    /// Samples.
    /// </summary>
    private readonly int width;
    private readonly int height;
    /// <summary>
    /// The nearest Z so far for each sample. Larger is nearer, so negative infinity lets the first
    /// surface in.
    /// </summary>
    private readonly float[] depths;

    /// <summary>Multiplied by their alpha.</summary>
    private readonly Vector4[] colours;

    private IconPainter(int width, int height)
    {
        (this.width, this.height) = (width * Samples, height * Samples);
        colours = new Vector4[this.width * this.height];
        depths = new float[colours.Length];
        Array.Fill(depths, float.NegativeInfinity);
    }

    /// <summary>The turned model as seen from +Z. Nothing is modelled or painted until the icon is first shown.</summary>
    public static Sprite Icon(string name, Vector2Int cells, Func<Model> model, Quaternion turn)
    {
        var (width, height) = (cells.X * PixelsPerCell, cells.Y * PixelsPerCell);
        return new(
            new Texture(name, width, height, () => new IconPainter(width, height).Paint(model(), turn))
            {
                Repeats = false,
            }
        );
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, (x, y). The sign tells on which side of the
    /// edge the point lies: for (0, 0) to (1, 0) and the point (0, 1) it is 1.
    /// </summary>
    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Vector4 Channels(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Takes the nearest texel, with no smoothing. Coordinates outside 0 to 1 wrap round, and Min
    /// keeps the index inside if rounding reaches the full width or height.
    /// </summary>
    private static Vector4 Sample(Material material, Vector2 uv)
    {
        if (material.Texture is not { } texture)
            return Channels(material.Color);
        var at = uv * material.Tiling;
        int x = Math.Min(texture.Width - 1, (int)(Mathx.Repeat(at.X, 1) * texture.Width));
        int y = Math.Min(texture.Height - 1, (int)(Mathx.Repeat(at.Y, 1) * texture.Height));
        return Channels(material.Color) * Channels(Color.Unpack(texture.Pixels[y * texture.Width + x]));
    }

    /// <summary>A warm key light, a cold rim that lifts dark things off the grid, and a horizon for metal to mirror.</summary>
    private static Vector4 Shade(Material material, Vector4 surface, Vector3 normal)
    {
        float key = MathF.Max(0, Vector3.Dot(normal, KeyLight));
        float sheen = material.Metal * (0.2f + 0.25f * MathF.Sin(normal.Y * 5 + normal.X * 2));
        // Glossier materials get a brighter and tighter highlight: the exponent is 12 at gloss 0
        // and 52 at gloss 1.
        float gleam = material.Gloss * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 12 + 40 * material.Gloss);
        // 0 where the surface faces the viewer, 1 where it is seen edge-on, so it traces the
        // outline.
        float rim = MathF.Pow(1 - MathF.Abs(normal.Z), 2);
        var light = new Vector3(0.48f, 0.5f, 0.55f) + new Vector3(0.8f, 0.75f, 0.66f) * key + new Vector3(sheen);
        var lit = surface.AsVector3() * light + new Vector3(0.4f * gleam) + new Vector3(0.13f, 0.16f, 0.2f) * rim;
        // Colour is capped at 1 and multiplied by alpha, as Fill's blending needs. Gleam and rim
        // also raise the alpha, so highlights and edges show even on clear glass.
        return new Vector4(Vector3.Min(lit, Vector3.One), 1) * Mathx.Clamp01(surface.W + gleam / 2 + rim / 2);
    }

    private uint[] Paint(Model model, Quaternion turn)
    {
        // Works on a copy of the vertices, so the model's own mesh, which others may share, stays
        // as it was.
        var corners = model
            .Mesh.Vertices.ToArray()
            .Select(v => v with { Position = turn * v.Position, Normal = turn * v.Normal })
            .ToArray();
        var box = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        // One scale for both axes keeps the proportions. The tighter side fills 96 per cent of the
        // picture, which leaves a 2 per cent margin at each end.
        float scale = 0.96f * MathF.Min(width / box.Size.X, height / box.Size.Y);
        // The ref is needed to change the array's structs in place. Y is negated because rows
        // count downward, and X because +X lies to the left when seen from +Z; two flips leave the
        // winding as it was. Z is only compared, so it isn't scaled.
        foreach (ref var corner in corners.AsSpan())
            corner.Position =
                (corner.Position - box.Center) * new Vector3(-scale, -scale, 1) + new Vector3(width, height, 0) / 2;

        // Blended parts come last because they must be laid over what is behind them, and because
        // Fill records their depth too, which would hide anything painted behind them later.
        foreach (int slot in Enumerable.Range(0, model.Materials.Length).OrderBy(i => model.Materials[i].Blend))
        {
            var (first, count) = model.Mesh.Parts[slot];
            var indices = model.Mesh.Indices.Slice(first, count);
            for (int i = 0; i < count; i += 3)
                Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], model.Materials[slot]);
        }
        return Resolve();
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        // Zero or less means a triangle that faces away or is seen edge-on. Leaving here also
        // prevents a division by zero below.
        float area = Cross(a.Position, b.Position, c.Position.X, c.Position.Y);
        if (area <= 0)
            return;
        var (min, max) = Bounds.Empty.Including(a.Position).Including(b.Position).Including(c.Position);
        // No clipping is needed, as Paint's margin keeps every corner inside the buffer.
        for (int y = (int)min.Y; y <= max.Y; y++)
        for (int x = (int)min.X; x <= max.X; x++)
        {
            // The weights of the three corners at this sample, each from the edge opposite its
            // corner. They add up to 1, and a negative one means that the sample is outside.
            float u = Cross(b.Position, c.Position, x, y) / area;
            float v = Cross(c.Position, a.Position, x, y) / area;
            float w = Cross(a.Position, b.Position, x, y) / area;
            float depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
            int at = y * width + x;
            if (u < 0 || v < 0 || w < 0 || depth <= depths[at])
                continue;
            var tint = u * Tint(a) + v * Tint(b) + w * Tint(c);
            var normal = Vector3.Normalize(u * a.Normal + v * b.Normal + w * c.Normal);
            // The new colour is already multiplied by its alpha, so it is added whole and the old
            // one shows through by what remains.
            var colour = Shade(material, tint * Sample(material, u * a.Uv + v * b.Uv + w * c.Uv), normal);
            (depths[at], colours[at]) = (depth, colour + colours[at] * (1 - colour.W));
        }

        static Vector4 Tint(Vertex corner) => Channels(Color.Unpack(corner.Tint));
    }

    private uint[] Resolve()
    {
        // Each sample is added to its pixel's sum. With a width of 384, sample 1540 is row 4,
        // column 4, which is pixel row 1, column 1, or index 128 + 1 = 129.
        int columns = width / Samples;
        var sums = new Vector4[colours.Length / (Samples * Samples)];
        for (int i = 0; i < colours.Length; i++)
            sums[i / width / Samples * columns + i % width / Samples] += colours[i];
        // Dividing by the summed alpha undoes the multiplication, so edges don't darken. Three
        // opaque red samples out of nine give pure red at an alpha of 1/3. Pixels with no cover
        // skip the division and stay 0.
        return
        [
            .. sums.Select(sum =>
                sum.W > 0
                    ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples)).Packed
                    : 0
            ),
        ];
    }
}
