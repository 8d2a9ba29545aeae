/*
 * Pairs a framebuffer with the textures it draws into and owns them all, so disposing it also ends
 * the textures that shaders sample. Call Bind before drawing, since the constructor leaves the
 * viewport as it was. Fit lets a caller keep one target across changes of size.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillnox.Desktop;

/// <summary>A texture that can be drawn into. Its first row is the bottom of what was drawn.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint id = Gl.New(Gl.GenFramebuffers);

    public RenderTarget(Vector2Int size, TextureFormat format, bool withDepth = false)
    {
        Texture = new GpuTexture(size, format);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Attach(format == TextureFormat.Depth ? Gl.DepthAttachment : Gl.ColorAttachment, Texture);
        if (withDepth)
            Attach(Gl.DepthAttachment, Depth = new GpuTexture(size, TextureFormat.Depth));
        if (format == TextureFormat.Depth)
        {
            // With only depth attached there is no colour to draw or read, and still naming a
            // colour buffer could leave the framebuffer incomplete.
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException($"The driver cannot draw into {size.X}x{size.Y} of {format}.");
    }

    public GpuTexture Texture { get; }
    public GpuTexture? Depth { get; }
    public Vector2Int Size => Texture.Size;

    /// <summary>Makes the target on first use, and again whenever its size has to change.</summary>
    public static RenderTarget Fit(
        [NotNull] ref RenderTarget? target,
        Vector2Int size,
        TextureFormat format,
        bool withDepth = false
    )
    {
        // Compares the size alone; format and withDepth count only when a target is made. A change
        // of size disposes the old textures, so fetch Texture again after each call.
        if (target is not null && target.Size == size)
            return target;
        target?.Dispose();
        return target = new RenderTarget(size, format, withDepth);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Size.X, Size.Y);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        Texture.Dispose();
        Depth?.Dispose();
    }

    private static void Attach(int place, GpuTexture texture) =>
        Gl.FramebufferTexture2D(Gl.Framebuffer, place, Gl.Texture2D, texture.Id, 0);
}
