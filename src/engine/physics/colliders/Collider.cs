namespace Quillnox.Engine;

/// <summary>
/// A solid shape, or a trigger volume, that follows its transform. It is part of the nearest <see cref="Engine.Body"/>
/// at or above its entity; with none it is scenery, which may still be moved and then pushes bodies aside.
/// </summary>
public abstract partial class Collider : Component
{
    private HashSet<Collider>? ignored;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Two colliders rub with the mean of their frictions.</summary>
    public float Friction
    {
        get;
        set => Reshape(ref field, value);
    } = 0.6f;

    /// <summary>From 0 to 1; of two colliders the bouncier decides.</summary>
    public float Bounce
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// A character may step up onto it. A low box that is there to be used is not, so that one stays in front of it
    /// and can see it.
    /// </summary>
    public bool IsStep { get; set; } = true;

    public Body? Body => Entity.FindAbove<Body>();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (int i = 0; i < PieceCount; i++)
                bounds = bounds.Including(ShapeOf(i).Bounds);
            return bounds;
        }
    }

    internal virtual int PieceCount => 1;

    /// <summary>The nearest point of the collider; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (closest, least) = (point, float.MaxValue);
        for (int i = 0; i < PieceCount; i++)
        {
            if (!Convex.Sphere(point, 0).GapTo(ShapeOf(i), out float gap, out var surface, out _) || gap <= 0)
                return point;
            if (gap < least)
                (closest, least) = (surface, gap);
        }
        return closest;
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore ? (ignored ??= []).Add(other) : ignored?.Remove(other) ?? false)
            Refilter();
    }

    protected override void WhenDestroyed()
    {
        if (ignored is not null)
            foreach (var other in ignored)
                other.ignored!.Remove(this);
    }

    /// <summary>One convex piece, in world space.</summary>
    internal abstract Convex ShapeOf(int piece);

    private protected void Reshape<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        isReshaped = true;
        Outdate();
    }
}
