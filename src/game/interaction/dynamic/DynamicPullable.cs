/*
 * Moves a target along one local axis by stepping it, by letting the pointer pull it, or by
 * leaving it to an animator. When stepped or animated, the state changes first, in Move, and the
 * place follows. Dragging works the other way round: the state is read from the place that has
 * been reached. Each update reports the share of the way, 0 shut and 1 open, or 0 when animated.
 */
namespace Quillnox.Runtime;

/// <summary>Slides along one axis: a drawer or a shutter.</summary>
public sealed class DynamicPullable : DynamicDraggable
{
    private const float DragSoundFade = 4;

    private bool isOpened;
    private bool isMoving;

    /// <summary>Shut and open, as the target's local position on the axis.</summary>
    public MinMax openLimits { get; set; }
    public Axis pullAxis { get; set; } = Axis.Z;

    /// <summary>The factor of the speed, from shut to open.</summary>
    public Curve openCurve { get; set; } = Curve.Constant(1);

    /// <summary>Metres a second; when dragged, how quickly it gathers speed.</summary>
    public float openSpeed { get; set; } = 1;

    public bool dragSounds { get; set; } = true;

    /// <summary>The speed above which dragging is heard.</summary>
    public float dragSoundPlay { get; set; } = 0.2f;
    public bool flipMouse { get; set; }

    public override bool IsOpened => isOpened;

    protected override float DragScale => flipMouse ? 1 : -1;

    private float Place
    {
        get => pullAxis.Component(Target.LocalPosition);
        set => Target.LocalPosition = pullAxis.SetComponent(Target.LocalPosition, value);
    }

    private float Value => Mathx.InverseLerp(openLimits.min, openLimits.max, Place);

    public override void OnDynamicStart(PlayerManager player)
    {
        // The lock comes first, so a press on a locked drawer is spent on it even if that unlocks
        // it. Only presses wait for a slide to end; OnDynamicOpen and OnDynamicClose can turn it
        // round midway.
        if (!TriesLock() && !isMoving)
            Move(!isOpened);
    }

    public override void OnDynamicOpen() => Move(true);

    public override void OnDynamicClose() => Move(false);

    public override void OnDynamicUpdate()
    {
        float value =
            IsDriven ? Slide()
            : IsDragged ? FollowPointer()
            : 0;
        DynamicObject.RaiseValue(value);
    }

    public override StorableCollection OnSave()
    {
        var record = new StorableCollection();
        if (!IsAnimated)
            record.Add("localPosition", Target.LocalPosition.ToSaveable());
        record.Add("isOpened", isOpened);
        return record;
    }

    public override void OnLoad(JToken data)
    {
        bool wasOpened = isOpened;
        if (!IsAnimated)
            Target.LocalPosition = data.Read<Vector3>("localPosition");
        isOpened = data.Read<bool>("isOpened");
        // Needs the new isOpened, which it compares with the old one. A driven drawer needs no
        // more than this record, since Slide takes its goal from isOpened and so finishes a move
        // that was cut short.
        RestoreAnimation(wasOpened);
    }

    private void Move(bool opening)
    {
        if (IsDriven || (IsAnimated && TryAnimate(opening)))
            Announce(isOpened = opening);
    }

    private float Slide()
    {
        float value = Value;
        isMoving = value is > 0 and < 1;
        // Closing reads the same curve from 1 back to 0, so it must be above 0 at both ends or the
        // drawer sticks there.
        float step = openCurve.Evaluate(value) * Delta * openSpeed;
        Place = Mathx.MoveTowards(Place, isOpened ? openLimits.max : openLimits.min, step);
        return value;
    }

    private float FollowPointer()
    {
        float speed = AdvanceDrag(openSpeed);
        var moved = Target.LocalPosition + Target.LocalRotation * pullAxis.Convert() * speed * Delta;
        Target.LocalPosition = pullAxis.Clamp(moved, openLimits);
        float value = Value;
        // The wide gap between the two thresholds keeps the event from repeating. With limits of 0
        // and 0.4, it opens past 0.396 and isn't shut again until it is under 0.004.
        if (isOpened ? value < 0.01f : value > 0.99f)
            DynamicObject.RaiseUse(isOpened = !isOpened);
        if (dragSounds && AudioSource is { } source)
            SoundDrag(source, speed, value);
        return value;
    }

    private void SoundDrag(AudioSource source, float speed, float value)
    {
        // Sound needs movement as well as speed: pulling on against either end falls through to
        // the fade, which takes a volume of 1 down in about a quarter of a second.
        if (speed > dragSoundPlay && value < 1)
            source.SetSoundClip(DynamicObject.useSound1, play: true);
        else if (speed < -dragSoundPlay && value > 0)
            source.SetSoundClip(DynamicObject.useSound2, play: true);
        else if (source.Volume > 0.01f)
            source.Volume = Mathx.MoveTowards(source.Volume, 0, DragSoundFade * Delta);
        else
        {
            source.Volume = 0;
            source.Stop();
        }
    }
}
