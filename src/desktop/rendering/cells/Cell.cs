namespace Quillnox.Desktop;

/// <summary>A piece of space that is seen and lit as one: a zone, the thickness of a portal, or the outdoors.</summary>
public sealed class Cell(Bounds bounds, Zone? zone = null)
{
    public Bounds Bounds { get; } = bounds;
    public Zone? Zone => zone;

    /// <summary>The ways out; a portal's own cell has just that portal.</summary>
    public List<Opening> Openings { get; } = [];

    /// <summary>The box whose corners are shaded: the bounds, less the faces that are only air.</summary>
    public Bounds Walls { get; set; } = bounds;

    public float CornerShade { get; set; }

    /// <summary>Only a zone has one.</summary>
    public Occlusion? Occlusion { get; set; }

    public Vector3 Ambient { get; set; }

    /// <summary>The part of the current view through which it is seen, if it is.</summary>
    public Rect? Window { get; set; }

    /// <summary>The space behind <see cref="Window"/>.</summary>
    public Frustum Seen { get; set; }

    /// <summary>It is a window that is seen only from outside, where dark glass hides whatever is clear in it.</summary>
    public bool IsBlind =>
        Zone is null && Openings is [{ Portal.IsOneWay: true, From.Window: null } only] && only.Inside == this;

    internal List<Shine> Lights { get; } = [];
}
