/*
 * Turns the draw list of a world's interface into one GPU draw per batch. Draw brings the glyph
 * atlas up to date, writes all vertices and indices into one shared mesh, then walks the batches
 * in list order, each with its own shader, picture and clip. The atlas texture is made on first
 * use and kept until Dispose.
 */
namespace Quillnox.Desktop;

/// <summary>Draws a world's screen canvases over the finished picture, at the window's full resolution.</summary>
internal sealed class UiRenderer(Gpu gpu) : IDisposable
{
    private readonly Shader plain = gpu.Shader("ui.vert", "ui.frag");
    private readonly Shader textured = gpu.Shader("ui.vert", "ui.frag", "TEXTURED 1");
    private readonly GpuMesh mesh = new();
    private GpuTexture? atlas;

    public void Draw(World world)
    {
        var list = world.Ui.DrawScreen();
        if (list.Batches.IsEmpty)
            return;

        Vector2 size = world.Display.Size;
        var glyphs = Upload(list.Atlas);
        mesh.Write(list.Vertices, list.Indices);
        gpu.BindScreen(world.Display.Size);
        GlState.Overwrite();
        GlState.Blend(BlendMode.Alpha);
        foreach (var batch in list.Batches)
        {
            var shader = (batch.Texture is null ? plain : textured).Use().Set("screenSize", size);
            // The glyph atlas has its own texture here, updated by rows; other pictures come from
            // the GPU's lookup.
            if (batch.Texture is { } texture)
                shader.Set("picture", 0, texture == list.Atlas.Texture ? glyphs : gpu.Texture(texture));
            GlState.Scissor(batch.Clip);
            gpu.Draw(mesh, batch.FirstIndex, batch.IndexCount);
        }
        // Lifts the last batch's clip, which would otherwise cut off later drawing.
        GlState.Scissor(null);
    }

    public void Dispose()
    {
        mesh.Dispose();
        atlas?.Dispose();
    }

    /// <summary>The atlas is large and grows by a glyph at a time, so only its changed rows are sent.</summary>
    private GpuTexture Upload(UiAtlas source)
    {
        var texture = source.Texture;
        // Sized once, from the first atlas, so later calls must bring one of the same dimensions.
        atlas ??= new GpuTexture(new(texture.Width, texture.Height), TextureFormat.Bytes);
        // The end row is exclusive: with a width of 512, rows 3 to 5 send pixels 1536 up to 2560.
        var (first, end) = source.TakeChangedRows();
        if (end > first)
            atlas.WriteRows(first, texture.Pixels.AsSpan((first * texture.Width)..(end * texture.Width)));
        return atlas;
    }
}
