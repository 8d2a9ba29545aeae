namespace Quillnox.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply Z, X, Y; positive yaw turns right and positive X pitches down.
/// In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathx.DegToRad, x * Mathx.DegToRad, z * Mathx.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathx.DegToRad);

        /// <summary>Points Z along a direction, with Y as near to <paramref name="up"/> (the world's) as it can be.</summary>
        public static Quaternion LookAlong(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The size of the turn between two rotations, from 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Mathx.RadToDeg;
        }

        /// <summary>Interpolates along the sphere with <paramref name="t"/> clamped to [0, 1].</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Mathx.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.Mix(from, to, maxDegrees / angle) : to;

        /// <summary>Each angle in [0, 360). Looking straight up or down, the roll is folded into the yaw.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
            float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            float pitch = MathF.Atan2(-m.M32, level);
            var (yaw, roll) =
                level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
            return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
        }
    }

    // Rounding noise just below zero would otherwise read back as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Mathx.Repeat(radians * Mathx.RadToDeg, 360);
}
