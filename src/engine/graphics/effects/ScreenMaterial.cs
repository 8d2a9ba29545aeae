namespace Quillnox.Engine;

/// <summary>The numbers that a full-screen shader is drawn with, by the names that the shader knows them by.</summary>
public sealed class ScreenMaterial
{
    public Dictionary<string, float> Floats { get; } = [];
}
