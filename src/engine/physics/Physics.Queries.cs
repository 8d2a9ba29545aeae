/*
 * Answers what a moving shape would hit and what a still one touches. Each public cast builds a
 * `Convex` and a `Filter` and ends in `Cast`, while the overlaps and checks end in `Overlap`. Both
 * bring the tree up to date first, so a query sees transforms that were changed since the last
 * step. The tree then offers candidate pieces by their bounds, the filter drops unwanted
 * colliders, and an exact shape test decides. A collider may own several pieces, so the methods
 * that fill a list also remove repeats.
 */
namespace Quillnox.Engine;

// A query sees every layer and triggers unless told otherwise. A cast ignores the colliders that it starts inside.
// Those that fill a list clear it first and return its count.
public sealed partial class Physics
{
    private const float Endless = float.MaxValue;

    public bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    ) => SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    /// <summary>
    /// The length of the line is the reach, so nothing beyond `to` is reported.
    /// </summary>
    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null, bool triggers = true) =>
        Raycast(new(from, to - from), out hit, Vector3.Distance(from, to), layers, triggers);

    public bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    ) => Cast(Convex.Sphere(ray.Origin, radius), ray.Direction, maxDistance, new(layers, triggers), out hit);

    /// <summary>Casts the capsule whose ends are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    ) => Cast(Convex.Capsule(a, b, radius), direction.Normalized, maxDistance, new(layers, triggers), out hit);

    /// <summary>
    /// A negative half size is taken by its magnitude: (-1, 2, 1) casts the same box as (1, 2, 1).
    /// </summary>
    public bool BoxCast(
        Ray ray,
        Vector3 halfSize,
        Quaternion rotation,
        out RayHit hit,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    ) =>
        Cast(
            new(ray.Origin, rotation, Vector3.Abs(halfSize)),
            ray.Direction,
            maxDistance,
            new(layers, triggers),
            out hit
        );

    /// <summary>One hit for each collider, nearest first.</summary>
    public int RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    ) => SphereCastAll(ray, 0, hits, maxDistance, layers, triggers);

    /// <summary>One hit for each collider, nearest first.</summary>
    public int SphereCastAll(
        Ray ray,
        float radius,
        List<RayHit> hits,
        float maxDistance = Endless,
        LayerMask? layers = null,
        bool triggers = true
    )
    {
        hits.Clear();
        Cast(Convex.Sphere(ray.Origin, radius), ray.Direction, maxDistance, new(layers, triggers), out _, hits);
        // Sorting has to come first: the pass below keeps the earliest entry of each collider,
        // which is then its nearest. Hits on A at 1, B at 2 and A at 3 leave A at 1 and B at 2.
        // The inner loop runs backwards so that a removal shifts only entries it has already seen.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (int i = 0; i < hits.Count; i++)
        for (int later = hits.Count - 1; later > i; later--)
            if (hits[later].Collider == hits[i].Collider)
                hits.RemoveAt(later);
        return hits.Count;
    }

    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask? layers = null,
        bool triggers = true
    ) => Overlap(Convex.Sphere(center, radius), new(layers, triggers), found);

    public int OverlapCapsule(
        Vector3 a,
        Vector3 b,
        float radius,
        List<Collider> found,
        LayerMask? layers = null,
        bool triggers = true
    ) => Overlap(Convex.Capsule(a, b, radius), new(layers, triggers), found);

    public int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        List<Collider> found,
        LayerMask? layers = null,
        bool triggers = true
    ) => Overlap(new(center, rotation, Vector3.Abs(halfSize)), new(layers, triggers), found);

    /// <summary>
    /// The checks gather every match into the shared `scratch` list rather than stop at the first,
    /// and each one overwrites what the last left there.
    /// </summary>
    public bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null, bool triggers = true) =>
        OverlapSphere(center, radius, scratch, layers, triggers) > 0;

    public bool CheckCapsule(Vector3 a, Vector3 b, float radius, LayerMask? layers = null, bool triggers = true) =>
        OverlapCapsule(a, b, radius, scratch, layers, triggers) > 0;

    public bool CheckBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask? layers = null,
        bool triggers = true
    ) => OverlapBox(center, halfSize, rotation, scratch, layers, triggers) > 0;

    /// <summary>
    /// With no list, finds the nearest hit; with one, appends a hit for each piece struck,
    /// unsorted, and `nearest` is merely the last of them. The return value says whether anything
    /// was hit.
    /// </summary>
    private bool Cast(
        in Convex shape,
        Vector3 direction,
        float reach,
        Filter filter,
        out RayHit nearest,
        List<RayHit>? all = null
    )
    {
        nearest = default;
        // A shape that goes nowhere hits nothing, even if it already touches something.
        if (direction == Vector3.Zero)
            return false;

        Sync();
        // A sphere of no radius is a point, which takes the ray test instead of a sweep.
        bool isRay = shape.Radius == 0 && shape.Half == Vector3.Zero;
        var ray = new Ray(shape.Position, direction);
        foreach (var piece in Tree.Along(shape.Bounds, direction, reach))
        {
            if (!filter.Accepts(piece.Collider))
                continue;
            if (
                !(
                    isRay
                        ? piece.Shape.IsHitBy(ray, reach, out var hit)
                        : shape.Sweep(direction, reach, piece.Shape, blockedAtStart: false, out hit)
                )
            )
                continue;
            nearest = hit with { Collider = piece.Collider };
            // Each hit shortens the reach for the pieces still to come, so the last one accepted
            // is the nearest. A full list needs the whole reach throughout.
            if (all is null)
                reach = hit.Distance;
            else
                all.Add(nearest);
        }
        return nearest.Collider is not null;
    }

    private int Overlap(in Convex shape, Filter filter, List<Collider> found)
    {
        Sync();
        found.Clear();
        // A collider that is already listed skips the exact test for its other pieces.
        foreach (var piece in Tree.Within(shape.Bounds))
            if (filter.Accepts(piece.Collider) && !found.Contains(piece.Collider) && shape.Overlaps(piece.Shape))
                found.Add(piece.Collider);
        return found.Count;
    }

    private readonly record struct Filter(LayerMask? Layers, bool Triggers)
    {
        /// <summary>
        /// No mask means every layer, hence the fallback to true.
        /// </summary>
        public bool Accepts(Collider collider) =>
            (Triggers || !collider.IsTrigger) && (Layers?.Contains(collider.Entity.Layer) ?? true);
    }
}
