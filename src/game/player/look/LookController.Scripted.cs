/*
 * Takes the view from the pad for scripted turns and narrows how far it may look. Timed turns run
 * as a TurnTo routine, while CustomLerp moves at the caller's pace and holds the lock until
 * ResetCustomLerp. Both write LookRotation, which EachFrame then clamps to the current limits and
 * applies to the transforms. Targets and limits are therefore first brought to the same turn of
 * the circle as the present yaw.
 */
namespace Quillnox.Runtime;

// Turns and limits that the game imposes. Every turn goes the short way round.
public sealed partial class LookController
{
    /// <summary>
    /// Filled by WhenStarted from the configured limits, so ResetLookLimits relies on that having
    /// run.
    /// </summary>
    private MinMax horizontalLimitsOrig;
    private MinMax verticalLimitsOrig;
    private (Vector2 From, Vector2 To)? customLerp;

    public void ApplyEulerLook(Vector2 eulerAngles) => LookRotation = Nearest(eulerAngles);

    public void LerpRotation(Vector2 target, float duration) => LerpRotation(target, null, duration);

    public void LerpRotation(Vector2 target, Action? onLerpComplete, float duration) =>
        StartRoutine(TurnTo(Nearest(target), duration, onLerpComplete, keepLocked: false));

    public void LerpRotation(Transform target, float duration, bool keepLookLocked = false)
    {
        var angles = Quaternion.LookAlong(target.Position - Transform.Position).ToEuler();
        // Euler X is the pitch and grows downward, whereas the look stores yaw first and a pitch
        // that grows upward.
        StartRoutine(TurnTo(Nearest(new(angles.Y, -angles.X)), duration, null, keepLookLocked));
    }

    /// <summary>Turns to the yaw of <paramref name="relative"/> (Euler angles), then keeps the look near it.</summary>
    public void LerpClampRotation(Vector3 relative, MinMax vLimits, MinMax hLimits, float duration)
    {
        var (yaw, limits) = LimitsAround(relative, hLimits);
        var target = new Vector2(yaw, vLimits.Clamp(LookRotation.Y));
        // The limits wait for the arrival; set earlier, the clamp in EachFrame would snap the view
        // into them.
        StartRoutine(TurnTo(target, duration, () => (HorizontalLimits, VerticalLimits) = (limits, vLimits), false));
    }

    /// <summary>A turn whose progress the caller gives, until <see cref="ResetCustomLerp"/>.</summary>
    public void CustomLerp(Vector2 target, float t)
    {
        // Start and target are taken from the first call, so a different target has no effect
        // until the reset.
        if (customLerp is null)
            (customLerp, LookLocked) = ((LookRotation, target), true);
        if (t < 1)
            LookRotation = MixLook(customLerp.Value.From, customLerp.Value.To, t);
    }

    public void ResetCustomLerp()
    {
        // A stopped turn cannot reach its own unlocking, so the lock is released here.
        StopAllRoutines();
        (customLerp, LookLocked) = (null, false);
    }

    public void SetLookLimits(Vector3 relative, MinMax vLimits, MinMax hLimits)
    {
        // Horizontal limits without a value leave the present ones standing; the vertical ones are
        // replaced regardless.
        if (hLimits.HasValue)
            SetHorizontalLimits(relative, hLimits);
        VerticalLimits = vLimits;
    }

    public void SetHorizontalLimits(Vector3 relative, MinMax hLimits)
    {
        (float yaw, HorizontalLimits) = LimitsAround(relative, hLimits);
        // Puts the yaw on the same turn as its limits. Looking at 350 with a relative yaw of 10
        // and 45 degrees either way, the limits become -35 to 55 and the look -10, which is the
        // same heading.
        LookRotation.X = yaw + Mathx.DeltaAngle(yaw, LookRotation.X);
    }

    public void SetVerticalLimits(MinMax vLimits) => VerticalLimits = vLimits;

    public void ResetLookLimits()
    {
        // A turn that is cut short must give the view back.
        ResetCustomLerp();
        (HorizontalLimits, VerticalLimits) = (horizontalLimitsOrig, verticalLimitsOrig);
    }

    private static Vector2 MixLook(Vector2 from, Vector2 to, float t) =>
        new(Mathx.MixAngle(from.X, to.X, t), Mathx.MixAngle(from.Y, to.Y, t));

    /// <summary>
    /// The same angle written as the nearest equivalent: from 170, a target of -170 becomes 190.
    /// </summary>
    private Vector2 Nearest(Vector2 look) => MixLook(LookRotation, look, 1);

    /// <summary>A yaw and the limits on either side of it, moved by a whole turn where they would pass ±360.</summary>
    private (float Yaw, MinMax Limits) LimitsAround(Vector3 relative, MinMax limits)
    {
        float yaw = Mathx.MixAngle(LookRotation.X, relative.Y, 1);
        // Only the sizes count, so the left limit may be given with either sign.
        var (left, right) = (MathF.Abs(limits.RealMin), MathF.Abs(limits.RealMax));
        if (yaw - left < -360)
            yaw += 360;
        else if (yaw + right > 360)
            yaw -= 360;
        return (yaw, new(yaw - left, yaw + right));
    }

    private IEnumerator TurnTo(Vector2 target, float duration, Action? onArrival, bool keepLocked)
    {
        LookLocked = true;
        var start = LookRotation;
        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += Clock.Delta;
            LookRotation = MixLook(start, target, GameTools.SmootherStep(0, 1, elapsed / duration));
            yield return null;
        }
        // Ends exactly on the target, also with a duration of 0, when the loop does not run.
        LookRotation = target;
        // Runs before the lock is settled, so new limits are in place by the time the pad can move
        // the view.
        onArrival?.Invoke();
        LookLocked = keepLocked;
    }
}
