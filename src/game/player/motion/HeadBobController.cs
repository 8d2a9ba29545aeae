/*
 * Moves one transform for bob, breath and landing kicks, and another for leaning. Each frame
 * EachFrame samples the bob waves and the breath, checks for a landing, mixes breath with bob by
 * the player's speed, fades the result while airborne, and eases the transforms toward it. A
 * landing also starts a routine that turns the bob transform over several frames. While the
 * component is disabled, the bob transform only eases back to the pose recorded at creation.
 */
namespace Quillnox.Runtime;

/// <summary>Bob, breath, landing kick and lean, written straight to two transforms above the camera, with no preset.</summary>
public sealed class HeadBobController : PlayerComponent
{
    /// <summary>
    /// HeadBobWave is a mutable struct, so this field and the next must not become readonly: Update
    /// would then advance a temporary copy and the wave would stand still.
    /// </summary>
    private HeadBobWave verticalBob;
    private HeadBobWave horizontalBob;
    private float magnitude;
    private float breathTime;
    /// <summary>
    /// 0 on the ground, rising to 1 in the air; the pose is scaled by what is left of 1.
    /// </summary>
    private float bobJumpBlend;
    private float jumpAirTime;
    /// <summary>
    /// The height at the last grounded frame. It holds still during a jump or fall, so the drop can
    /// be measured on landing.
    /// </summary>
    private float lastYPos;
    private Vector3 defaultPos;
    private Vector3 defaultRot;

    public required Transform CameraHeadBob { get; init; }
    public required Transform CameraLean { get; init; }

    public HeadBob WalkingHeadBob { get; set; }
    public HeadBob RunningHeadBob { get; set; }
    public HeadBob CrouchingHeadBob { get; set; }

    public Curve BreathCurve { get; set; } = Curve.Linear((0, 1), (1, 1));
    public float BreathSpeed { get; set; }
    public float BreathAmount { get; set; }

    /// <summary>Seconds in the air above which a landing kicks the view.</summary>
    public float MinAirTime { get; set; }

    /// <summary>Degrees of pitch for any such landing.</summary>
    public float FallKickbackAmount { get; set; }

    /// <summary>The most metres of a fall that count.</summary>
    public float MaxFallKickbackAmount { get; set; }

    public float MaxSidewayKickbackAmount { get; set; }

    /// <summary>Degrees of pitch for each metre fallen.</summary>
    public float FallKickbackTreshold { get; set; }

    public float KickbackTime { get; set; }

    public LayerMask LeanMask { get; set; }
    public float LeanPosition { get; set; }
    public float LeanTiltAmount { get; set; }
    public float LeanColliderRadius { get; set; }

    public float HeadBobSpeed { get; set; }
    public float HeadBobTiltSpeed { get; set; }
    public float LeanSpeed { get; set; }
    public float LeanTiltSpeed { get; set; }
    public float BobBlendSpeed { get; set; }

    /// <summary>The speed above which bob replaces breath.</summary>
    public float BobStartVelocity { get; set; }

    public Vector3 BreathBobBlended { get; private set; }

    /// <summary>From breath (0) to bob (1).</summary>
    public float BreathBobBlend { get; private set; }

    public float Breath { get; private set; }
    public Vector2 Wave => new(horizontalBob.Wave, verticalBob.Wave);

    /// <summary>
    /// The rest pose must be read before anything here moves the transform, since the bob is added
    /// to it.
    /// </summary>
    protected override void WhenCreated() =>
        (defaultPos, defaultRot) = (CameraHeadBob.LocalPosition, CameraHeadBob.LocalEuler);

    protected override void EachFrame()
    {
        if (!isEnabled)
        {
            Ease(CameraHeadBob, defaultPos, HeadBobSpeed, defaultRot, HeadBobTiltSpeed);
            return;
        }

        // Bob runs before magnitude is set below, so it acts on the previous frame's value.
        var (bobPosition, bobAngles) = Bob();
        Breathe();
        WatchLanding();

        float step = BobBlendSpeed * Clock.Delta;
        // Only a switch between 0 and 1, whatever the speed; the gradual change comes from
        // BreathBobBlend. At BobBlendSpeed 4 a full change takes a quarter of a second.
        magnitude = PlayerCollider.Velocity.Length() > BobStartVelocity ? 1 : 0;
        BreathBobBlend = Mathx.MoveTowards(BreathBobBlend, magnitude, step);
        BreathBobBlended = Vector3.Mix(defaultPos with { Y = Breath }, bobPosition, BreathBobBlend);
        bobJumpBlend = Mathx.MoveTowards(bobJumpBlend, PlayerStateMachine.IsGrounded ? 0 : 1, step);

        float kept = 1 - bobJumpBlend;
        Ease(CameraHeadBob, BreathBobBlended * kept, HeadBobSpeed, bobAngles * kept, HeadBobTiltSpeed);
        Lean();
    }

