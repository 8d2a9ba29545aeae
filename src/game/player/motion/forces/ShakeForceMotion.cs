/*
 * Describes a shake and makes a separate ShakeForce for each use, with its own settings for
 * position and rotation. Each force swings on sine and cosine waves that shrink as its lifetime
 * runs out.
 */
namespace Quillnox.Runtime;

/// <summary>A vibration that dies away.</summary>
public sealed class ShakeForceMotion : ExternalMotionData
{
    public ShakeForceSettings PositionShake { get; init; }
    public ShakeForceSettings RotationShake { get; init; }

    public override string Name => "Shake Force";
    public override ExternalMotionModule GetPosition => new ShakeForce(PositionShake);
    public override ExternalMotionModule GetRotation => new ShakeForce(RotationShake);

    /// <summary><paramref name="Speed"/> is in radians a second.</summary>
    public readonly record struct ShakeForceSettings(
        float XAmplitude,
        float YAmplitude,
        float ZAmplitude,
        float Duration,
        float Speed
    );

    public sealed class ShakeForce(ShakeForceSettings settings) : ExternalMotionModule(settings.Duration)
    {
        /// <summary>
        /// The signs are drawn once for each force, so shakes differ from one another but none
        /// flips midway.
        /// </summary>
        private readonly Vector3 amplitude = new(
            EitherWay(settings.XAmplitude),
            EitherWay(settings.YAmplitude),
            EitherWay(settings.ZAmplitude)
        );

        public override Vector3 Evaluate()
        {
            // Remaining counts down, so the share falls from 1 to 0; with Duration 0.5 and 0.25
            // seconds left it is 0.5 before smoothing. Y uses the cosine, which is 1 at the end,
            // so only the decay brings it to rest.
            float decay = Mathx.Smooth(Mathx.InverseLerp(0, settings.Duration, Remaining));
            var (sin, cos) = MathF.SinCos(Remaining * settings.Speed);
            return new Vector3(sin, cos, sin) * amplitude * decay;
        }

        private static float EitherWay(float amplitude) => World.Current.Random.Chance(0.5f) ? amplitude : -amplitude;
    }
}
