namespace Quillnox.Content;

/// <summary>
/// The pose of a right hand that is closed round a handle. The handle runs along Y through the origin, with the
/// forefinger at the top; the palm lies on its +X side and the wrist toward -Z.
/// </summary>
/// <param name="HalfWidth">Half the handle's size along X.</param>
/// <param name="HalfDepth">Half its size along Z.</param>
public sealed record Grip(float HalfWidth, float HalfDepth)
{
    /// <summary>Metres by which the wrist lies further down the handle: 0 for a hammer, 0.06 for a fishing rod.</summary>
    public float Slant { get; init; } = 0.015f;

    /// <summary>Where the thumb ends; by default it closes over the fingers.</summary>
    public Vector3? ThumbTip { get; init; }

    /// <summary>Metres by which the forefinger reaches up and forward, as to a trigger.</summary>
    public Vector3 Forefinger { get; init; }

    public Vector3 Knuckles => new(HalfWidth + 0.016f, 0, HalfDepth - 0.017f);
    public Vector3 Wrist => Knuckles + new Vector3(-0.012f, -Slant, -0.088f + Slant * 0.3f);
    public Vector3 ThumbRoot => Vector3.Lerp(Wrist, Knuckles, 0.22f) + new Vector3(-0.009f, 0.016f, 0);

    /// <summary>The first point of the way round the handle that lies a bone's length beyond a joint.</summary>
    public Vector3 NextJoint(Vector3 joint, float bone, float clearance)
    {
        var radii = new Vector3(HalfWidth + clearance, 0, HalfDepth + clearance);
        float angle = Mathx.Repeat(MathF.Atan2(joint.Z / radii.Z, joint.X / radii.X) + 1.5f, MathF.Tau) - 1.5f;
        var next = joint;
        for (float turned = 0.3f; turned < 2.4f; turned += 0.03f)
        {
            next = new Vector3(MathF.Cos(angle + turned), 0, MathF.Sin(angle + turned)) * radii + Vector3.Up * joint.Y;
            if (Vector3.Distance(next, joint) >= bone)
                break;
        }
        return next;
    }
}
