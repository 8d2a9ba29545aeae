/*
 * Ties one animation target to the transform, active state or component property that it drives.
 * The constructor resolves the target and records its rest value; Sample turns a track's key into
 * a value, Mix and Add combine values, and Write applies the result. Rotations travel as
 * quaternions, and single numbers and the active state are read back from X.
 */
namespace Quillnox.Engine;

/// <summary>One target of an animator, bound to its entity. Every kind of value is held as four numbers.</summary>
internal sealed class AnimatedValue
{
    private readonly Entity entity;
    private readonly TargetKind kind;
    /// <summary>
    /// Set only for a target that names a component and a property; the default case of Write
    /// depends on it.
    /// </summary>
    private readonly Action<float>? setNumber;
    /// <summary>
    /// Null until the first write, while Rest stands in for it.
    /// </summary>
    private Vector4? written;

    public AnimatedValue(Entity root, AnimationTarget target)
    {
        kind = target.Kind;
        entity =
            (target.Path == "" ? root : root.FindChild(target.Path))
            ?? throw new InvalidOperationException($"A clip keys \"{target.Path}\", which is not below {root.Path}.");

        if (target is { Component: { } type, Property: { } property })
        {
            var component =
                entity.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new InvalidOperationException($"A clip keys a {type.Name}, which {entity.Path} lacks.");
            // Binding the setter once spares each write a reflection call. The property must be a
            // float with a setter, or this throws.
            setNumber = property.SetMethod!.CreateDelegate<Action<float>>(component);
            Rest = new((float)property.GetValue(component)!);
        }
        else
            Rest = kind switch
            {
                TargetKind.Position => entity.Transform.LocalPosition.AsVector4(),
                TargetKind.Rotation => entity.Transform.LocalRotation.AsVector4(),
                TargetKind.Scale => entity.Transform.LocalScale.AsVector4(),
                _ => new(entity.ActiveSelf ? 1 : 0),
            };
    }

    /// <summary>The value that the target had when the animator was created.</summary>
    public Vector4 Rest { get; }

    /// <summary>
    /// Rotation keys are Euler angles. From rest, a rotation is multiplied onto the rest rotation,
    /// a scale multiplies and the others add: with a rest of 2 and a key of 1.5, a scale gives 3
    /// and a position 3.5.
    /// </summary>
    public Vector4 Sample(AnimationTrack track, float time)
    {
        var key = track.Sample(time);
        return kind switch
        {
            TargetKind.Rotation when track.FromRest => (Rest.AsQuaternion() * Quaternion.Euler(key)).AsVector4(),
            TargetKind.Rotation => Quaternion.Euler(key).AsVector4(),
            TargetKind.Scale when track.FromRest => Rest * key.AsVector4(),
            _ => track.FromRest ? Rest + key.AsVector4() : key.AsVector4(),
        };
    }

    /// <summary>
    /// Returns the target value untouched at full weight or when both are equal, so no rounding
    /// makes a still pose look changed to Write.
    /// </summary>
    public Vector4 Mix(Vector4 from, Vector4 to, float weight) =>
        weight >= 1 || from == to ? to
        : kind == TargetKind.Rotation ? Quaternion.Mix(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(from, to, weight);

    /// <summary>Adds to <paramref name="below"/> what sets <paramref name="value"/> apart from the rest value.</summary>
    public Vector4 Add(Vector4 below, Vector4 value) =>
        kind == TargetKind.Rotation
            ? (below.AsQuaternion() * Rest.AsQuaternion().Inverted * value.AsQuaternion()).AsVector4()
            : below + value - Rest;

    /// <summary>Writes only a change, so that a still pose leaves colliders and the renderer's caches alone.</summary>
    public void Write(Vector4 value)
    {
        // Compares with the last value written here, not with the entity's present state, so a
        // change made elsewhere stays until the animated value moves.
        if (value == (written ?? Rest) || !entity.IsAlive)
            return;
        written = value;
        switch (kind)
        {
            case TargetKind.Position:
                entity.Transform.LocalPosition = value.AsVector3();
                break;
            case TargetKind.Rotation:
                entity.Transform.LocalRotation = value.AsQuaternion();
                break;
            case TargetKind.Scale:
                entity.Transform.LocalScale = value.AsVector3();
                break;
            case TargetKind.Active:
                // A blend can leave a fraction: 0.4 switches the entity off, 0.5 on.
                entity.ActiveSelf = value.X >= 0.5f;
                break;
            default:
                setNumber!(value.X);
                break;
        }
    }
}
