namespace Quillnox.Engine;

/// <summary>A camera's pose and lens at one moment.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Mix(CameraView from, CameraView to, float weight)
    {
        // Angle by angle: the shortest arc between two level views would tip the horizon on the way.
        var (a, b) = (from.Rotation.ToEuler(), to.Rotation.ToEuler());
        return new(
            Vector3.Mix(from.Position, to.Position, weight),
            Quaternion.Euler(
                Mathx.MixAngle(a.X, b.X, weight),
                Mathx.MixAngle(a.Y, b.Y, weight),
                Mathx.MixAngle(a.Z, b.Z, weight)
            ),
            Mathx.Mix(from.FieldOfView, to.FieldOfView, weight)
        );
    }
}
