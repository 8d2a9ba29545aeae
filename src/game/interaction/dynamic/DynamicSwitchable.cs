namespace Quillnox.Runtime;

/// <summary>Swings between two angles: a lever or a big switch. Angles are degrees.</summary>
public sealed class DynamicSwitchable : DynamicDraggable
{
    private float currentAngle;
    private float targetAngle;
    private bool isSwitched;
    private bool isMoving;
    private bool isSwitchLocked;
    private bool isSwitchSound;

    public MinMax switchLimits { get; set; }
    public float startingAngle { get; set; }

    /// <summary>Whose axes the angles are measured from; with none, the world's.</summary>
    public Transform? rootObject { get; set; }

    /// <summary>Where the lever points at angle 0.</summary>
    public Axis limitsForward { get; set; } = Axis.Z;

    /// <summary>What it turns about.</summary>
    public Axis limitsUpward { get; set; } = Axis.Y;

    /// <summary>The factor of the speed over a throw.</summary>
    public Curve switchOnCurve { get; set; } = Curve.Constant(1);
    public Curve switchOffCurve { get; set; } = Curve.Constant(1);

    /// <summary>Tens of degrees a second; when dragged, how quickly it gathers speed.</summary>
    public float switchSpeed { get; set; } = 1;

    /// <summary>A press switches it on at the upper limit, which is where its event and sound come.</summary>
    public bool flipSwitchDirection { get; set; }
    public bool flipMouse { get; set; }

    /// <summary>Can be pressed only once.</summary>
    public bool lockOnSwitch { get; set; } = true;

    public override bool IsOpened => isSwitched;

    protected override float DragScale =>
        isSwitchLocked ? 0
        : flipMouse ? 1
        : -1;

    private float Value => Mathx.InverseLerp(switchLimits.min, switchLimits.max, currentAngle);

    public override void OnDynamicInit() => currentAngle = targetAngle = startingAngle;

    public override void OnDynamicStart(PlayerManager player)
    {
        if (!isSwitchLocked && !TriesLock())
            Move(!isSwitched);
    }

    public override void OnDynamicOpen() => Move(true);

    public override void OnDynamicClose() => Move(false);

    public override void OnDynamicUpdate()
    {
        float value = 0;
        if (!IsAnimated)
        {
            value = IsDragged ? FollowPointer() : Swing();
            var frame = rootObject?.Rotation ?? Quaternion.Identity;
            var direction = Quaternion.AngleAxis(currentAngle, limitsUpward.Convert()) * limitsForward.Convert();
            Target.Rotation = Quaternion.LookAlong(frame * direction);
            if (isSwitchSound != isSwitched && (isSwitched ? value > 0.99f : value < 0.01f))
                Announce(isSwitchSound = isSwitched);
        }
        DynamicObject.RaiseValue(value);
    }

    public override StorableCollection OnSave()
    {
        var record = new StorableCollection();
        if (!IsAnimated)
        {
            record.Add("rotation", Target.Euler.ToSaveable());
            record.Add("angle", currentAngle);
            record.Add("isSwitchSound", isSwitchSound);
        }
        record.Add("isSwitchLocked", isSwitchLocked);
        record.Add("isSwitched", isSwitched);
        return record;
    }

    public override void OnLoad(JToken data)
    {
        bool wasSwitched = isSwitched;
        isSwitched = data.Read<bool>("isSwitched");
        isSwitchLocked = data.Read("isSwitchLocked", false);
        RestoreAnimation(wasSwitched);
        if (IsAnimated)
            return;
        Target.Euler = data.Read<Vector3>("rotation");
        currentAngle = targetAngle = data.Read<float>("angle");
        isSwitchSound = data.Read<bool>("isSwitchSound");

        // A lever that was saved in the middle of its throw finishes it.
        if (Value is > 0 and < 1 && currentAngle != startingAngle)
            targetAngle = End(isSwitched);
    }

    private float End(bool on) => on == flipSwitchDirection ? switchLimits.max : switchLimits.min;

    private void Move(bool on)
    {
        if (IsDragged || (IsAnimated ? !TryAnimate(on) : isMoving))
            return;
        (isSwitched, targetAngle) = (on, End(on));
        isSwitchLocked |= lockOnSwitch;
        if (IsAnimated)
            DynamicObject.RaiseUse(on);
    }

    private float Swing()
    {
        float value = Value;
        isMoving = currentAngle != targetAngle && value is > 0 and < 1;
        float factor = isSwitched ? switchOnCurve.Evaluate(value) : switchOffCurve.Evaluate(1 - value);
        currentAngle = Mathx.MoveTowards(currentAngle, targetAngle, factor * Delta * switchSpeed * DegreesPerSpeed);
        return value;
    }

    private float FollowPointer()
    {
        currentAngle = switchLimits.Clamp(currentAngle + DragStep(switchSpeed));
        float value = Value;
        isSwitched = isSwitched ? value >= 0.01f : value > 0.99f;
        return value;
    }
}