    private (Vector3 Position, Vector3 Angles) Bob()
    {
        // Every state other than crouching and running takes the walking figures.
        var bob = PlayerStateMachine.CurrentStateKey switch
        {
            PlayerStateMachine.CROUCH_STATE => CrouchingHeadBob,
            PlayerStateMachine.RUN_STATE => RunningHeadBob,
            _ => WalkingHeadBob,
        };
        // At rest the waves return to phase 0, where the sine is 0, so the result is exactly the
        // rest pose and the next walk starts from the middle of the swing.
        if (PlayerStateMachine.IsCurrent(PlayerStateMachine.IDLE_STATE) || magnitude <= 0)
        {
            verticalBob.Reset();
            horizontalBob.Reset();
        }
        else
        {
            verticalBob.Update(bob.verticalBobSpeed);
            horizontalBob.Update(bob.horizontalBobSpeed);
        }

        var (h, v) = (horizontalBob.Wave, verticalBob.Wave);
        return (
            defaultPos + new Vector3(bob.horizontalBobAmount * h, bob.verticalBobAmount * v, 0),
            defaultRot + new Vector3(bob.verticalTiltAmount * v, 0, bob.horizontalTiltAmount * h)
        );
    }

    private void Breathe()
    {
        // The wrap comes before the step, so the time may pass the curve's end for one frame
        // before it starts over.
        if (breathTime > BreathCurve.Duration)
            breathTime = 0;
        breathTime += Clock.Delta * BreathSpeed;
        Breath = BreathCurve.Evaluate(breathTime) * BreathAmount;
    }

    private void WatchLanding()
    {
        // Airborne frames only add up time. The first grounded frame afterwards is the landing,
        // and it clears the count, so a landing kicks once.
        if (!PlayerStateMachine.IsGrounded)
        {
            jumpAirTime += Clock.Delta;
            return;
        }

        float height = PlayerManager.Transform.Position.Y;
        if (jumpAirTime > MinAirTime)
        {
            // The drop runs from the last grounded height; landing higher counts as 0 but still
            // gets the fixed part. With a fixed 2 degrees, 3 degrees a metre and a 4-metre drop
            // within the limit, the pitch is 2 + 3 * 4 = 14 degrees.
            float fall = Math.Clamp(lastYPos - height, 0, MaxFallKickbackAmount);
            float sideways = World.Random.Range(-MaxSidewayKickbackAmount, MaxSidewayKickbackAmount);
            StartRoutine(Kick(new(FallKickbackAmount + FallKickbackTreshold * fall, sideways, 0)));
        }
        // Short hops are forgotten too, or a few kerbs would add up to a kick.
        (jumpAirTime, lastYPos) = (0, height);
    }

    /// <summary>
    /// Turns from the rotation at landing to that rotation plus the given angles. Ease writes the
    /// same rotation each enabled frame, and once this routine ends it alone brings the view back.
    /// </summary>
    private IEnumerator Kick(Vector3 angles)
    {
        var start = CameraHeadBob.LocalRotation;
        var end = start * Quaternion.Euler(angles);
        for (float progress = 0; progress < 1; )
        {
            // Progress grows before it is used, so the first step already turns the view. With no
            // KickbackTime the whole kick happens in one step.
            progress += KickbackTime > 0 ? Clock.Delta / KickbackTime : 1;
            CameraHeadBob.LocalRotation = Quaternion.Mix(start, end, progress);
            yield return null;
        }
    }

    private void Lean()
    {
        float lean = InputManager.ReadInput<float>(Controls.LEAN);
        var position = new Vector3(lean * LeanPosition, 0, 0);
        // How far the transform has already moved toward the full lean. It is measured before an
        // obstacle shortens the offset, so a blocked lean also tilts less.
        float share = VectorE.InverseLerp(Vector3.Zero, position, CameraLean.LocalPosition);
        if (position != Vector3.Zero)
        {
            var sideways = new Ray(Transform.Position, Transform.Right * MathF.Sign(lean));
            // An obstacle cuts the offset in proportion: with LeanPosition 0.5 and a hit at 0.2,
            // two fifths remain, so a full lean stops at 0.2 and a half lean at 0.1.
            if (World.Physics.SphereCast(sideways, LeanColliderRadius, out var hit, LeanPosition, LeanMask))
                position *= hit.Distance / LeanPosition;
        }
        Ease(CameraLean, position, LeanSpeed, new(0, 0, -share * lean * LeanTiltAmount), LeanTiltSpeed);
    }

    private void Ease(Transform part, Vector3 position, float speed, Vector3 angles, float turnSpeed)
    {
        // Closes a share of the remaining gap each frame: at speed 10 and a 0.02-second frame, one
        // fifth.
        part.LocalPosition = Vector3.Mix(part.LocalPosition, position, Clock.Delta * speed);
        part.LocalRotation = Quaternion.Mix(part.LocalRotation, Quaternion.Euler(angles), Clock.Delta * turnSpeed);
    }

    /// <summary>The bob of one gait: speeds in radians a second, amounts in metres, tilts in degrees.</summary>
    public readonly record struct HeadBob(
        float verticalBobSpeed,
        float verticalBobAmount,
        float verticalTiltAmount,
        float horizontalBobSpeed,
        float horizontalBobAmount,
        float horizontalTiltAmount
    );

    public struct HeadBobWave
    {
        public float BobTime { get; private set; }
        public readonly float Wave => MathF.Sin(BobTime);

        /// <summary>
        /// The multiplier sets the rate of the phase, so a change of gait alters the pace without a
        /// jump in the wave.
        /// </summary>
        public void Update(float multiplier) => BobTime += World.Current.Clock.Delta * multiplier;

        public void Reset() => BobTime = 0;
    }
}
