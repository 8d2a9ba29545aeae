namespace Quillnox.Desktop;

/// <summary>The switches that decide how triangles land on the bound target.</summary>
public static unsafe class GlState
{
    public static void Blend(BlendMode mode)
    {
        Switch(Gl.Blend, mode is BlendMode.Alpha or BlendMode.Additive);
        Gl.BlendFunc(Gl.SourceAlpha, mode == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
    }

    /// <summary>For colours already multiplied by their alpha; with an alpha of 0 they only add.</summary>
    public static void BlendPremultiplied()
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static void Depth(bool test, bool write)
    {
        Switch(Gl.DepthTest, test);
        Gl.DepthMask(write ? (byte)1 : (byte)0);
    }

    /// <summary>Whether the backs of the engine's clockwise triangles are left out.</summary>
    public static void Cull(bool backs, bool mirrored = false)
    {
        Switch(Gl.CullFace, backs);
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }

    /// <summary>Confines drawing to an area, in pixels from the bottom left, or with none lifts the limit.</summary>
    public static void Scissor(Rect? area)
    {
        Switch(Gl.ScissorTest, area.HasValue);
        if (area is not { Min: var min, Max: var max })
            return;
        var (x, y) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        Gl.Scissor(x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
    }

    /// <summary>Clears the depth, and the colour too when one is given.</summary>
    public static void Clear(Vector3? colour = null)
    {
        Scissor(null);
        Gl.DepthMask(1);
        if (colour is { } c)
            Gl.ClearColor(c.X, c.Y, c.Z, 1);
        Gl.Clear(Gl.DepthBit | (colour.HasValue ? Gl.ColorBit : 0));
    }

    /// <summary>For passes that replace every pixel.</summary>
    public static void Overwrite()
    {
        Blend(BlendMode.Opaque);
        Depth(test: false, write: false);
        Cull(false);
        Scissor(null);
    }

    private static void Switch(int feature, bool on) => (on ? Gl.Enable : Gl.Disable)(feature);
}
