/*
 * Turns a target between a shut and an open angle by stepping the angle itself, by following a
 * motorised joint, or by triggering an animator. OnDynamicInit has to run first, since it fixes
 * the directions that angles are measured from. Presses and open or close calls go through Move,
 * which records the new state and goal or starts the animation; for a driven door OnDynamicUpdate
 * then does the turning, with its sound and event on the way. A dragged door gets its state from
 * the joint's pose instead.
 */
namespace Quillnox.Runtime;

/// <summary>Swings on a hinge: a door, gate or lid. Angles are degrees.</summary>
public sealed partial class DynamicOpenable : DynamicObjectType
{
    private float currentAngle;
    private float targetAngle;
    private float prevAngle;
    private bool isOpened;
    private bool isMoving;
    private bool isOpenSound;
    private bool isCloseSound;
    private bool isLockedTry;
    private bool disableSounds;
    private Vector3 limitsFwd;
    private Vector3 limitsUpwd;
    private Vector3 openableFwd;

    public MinMax openLimits { get; set; }
    public float startingAngle { get; set; }

    /// <summary>The target's axis that is turned by the angle.</summary>
    public Axis limitsForward { get; set; } = Axis.Z;

    /// <summary>The target's axis that it is turned about.</summary>
    public Axis limitsUpward { get; set; } = Axis.Y;

    /// <summary>Tells on which side the player stands.</summary>
    public Axis openableForward { get; set; } = Axis.Z;
    public Axis openableUp { get; set; } = Axis.Y;

    /// <summary>The factor of the speed over a swing.</summary>
    public Curve openCurve { get; set; } = Curve.Constant(1);
    public Curve closeCurve { get; set; } = Curve.Constant(1);

    /// <summary>Tens of degrees a second; when dragged, for each unit of the pointer's pace.</summary>
    public float openSpeed { get; set; } = 1;

    /// <summary>The lower limit is the open one.</summary>
    public bool flipOpenDirection { get; set; }
    public bool flipForwardDirection { get; set; }
    public bool useUpwardDirection { get; set; }

    /// <summary>Opens away from the player, and is shut at angle 0.</summary>
    public bool bothSidesOpen { get; set; }

    /// <summary>An animated door sounds when it has shut.</summary>
    public bool playCloseSound { get; set; } = true;

    /// <summary>Shakes when it is tried while locked.</summary>
    public bool useLockedMotion { get; set; }
    public Curve lockedPattern { get; set; } = Curve.Constant(0);
    public float lockedMotionAmount { get; set; }
    public float lockedMotionTime { get; set; }

    public override bool IsOpened => isOpened;

    private float OpenEnd => flipOpenDirection ? openLimits.min : openLimits.max;
    private float OtherEnd => flipOpenDirection ? openLimits.max : openLimits.min;
    private float ShutAngle => bothSidesOpen ? 0 : OtherEnd;

    public override void OnDynamicInit()
    {
        // Kept as world directions from before the target is turned. DirectionAt turns this fixed
        // pair, so reading them again from a turned target would count the angle twice.
        limitsFwd = Target.Direction(limitsForward);
        limitsUpwd = Target.Direction(limitsUpward);
        openableFwd = Target.Direction(openableForward);
        if (IsDragged)
            SetUpJoint();
        if (IsAnimated)
            return;
        SetOpenableAngle(currentAngle = targetAngle = startingAngle);
        // Limits of 0 and 90 with a start at 90 give 90 > 45, so the door counts as already heard
        // open. As isOpened is still false, Swing would announce a closing at once; disableSounds
        // holds that back until a press gets past the lock.
        disableSounds = isOpenSound = MathF.Abs(startingAngle) > MathF.Abs(openLimits.min + openLimits.max) / 2;
    }

    public override void OnDynamicStart(PlayerManager player)
    {
        if (TriesLock())
            return;
        float facing = Vector3.Dot(openableFwd, player.MainCamera.Transform.Forward);
        // The side is chosen only while the door is shut and nothing plays, so a closing keeps the
        // side it was opened to.
        if (IsAnimated && bothSidesOpen && !isOpened && !Animator.IsAnyPlaying())
            Animator.SetBool(DynamicObject.useTrigger3, facing > 0.5f);
        // With limits of -90 and 90 and no flip, a player looking along openableForward opens it
        // to -90, and one looking the other way to 90.
        Move(!isOpened, bothSidesOpen && facing > 0 ? OtherEnd : OpenEnd);
        disableSounds = false;
    }

    public override void OnDynamicOpen() => Move(true, OpenEnd);

    public override void OnDynamicClose() => Move(false, OpenEnd);

    public override void OnDynamicLocked()
    {
        if (useLockedMotion && !isLockedTry)
            DynamicObject.StartRoutine(Shake());
    }

