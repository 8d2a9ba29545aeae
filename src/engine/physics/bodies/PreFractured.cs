namespace Quillnox.Engine;

/// <summary>An object that was modelled twice, whole and in pieces, and can be shattered once.</summary>
public sealed class PreFractured : Component
{
    public required Entity Whole { get; init; }

    /// <summary>Inactive until the object shatters. Each child is one piece, with its renderer and colliders.</summary>
    public required Entity Pieces { get; init; }

    /// <summary>Kilograms, shared equally among the pieces.</summary>
    public float Mass { get; set; } = 100;

    /// <summary>The local spin about the object's origin that the pieces set off with, in radians a second.</summary>
    public Vector3 Topple { get; set; }

    /// <summary>The greatest random speed that is added to a piece's.</summary>
    public float Scatter { get; set; } = 1;

    public bool IsShattered { get; private set; }

    public void Shatter()
    {
        if (IsShattered)
            return;
        (IsShattered, Whole.ActiveSelf, Pieces.ActiveSelf) = (true, false, true);
        var spin = Transform.ToWorldDirection(Topple);
        foreach (var piece in Pieces.Transform.Children)
        {
            var body = piece.Entity.Add(new Body { Mass = Mass / Pieces.Transform.ChildCount });
            var arm = body.CenterOfMass - Transform.Position;
            body.Velocity = Vector3.Cross(spin, arm) + World.Random.InSphere() * Scatter;
            body.AngularVelocity = spin + World.Random.InSphere() * Scatter;
        }
    }
}
