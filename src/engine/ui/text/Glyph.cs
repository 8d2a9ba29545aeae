namespace Quillnox.Engine;

/// <summary>The shape of one character in one face.</summary>
internal sealed class Glyph(Face face, ushort id, float advance)
{
    public Face Face => face;
    public ushort Id => id;

    /// <summary>In ems.</summary>
    public float Advance => advance;
}