    public override void OnDynamicUpdate()
    {
        if (IsDriven)
            Swing();
        else if (IsDragged)
            FollowJoint();
        else if (playCloseSound && !isOpened && isCloseSound && !Animator.IsAnyPlaying())
        {
            PlaySound(opening: false);
            isCloseSound = false;
        }
    }

    public override StorableCollection OnSave()
    {
        var record = new StorableCollection { { "rotation", Target.Euler.ToSaveable() } };
        if (!IsAnimated)
        {
            record.Add("targetAngle", targetAngle);
            record.Add("currentAngle", currentAngle);
            record.Add("openAngle", targetAngle);
            record.Add("isOpenSound", isOpenSound);
            record.Add("disableSounds", disableSounds);
        }
        record.Add("isOpened", isOpened);
        if (IsAnimated && bothSidesOpen)
            record.Add("openSide", Animator.GetBool(DynamicObject.useTrigger3));
        return record;
    }

    public override void OnLoad(JToken data)
    {
        bool wasOpened = isOpened;
        // Swing doesn't pose a door that is at its goal, so restoring the angles alone would leave
        // it unturned.
        Target.Euler = data.Read<Vector3>("rotation");
        isOpened = data.Read("isOpened", false);
        if (IsAnimated)
        {
            if (bothSidesOpen)
                Animator.SetBool(DynamicObject.useTrigger3, data.Read("openSide", false));
            RestoreAnimation(wasOpened);
            return;
        }
        targetAngle = data.Read<float>("targetAngle");
        currentAngle = data.Read<float>("currentAngle");
        isOpenSound = data.Read<bool>("isOpenSound");
        disableSounds = data.Read<bool>("disableSounds");
        // The start of a swing isn't in the record. A door saved at 30 while opening from 0 to 90
        // goes on at a value of a third; one saved at 30 while closing begins a new swing there,
        // at 0.
        prevAngle = isOpened ? ShutAngle : currentAngle;
    }

    private void Move(bool opening, float openAngle)
    {
        // A driven door ignores this in the middle of a swing, and a dragged one always does. The
        // old goal becomes the start of the new swing, so the value runs from 0 to 1 in both
        // directions.
        if (IsDriven && !isMoving)
            (isOpened, prevAngle, targetAngle) = (opening, targetAngle, opening ? openAngle : ShutAngle);
        else if (IsAnimated && TryAnimate(opening))
        {
            (isOpened, isCloseSound) = (opening, !opening);
            if (opening)
                PlaySound(opening);
            DynamicObject.RaiseUse(opening);
        }
    }

    private void Swing()
    {
        float value = Mathx.InverseLerp(prevAngle, targetAngle, currentAngle);
        DynamicObject.RaiseValue(value);
        isMoving = value is > 0 and < 1;
        // The curve must be above 0 at its start, or the door never leaves its place. A flat curve
        // of 1 and an openSpeed of 6 give 60 degrees a second, so 90 degrees take 1.5 seconds.
        float step = (isOpened ? openCurve : closeCurve).Evaluate(value) * Delta * openSpeed * DegreesPerSpeed;
        if (currentAngle != targetAngle)
            SetOpenableAngle(currentAngle = Mathx.MoveTowards(currentAngle, targetAngle, step));
        // Comes once for each change of state: over 90 degrees, an opening is announced past 1.8
        // degrees and a closing when less than 4.5 are left.
        if (!disableSounds && isOpenSound != isOpened && value > (isOpened ? 0.02f : 0.95f))
            Announce(isOpenSound = isOpened);
        DynamicObject.RaiseValue(value);
    }

    /// <summary>
    /// Offsets the pose but not currentAngle, so the last call puts the door back exactly. The
    /// shake shows because Swing writes no rotation while the door is at its goal. A
    /// lockedMotionTime of 0 skips the loop, and with it the division.
    /// </summary>
    private IEnumerator Shake()
    {
        isLockedTry = true;
        for (float elapsed = 0; elapsed < lockedMotionTime; elapsed += Delta)
        {
            SetOpenableAngle(currentAngle + lockedPattern.Evaluate(elapsed / lockedMotionTime) * lockedMotionAmount);
            yield return null;
        }
        SetOpenableAngle(currentAngle);
        isLockedTry = false;
    }

    private Vector3 DirectionAt(float angle) => Quaternion.AngleAxis(angle, limitsUpwd) * limitsFwd;

    private void SetOpenableAngle(float angle) =>
        Target.Rotation = Quaternion.LookAlong(
            flipForwardDirection ? -DirectionAt(angle) : DirectionAt(angle),
            useUpwardDirection ? Target.Direction(openableUp) : Vector3.Up
        );
}
