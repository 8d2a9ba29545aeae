/*
 * Turns a target about one local axis between 0 and a limit, by timed steps, by the pointer, or by
 * an animator. OnDynamicInit has to come before the first update, since each pose is built on the
 * rest rotation it keeps. An update measures the angle as a share of the limit, lets Turn change
 * it, and then judges state, sound and event by the share measured beforehand, so an end is
 * noticed one frame after it is reached.
 */
namespace Quillnox.Runtime;

/// <summary>Turns about one axis up to a limit: a valve, wheel or crank. Angles are degrees.</summary>
public sealed class DynamicRotable : DynamicDraggable
{
    private Vector3 restEuler;
    private float currentAngle;
    private float targetAngle;
    /// <summary>
    /// Set only by a press that got past both locks, so holding use on a locked valve doesn't turn
    /// it.
    /// </summary>
    private bool isHolding;
    private bool isRotated;
    private bool isMoving;
    private bool isRotateLocked;
    private bool isTurnSound;

    public float rotationLimit { get; set; } = 360;
    public Axis rotateAroundAxis { get; set; } = Axis.Z;

    /// <summary>The factor of the speed, from 0 to the limit.</summary>
    public Curve rotateCurve { get; set; } = Curve.Constant(1);

    /// <summary>Tens of degrees a second; when dragged, how quickly it gathers speed.</summary>
    public float rotationSpeed { get; set; } = 2;

    /// <summary>The most degrees for each sixtieth of a second by which it is dragged.</summary>
    public float mouseMultiplier { get; set; } = 1;

    public bool holdToRotate { get; set; } = true;

    /// <summary>Can't be turned back.</summary>
    public bool lockOnRotate { get; set; }

    public override bool IsOpened => isRotated;

    /// <summary>
    /// A scale of 0 is how a valve that has locked itself stops answering to the pointer.
    /// </summary>
    protected override float DragScale => isRotateLocked ? 0 : mouseMultiplier;

    public override void OnDynamicInit() => (restEuler, targetAngle) = (Target.LocalEuler, rotationLimit);

    public override void OnDynamicStart(PlayerManager player)
    {
        if (isRotateLocked || TriesLock())
            return;
        if (IsAnimated)
            Move(!isRotated);
        if (!IsDriven)
            return;
        isHolding = true;
        if (lockOnRotate)
        {
            targetAngle = rotationLimit;
            DynamicObject.RaiseUse(true);
        }
        // It counts as turned, with its event, when it gets there.
        else if (!isMoving)
            targetAngle = isRotated ? 0 : rotationLimit;
    }

    public override void OnDynamicOpen() => Move(true);

    public override void OnDynamicClose() => Move(false);

    public override void OnDynamicUpdate()
    {
        float value = IsAnimated ? 0 : Mathx.InverseLerp(0, rotationLimit, currentAngle);
        if (!IsAnimated)
        {
            Turn(value);
            // Only the far end flips the state, so stopping or wavering in between raises no
            // event.
            if (isRotated ? value <= 0 : value >= 1)
                DynamicObject.RaiseUse(isRotated = !isRotated);
            // One sound for each trip, on leaving an end: with a limit of 360, past 18 degrees on
            // the way out and under 342 on the way back. The flag then differs from isRotated
            // until the other end is reached, which keeps it from sounding again.
            if (isTurnSound == isRotated && (isRotated ? value < 0.95f : value > 0.05f))
                PlaySound(isTurnSound = !isTurnSound);
        }
        DynamicObject.RaiseValue(value);
    }

    public override void OnDynamicEnd()
    {
        base.OnDynamicEnd();
        isHolding = false;
    }

    public override StorableCollection OnSave()
    {
        var record = new StorableCollection();
        if (!IsAnimated)
        {
            record.Add("rotation", Target.Euler.ToSaveable());
            record.Add("angle", currentAngle);
            record.Add("isTurnSound", isTurnSound);
        }
        record.Add("isRotateLocked", isRotateLocked);
        record.Add("isRotated", isRotated);
        return record;
    }

    public override void OnLoad(JToken data)
    {
        bool wasRotated = isRotated;
        if (!IsAnimated)
        {
            Target.Euler = data.Read<Vector3>("rotation");
            // The angle matters more than the rotation here, because the next Turn writes the pose
            // anew from it.
            currentAngle = data.Read<float>("angle");
            isTurnSound = data.Read<bool>("isTurnSound");
        }
        isRotateLocked = data.Read<bool>("isRotateLocked");
        isRotated = data.Read<bool>("isRotated");
        RestoreAnimation(wasRotated);
    }

    private void Move(bool opening)
    {
        // TryAnimate also starts the animation, so it has to be the last test. If one is already
        // playing, state, lock and event stay as they were.
        if (IsDragged || (IsAnimated && !TryAnimate(opening)))
            return;
        targetAngle = opening ? rotationLimit : 0;
        isRotateLocked |= IsAnimated && lockOnRotate;
        DynamicObject.RaiseUse(isRotated = opening);
    }

    private void Turn(float value)
    {
        if (IsDragged)
        {
            isRotateLocked |= lockOnRotate && value >= 1;
            currentAngle = new MinMax(0, rotationLimit).Clamp(currentAngle + DragStep(rotationSpeed));
        }
        else
        {
            isMoving = value is > 0 and < 1;
            // A rotationSpeed of 2 with a flat curve of 1 gives 20 degrees a second, so a full 360
            // takes 18 seconds.
            float step = rotateCurve.Evaluate(value) * Delta * rotationSpeed * DegreesPerSpeed;
            if (isHolding || !holdToRotate)
                currentAngle = Mathx.MoveTowards(currentAngle, targetAngle, step);
        }
        // The angle replaces the rest rotation's component on this axis and isn't added to it; the
        // other two components stay at rest.
        Target.LocalEuler = rotateAroundAxis.SetComponent(restEuler, currentAngle);
    }
}
