namespace Quillnox.Content;

/// <summary>A soft shape made by pressing lumps together and scooping hollows out, for flesh and bone.</summary>
public sealed class Clay
{
    private readonly List<Dab> dabs = [];

    /// <summary>Adds an ellipsoid, smoothed into the rest over <paramref name="blend"/> metres.</summary>
    public Clay Lump(Vector3 at, Vector3 radii, float blend = 0.02f) => With(new(at, at, radii, 1, blend, 1));

    /// <summary>Adds a round bar that tapers from one radius to another.</summary>
    public Clay Ridge(Vector3 from, Vector3 to, float radius, float? endRadius = null, float blend = 0.015f) =>
        With(new(from, to, new(radius), (endRadius ?? radius) / radius, blend, 1));

    public Clay Hollow(Vector3 at, Vector3 radii, float blend = 0.015f) => With(new(at, at, radii, 1, blend, -1));

    /// <summary>Repeats the last dab on the other side of X = 0.</summary>
    public Clay Twice()
    {
        var (last, flip) = (dabs[^1], new Vector3(-1, 1, 1));
        return With(last with { From = last.From * flip, To = last.To * flip });
    }

    /// <summary>Where the surface lies, seen from outside, in a direction from a point within.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        float reach = 0.3f;
        for (int i = 0; i < 60 && reach > 0 && DistanceTo(inside + direction * reach) is > 1e-4f and var gap; i++)
            reach -= gap * 0.9f;
        return inside + direction * MathF.Max(reach, 0.001f);
    }

    /// <summary>From 0 on open skin to 1 at the bottom of a crease or hollow.</summary>
    public float DepthAt(Vector3 point)
    {
        const float Probe = 0.012f;
        float around = 0;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
            around += DistanceTo(point + axis * Probe) + DistanceTo(point - axis * Probe) - 2 * DistanceTo(point);
        return Mathx.Clamp01(0.15f - around / Probe * 0.9f);
    }

    /// <summary>
    /// A sheet that wraps the shape, which must all be in sight of the line from <paramref name="top"/> to
    /// <paramref name="bottom"/>. With <paramref name="focus"/> toward 1, its columns crowd to the front.
    /// </summary>
    public Func<float, float, Vector3> Wrapped(Vector3 top, Vector3 bottom, float focus = 0) =>
        (u, v) =>
        {
            const float Cap = 0.2f;
            float side = 2 * u - 1;
            float pitch = 90 * (Mathx.InverseLerp(1 - Cap, 1, v) - Mathx.InverseLerp(Cap, 0, v));
            float yaw = -180 * side * float.Lerp(1, side * side, focus);
            var inside = Vector3.Lerp(top, bottom, Mathx.InverseLerp(Cap, 1 - Cap, v));
            return Surface(inside, Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);
        };

    private float DistanceTo(Vector3 point)
    {
        float distance = 1;
        foreach (var dab in dabs)
        {
            var (rest, own) = (distance * dab.Sign, dab.DistanceTo(point));
            float overlap = MathF.Max(1 - MathF.Abs(rest - own) / dab.Blend, 0);
            distance = (MathF.Min(rest, own) - overlap * overlap * dab.Blend / 4) * dab.Sign;
        }
        return distance;
    }

    private Clay With(Dab dab)
    {
        dabs.Add(dab);
        return this;
    }

    private readonly record struct Dab(Vector3 From, Vector3 To, Vector3 Radii, float Taper, float Blend, int Sign)
    {
        public float DistanceTo(Vector3 point)
        {
            var line = To - From;
            float along = From == To ? 0 : Mathx.Clamp01(Vector3.Dot(point - From, line) / line.LengthSquared());
            var radii = Radii * float.Lerp(1, Taper, along);
            var scaled = (point - From - line * along) / radii;
            float size = scaled.Length();
            return size < 1e-4f ? -radii.X : size * (size - 1) / (scaled / radii).Length();
        }
    }
}
