using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>A ribbon along the way that its transform has just come, which thins and fades towards its tail.</summary>
public sealed class Trail : Rostered<Trail>
{
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Its colour, blend mode and lighting are used.</summary>
    public required Material Material { get; init; }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How long a point of the way stays.</summary>
    public float Seconds { get; set; } = 0.1f;

    /// <summary>Metres, at the head.</summary>
    public float Width { get; set; } = 0.02f;

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<(Vector3 Position, float Time)> Points => CollectionsMarshal.AsSpan(points);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        points.Clear();
        points.Add((Transform.Position, Clock.Time));
    }

    protected override void AfterFrame()
    {
        if (points[^1].Position != Transform.Position)
            points.Add((Transform.Position, Clock.Time));
        while (points.Count > 1 && Clock.Time - points[1].Time >= Seconds)
            points.RemoveAt(0);
    }
}
