namespace Quillnox.Runtime;

/// <summary>One lever of the <see cref="LeversPuzzle"/> above it.</summary>
public sealed class LeversPuzzleLever : Component, IInteractStart
{
    private float currentAngle;

    /// <summary>The puzzle allows it.</summary>
    private bool canInteract = true;

    /// <summary>The handle is at rest.</summary>
    private bool canUse = true;

    /// <summary>The puzzle will hear of the present move when it ends.</summary>
    private bool isUnreported;

    /// <summary>The layer that it was on before it was disabled.</summary>
    private Layer? usableLayer;

    /// <summary>The handle.</summary>
    public required Transform Target { get; init; }

    /// <summary>The frame, whose axes define the swing.</summary>
    public required Transform LimitsObject { get; init; }

    /// <summary>Degrees: the lesser is down, the greater up.</summary>
    public MinMax SwitchLimits { get; set; }
    public Axis LimitsForward { get; set; } = Axis.Z;
    public Axis LimitsNormal { get; set; } = Axis.Y;

    public SoundClip? LeverOnSound { get; set; }
    public SoundClip? LeverOffSound { get; set; }

    /// <summary>A lamp shows that it is up. Sprung levers have none.</summary>
    public bool UseLight { get; set; }
    public Light? LeverLight { get; set; }
    public RendererMaterial LightRenderer { get; set; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;

    /// <summary>It is up, or on its way there.</summary>
    public bool LeverState { get; set; }

    /// <summary>If given, it is moved there while it is disabled, so that it offers no use.</summary>
    public Layer? DisabledLayer { get; set; }

    /// <summary>
    /// A throw that is yet to be judged is saved as not made. A load judges the row without a word, so it would leave
    /// shut whatever the throw was to open.
    /// </summary>
    internal bool SavedState => isUnreported && canInteract ? !LeverState : LeverState;

    private LeversPuzzle Puzzle =>
        field ??=
            Entity.FindAbove<LeversPuzzle>() ?? throw new MissingReferenceException($"{this} belongs to no puzzle.");

    public void InteractStart()
    {
        if (!canInteract || !canUse)
            return;
        LeverState = !LeverState;
        StartRoutine(Puzzle.IsOrder ? Press() : Move(LeverState, report: !Puzzle.IsChain));
        if (Puzzle.IsChain)
            Puzzle.OnLeverInteract(this);
    }

    public void SetInteractState(bool state)
    {
        canInteract = state;
        usableLayer ??= Entity.Layer;
        if (DisabledLayer is { } disabled)
            Entity.Layer = state ? usableLayer.Value : disabled;
    }

    public void ResetLever()
    {
        if (LeverState)
            Throw(up: false, report: false);
    }

    /// <summary>Flips it on another lever's behalf, unless it is moving.</summary>
    public void ChangeLeverState()
    {
        if (canInteract && canUse)
            Throw(!LeverState, report: !Puzzle.IsChain);
    }

    /// <summary>At once, with no sound or event.</summary>
    public void SetLeverState(bool state)
    {
        LeverState = state;
        Pose(AngleOf(state));
        SetLamp(state);
    }

    protected override void WhenCreated() => SetLeverState(LeverState);

    private void Throw(bool up, bool report)
    {
        LeverState = up;
        StopAllRoutines();
        StartRoutine(Move(up, report));
    }

    private IEnumerator Press()
    {
        yield return Move(up: true, report: true, isLast: false);
        yield return Move(up: false, report: false);
        LeverState = false;
    }

    private IEnumerator Move(bool up, bool report, bool isLast = true)
    {
        (canUse, isUnreported) = (false, report);
        for (float end = AngleOf(up); currentAngle != end; )
        {
            Pose(Mathx.MoveTowards(currentAngle, end, Clock.Delta * Puzzle.LeverSwitchSpeed * 100));
            yield return null;
        }
        this.PlaySound(up ? LeverOnSound : LeverOffSound);
        SetLamp(up);
        (canUse, isUnreported) = (isLast, false);

        // Last, because a listener may reset the row and so start another move.
        if (report)
            Puzzle.OnLeverInteract(this);
    }

    private float AngleOf(bool up) => up ? SwitchLimits.RealMax : SwitchLimits.RealMin;

    private void Pose(float angle)
    {
        currentAngle = angle;
        var swing = Quaternion.AngleAxis(angle, LimitsObject.Direction(LimitsNormal));
        Target.Rotation = Quaternion.LookAlong(swing * LimitsObject.Direction(LimitsForward));
    }

    private void SetLamp(bool on)
    {
        if (!UseLight || Puzzle.IsOrder)
            return;
        LightRenderer.SetKeyword(EmissionKeyword, on);
        LeverLight?.Enabled = on;
    }
}
