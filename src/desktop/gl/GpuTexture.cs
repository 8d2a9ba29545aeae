namespace Quillnox.Desktop;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, read as they are stored.</summary>
    Bytes,

    /// <summary>Four half floats, for amounts of light.</summary>
    Hdr,

    /// <summary>Read through a shadow sampler.</summary>
    Depth,
}

/// <summary>A smoothly sampled picture in the graphics driver's memory.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>No shader samples from here, so a texture can be changed in the middle of setting up a draw.</summary>
    private const int WorkSlot = 15;

    private readonly TextureFormat format;

    public GpuTexture(Vector2Int size, TextureFormat format, bool repeats = false)
    {
        (Size, this.format) = (size, format);
        Write([]);
        Configure(repeats);
        if (format == TextureFormat.Depth)
            Configure(Gl.CompareMode, Gl.CompareToTexture);
    }

    public GpuTexture(MipChain chain, bool repeats, bool blendLevels)
    {
        Size = chain.Levels[0].Size;
        Write(chain, blendLevels);
        Configure(repeats);
    }

    public uint Id { get; } = Gl.New(Gl.GenTextures);
    public Vector2Int Size { get; }

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    internal int Version { get; set; } = -1;

    public void Bind(int slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + slot);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>Replaces the whole picture and stops using its mipmaps.</summary>
    public void Write(ReadOnlySpan<uint> pixels)
    {
        var (stored, channels) = format switch
        {
            TextureFormat.Hdr => (Gl.Rgba16F, Gl.Rgba),
            TextureFormat.Depth => (Gl.Depth32F, Gl.DepthComponent),
            _ => (Gl.Rgba8, Gl.Rgba),
        };
        Bind(WorkSlot);
        fixed (uint* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, stored, Size.X, Size.Y, 0, channels, Gl.UnsignedByte, first);
        Configure(Gl.MinFilter, Gl.Linear);
        Gl.ActiveTexture(Gl.Texture0);
    }

    /// <summary>Replaces whole rows, from <paramref name="top"/> down, of a picture without mipmaps.</summary>
    public void WriteRows(int top, ReadOnlySpan<uint> pixels)
    {
        Bind(WorkSlot);
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, Size.X, pixels.Length / Size.X, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.ActiveTexture(Gl.Texture0);
    }

    /// <summary>Replaces the whole picture, mipmaps included.</summary>
    public void Write(MipChain chain, bool blendLevels)
    {
        Configure(Gl.MinFilter, blendLevels ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Bind(WorkSlot);
        foreach (var (level, (size, pixels)) in chain.Levels.Index())
            fixed (uint* first = pixels)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, size.X, size.Y, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);

    private void Configure(bool repeats)
    {
        Configure(Gl.MagFilter, Gl.Linear);
        Configure(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Configure(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    private void Configure(int setting, int value)
    {
        Bind(WorkSlot);
        Gl.TexParameteri(Gl.Texture2D, setting, value);
        Gl.ActiveTexture(Gl.Texture0);
    }
}
