/*
 * Uploads a grid of single bytes once as a 3D texture with one level, clamped at its edges, which
 * is then bound to a slot whenever a shader samples it.
 */
namespace Quillnox.Desktop;

/// <summary>A block of bytes that a shader samples smoothly in three dimensions.</summary>
internal sealed unsafe class GpuVolume : IDisposable
{
    private readonly uint id = Gl.New(Gl.GenTextures);

    public GpuVolume(int width, int height, int depth, ReadOnlySpan<byte> values)
    {
        Gl.BindTexture(Gl.Texture3D, id);
        // Rows are packed to the byte; at the default alignment of 4, a width of 5 would be read
        // as rows 8 bytes apart.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = values)
            Gl.TexImage3D(Gl.Texture3D, 0, Gl.R8, width, height, depth, 0, Gl.Red, Gl.UnsignedByte, first);
        foreach (int filter in (ReadOnlySpan<int>)[Gl.MinFilter, Gl.MagFilter])
            Gl.TexParameteri(Gl.Texture3D, filter, Gl.Linear);
        foreach (int axis in (ReadOnlySpan<int>)[Gl.WrapS, Gl.WrapT, Gl.WrapR])
            Gl.TexParameteri(Gl.Texture3D, axis, Gl.ClampToEdge);
    }

    public void Bind(int slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + slot);
        Gl.BindTexture(Gl.Texture3D, id);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, id);
}
