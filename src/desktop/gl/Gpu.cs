using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>The window's graphics context: it owns shaders and the copies of meshes and textures, and counts draws.</summary>
public sealed unsafe class Gpu : IDisposable
{
    private const int SmallTexturePixels = 384 * 384;

    /// <summary>
    /// A software driver sorts triangles on our thread, and fills them in on its own only when it is flushed. Flushed
    /// after about this many indices, it does both at once.
    /// </summary>
    private const int IndicesPerFlush = 24_000;

    private static readonly Texture Blank = new("Blank", 2, 2);
    private static readonly Mesh Nothing = new([default], [0, 0, 0]);

    private readonly Dictionary<string, Shader> shaders = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture =>
        new(new(texture.Width, texture.Height), TextureFormat.Bytes, texture.Repeats)
    );
    private readonly GpuCache<Texture, GpuTexture> maps;
    private readonly Dictionary<Texture, Task<MipChain>> preparing = [];
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new(texture =>
        new(new(texture.Width, texture.Height), TextureFormat.Bytes)
    );
    private readonly GpuCache<Occlusion, GpuVolume> volumes = new(grid =>
        new(grid.Width, grid.Height, grid.Depth, grid.Levels)
    );
    private readonly uint noVertices = Gl.New(Gl.GenVertexArrays);
    private int unflushed;

    internal Gpu()
    {
        string driver = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.Renderer)) ?? "";
        string[] software = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
        IsSoftware = software.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        maps = new(Upload);

        // As raylib leaves the window's context: a spare one must match it, or compile other shaders.
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.SeamlessCubeMaps);
    }

    /// <summary>The processor does the drawing, so every pixel and texture read counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes, textures and targets it holds copies of.</summary>
    public int Copies => meshes.Count + textures.Count + maps.Count + targets.Count + volumes.Count;

    /// <summary>The render textures that have been drawn with since their cameras last looked here.</summary>
    internal HashSet<RenderTexture> Shown { get; } = [];

    /// <summary>Compiles on first use. The look-up allocates, so keep the answer.</summary>
    public Shader Shader(string vertex, string fragment, params string[] defines)
    {
        string key = string.Join('|', [vertex, fragment, .. defines]);
        if (!shaders.TryGetValue(key, out var shader))
            shaders[key] = shader = new Shader(vertex, fragment, defines);
        return shader;
    }

    /// <summary>An up-to-date copy, good for this frame. A large one that changes, like a video, gets no mipmaps.</summary>
    public GpuTexture Texture(Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            Shown.Add(drawn);
            // To make its target now would turn the draws that follow away from theirs.
            return targets.Holds(drawn) ? targets[drawn].Texture : maps[Blank];
        }
        var copy = textures[texture];
        if (copy.Version == texture.Version)
            return copy;

        if (copy.Version < 0 || texture.Width * texture.Height <= SmallTexturePixels)
            copy.Write(new MipChain(texture, copy.Size), blendLevels: !IsSoftware);
        else
            copy.Write(texture.Pixels);
        copy.Version = texture.Version;
        return copy;
    }

    /// <summary>
    /// A copy to lay on a surface, whose shader keeps off the edges of one that does not repeat. A software driver
    /// compiles anew for each manner of texture, so there all that never change repeat and have powers of two for sides.
    /// </summary>
    public GpuTexture Map(Texture texture) => NeverChanges(texture) ? maps[texture] : Texture(texture);

    /// <summary>Has another core paint a texture that <see cref="Map"/> will soon be asked for.</summary>
    public void Prepare(Texture texture)
    {
        if (NeverChanges(texture) && !maps.Holds(texture))
            preparing[texture] = Task.Run(() => ChainOf(texture));
    }

    public GpuMesh Mesh(Mesh mesh) => meshes[mesh];

    public RenderTarget Target(RenderTexture texture) => targets[texture];

    public void BindScreen(Vector2Int size)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, size.X, size.Y);
    }

    /// <summary>Leaves the screen bound.</summary>
    public void StretchOverScreen(RenderTarget picture, Vector2Int size)
    {
        picture.Bind();
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, picture.Size.X, picture.Size.Y, 0, 0, size.X, size.Y, Gl.ColorBit, Gl.Linear);
        BindScreen(size);
        DrawCalls++;
    }

    public void Draw(GpuMesh mesh, int firstIndex, int indexCount)
    {
        mesh.Bind();
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        DrawCalls++;
        if (!IsSoftware || (unflushed += indexCount) < IndicesPerFlush)
            return;
        Gl.Flush();
        unflushed = 0;
    }

    /// <summary>Lands on no pixel, but makes the driver compile all that a mesh would need.</summary>
    public void DrawNothing() => Draw(Mesh(Nothing), 0, 3);

    /// <summary>Covers the bound target, using a shader whose vertex stage is "screen.vert".</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCalls++;
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        meshes.Dispose();
        textures.Dispose();
        maps.Dispose();
        targets.Dispose();
        volumes.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }

    internal GpuVolume Volume(Occlusion grid) => volumes[grid];

    internal void BeginFrame() => DrawCalls = 0;

    /// <summary>Frees the copies that have not been asked for since the last sweep.</summary>
    internal void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        maps.Sweep();
        targets.Sweep();
        volumes.Sweep();
    }

    internal Texture ReadScreen(Vector2Int size)
    {
        var picture = new Texture("Screen", size.X, size.Y) { Repeats = false };
        var rows = new uint[size.X * size.Y];
        BindScreen(size);
        fixed (uint* first = rows)
            Gl.ReadPixels(0, 0, size.X, size.Y, Gl.Rgba, Gl.UnsignedByte, first);

        uint[] pixels = picture.Pixels;
        for (int y = 0; y < size.Y; y++)
        for (int x = 0; x < size.X; x++)
            pixels[y * size.X + x] = rows[(size.Y - 1 - y) * size.X + x] | 0xFF000000;
        return picture;
    }

    private static bool NeverChanges(Texture texture) => texture is not RenderTexture and { Version: 0 };

    private MipChain ChainOf(Texture texture) =>
        new(
            texture,
            IsSoftware
                ? new(MipChain.PowerOfTwoFor(texture.Width), MipChain.PowerOfTwoFor(texture.Height))
                : new(texture.Width, texture.Height)
        );

    private GpuTexture Upload(Texture texture)
    {
        var chain = preparing.Remove(texture, out var prepared) ? prepared.GetAwaiter().GetResult() : ChainOf(texture);
        return new(chain, IsSoftware || texture.Repeats, blendLevels: !IsSoftware);
    }
}
