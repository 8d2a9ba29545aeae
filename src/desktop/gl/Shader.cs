/*
 * Compiles a vertex and a fragment stage, links them into one program and sets its uniforms. The
 * constructor throws with the driver's log if a stage does not compile or the program does not
 * link. Call Use before Set, as values go to whichever program is current; both return the shader,
 * so calls can be chained. Uniform locations are asked for by name once and then kept.
 */
using System.Text;

namespace Quillnox.Desktop;

/// <summary>A linked program. Values are set on the one in use; a name that it does not read is ignored.</summary>
public sealed unsafe class Shader : IDisposable
{
    private const int LongestLog = 4096;

    private readonly uint id = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    internal Shader(string vertex, string fragment, string[] defines)
    {
        var sources = ShaderSource.Compose(vertex, fragment, defines);
        Attach(Gl.VertexShader, vertex, sources.Vertex);
        Attach(Gl.FragmentShader, fragment, sources.Fragment);
        Gl.LinkProgram(id);
        Check(id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, $"{vertex} and {fragment} do not link");
    }

    public Shader Use()
    {
        Gl.UseProgram(id);
        return this;
    }

    public Shader Set(string name, int value)
    {
        Gl.Uniform1i(Location(name), value);
        return this;
    }

    public Shader Set(string name, float value)
    {
        Gl.Uniform1f(Location(name), value);
        return this;
    }

    public Shader Set(string name, Vector2 value)
    {
        Gl.Uniform2f(Location(name), value.X, value.Y);
        return this;
    }

    public Shader Set(string name, Vector3 value)
    {
        Gl.Uniform3f(Location(name), value.X, value.Y, value.Z);
        return this;
    }

    public Shader Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public Shader Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Location(name), values.Length, first);
        return this;
    }

    /// <summary>The shader multiplies with the matrix on the left.</summary>
    public Shader Set(string name, Matrix4x4 value)
    {
        // The 0 means no transposing: the rows of Matrix4x4 arrive as the shader's columns, which
        // turns vector times matrix into matrix times vector.
        Gl.UniformMatrix4fv(Location(name), 1, 0, &value);
        return this;
    }

    public Shader Set(string sampler, int slot, GpuTexture texture)
    {
        texture.Bind(slot);
        // The sampler's uniform holds the slot number, not the texture's Id.
        return Set(sampler, slot);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private int Location(string name)
    {
        // A name that the program does not read gives -1, which is kept too; setting a uniform at
        // -1 does nothing.
        if (!locations.TryGetValue(name, out int location))
            fixed (byte* text = Terminated(name))
                locations[name] = location = Gl.GetUniformLocation(id, text);
        return location;
    }

    private void Attach(int stage, string name, string code)
    {
        uint part = Gl.CreateShader(stage);
        fixed (byte* text = Terminated(code))
        {
            byte* source = text;
            // With null for the lengths, the driver reads up to the zero byte that Terminated
            // adds.
            Gl.ShaderSource(part, 1, &source, null);
        }
        Gl.CompileShader(part);
        Check(part, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, $"{name} does not compile");
        Gl.AttachShader(id, part);
        // This only marks the stage for deletion; the driver keeps it for as long as it is
        // attached to the program.
        Gl.DeleteShader(part);
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// Serves both stages and programs, which have separate query and log functions, so the caller
    /// passes the matching pair. A log that does not fit in LongestLog bytes is cut short.
    /// </summary>
    private static void Check(
        uint subject,
        int status,
        delegate* unmanaged<uint, int, int*, void> query,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string failure
    )
    {
        int succeeded;
        query(subject, status, &succeeded);
        if (succeeded != 0)
            return;
        int length;
        byte* log = stackalloc byte[LongestLog];
        readLog(subject, LongestLog, &length, log);
        throw new InvalidOperationException($"{failure}: {Encoding.UTF8.GetString(log, length)}");
    }
}
