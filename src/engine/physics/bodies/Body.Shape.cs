namespace Quillnox.Engine;

// The body's colliders, and how its mass is spread over them.
public sealed partial class Body
{
    private Vector3 inertia = Vector3.One;
    private bool isMisshapen;

    /// <summary>Half the thickness of the body where it is thinnest.</summary>
    private float innerRadius;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Changes whenever the centre of mass may have, which the joints are anchored from.</summary>
    internal int Revision { get; private set; }

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        isMisshapen = true;
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        isMisshapen = true;
    }

    private void Reshape()
    {
        if (Actor is null)
            return;
        physics.Sync();
        if (!isMisshapen)
            return;
        (isMisshapen, isDisturbed) = (false, true);
        Revision++;

        var center = Weigh();
        Actor.Reset(Mass, center, inertia);
        foreach (var collider in Colliders)
            if (!collider.IsTrigger)
                foreach (var piece in collider.Pieces)
                    Actor.Add(piece);
    }

    /// <summary>Sets the inertia and returns the centre of mass, taking each piece as the box around it.</summary>
    private Vector3 Weigh()
    {
        var (volume, moment, spread, whole) = (0f, Vector3.Zero, Vector3.Zero, Bounds.Empty);
        foreach (var collider in Colliders)
        foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
        {
            var box = Actor!.Localize(piece).Bounds.Grown(1e-4f);
            float share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            moment += share * box.Center;
            spread += share * (box.Center * box.Center + box.Size * box.Size / (collider is SphereCollider ? 20 : 12));
            whole = whole.Including(box);
        }
        if (volume == 0)
        {
            (inertia, innerRadius) = (new(Mass), 0);
            return default;
        }

        var center = moment / volume;
        spread = Vector3.Max(spread / volume - center * center, new(1e-7f));
        inertia = Mass * (new Vector3(Vector3.Sum(spread)) - spread);

        // A needle that spun freely about its length would never come to rest.
        inertia = Vector3.Max(inertia, new(inertia.Largest / 10));
        innerRadius = -(-whole.Size).Largest / 2;
        return center;
    }
}
