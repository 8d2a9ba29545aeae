namespace Quillnox.Engine;

/// <summary>What play needs of vectors beyond <c>System.Numerics</c>. Angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The greatest of its three parts.</summary>
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        public Vector3 ProjectOnPlane(Vector3 normal) =>
            vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1].</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Mathx.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Mathx.RadToDeg;

        /// <summary>One step of a critically damped spring, which never passes its target.</summary>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
        {
            float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-stiffness * delta);
            var offset = from - to;
            var drift = (velocity + stiffness * offset) * delta;
            var remaining = (offset + drift) * decay;
            bool passed = Vector3.Dot(remaining, offset) < 0;
            velocity = passed ? Vector3.Zero : (velocity - stiffness * drift) * decay;
            return passed ? to : to + remaining;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float delta)
        {
            var speed = new Vector3(velocity, 0);
            var next = Vector3.SmoothDamp(new(from, 0), new(to, 0), ref speed, smoothTime, delta);
            velocity = new(speed.X, speed.Y);
            return new(next.X, next.Y);
        }
    }
}
