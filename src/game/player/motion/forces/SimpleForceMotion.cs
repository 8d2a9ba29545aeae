/*
 * Describes a constant push and makes a separate SimpleForce for each use, which gives zero until
 * its delay has passed and again once its time is up.
 */
namespace Quillnox.Runtime;

/// <summary>A steady push, after a delay.</summary>
public sealed class SimpleForceMotion : ExternalMotionData
{
    public SimpleForceSettings PositionForce { get; init; }
    public SimpleForceSettings RotationForce { get; init; }

    public override string Name => "Simple Force";
    public override ExternalMotionModule GetPosition => new SimpleForce(PositionForce);
    public override ExternalMotionModule GetRotation => new SimpleForce(RotationForce);

    public readonly record struct SimpleForceSettings(Vector3 Force, float Duration, float Delay = 0);

    public sealed class SimpleForce(SimpleForceSettings settings)
        : ExternalMotionModule(MathF.Max(settings.Delay, 0) + MathF.Max(settings.Duration, 0))
    {
        /// <summary>
        /// The lifetime covers delay and duration: with Delay 0.2 and Duration 0.5, Remaining
        /// starts at 0.7 and the push begins once it drops below 0.5.
        /// </summary>
        public override Vector3 Evaluate() =>
            Remaining > 0 && Remaining < settings.Duration ? settings.Force : Vector3.Zero;
    }
}
