namespace Quillnox.Engine;

/// <summary>
/// The inside of a room. It keeps its lights in and the weather out, darkens toward its corners, and is seen from
/// elsewhere only through its <see cref="Portal"/>s. Whatever lies in no zone is outdoors.
/// </summary>
public sealed class Zone : Rostered<Zone>
{
    /// <summary>In world space, from wall face to wall face and from floor to ceiling.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>The light that is there with every lamp off.</summary>
    public Color Ambient { get; set; } = new(0.16f, 0.19f, 0.26f);

    /// <summary>From 0 to 1: how dark the corners get.</summary>
    public float CornerShade { get; set; } = 0.6f;
}
