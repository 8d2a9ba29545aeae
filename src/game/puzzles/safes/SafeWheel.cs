namespace Quillnox.Runtime;

/// <summary>The dial of a <see cref="SafePuzzle"/> being turned. Each change of direction moves on to the next number.</summary>
public sealed class SafeWheel : HeldPuzzle
{
    private const int LastIndex = 2;

    private readonly int[] solutions = new int[LastIndex + 1];
    private SafePuzzle safe = null!;
    private Label[] numberTexts = [];

    /// <summary>Which of the three numbers is being dialled.</summary>
    private int wheelIndex;

    /// <summary>Zero until a direction has been taken.</summary>
    private int prevDirection;

    /// <summary>The present press has made its step.</summary>
    private bool isOneNumber;

    private bool isFastRotate;
    private float fastTime;
    private float wheelAngle;
    private float rotateVelocity;

    public required Transform Wheel { get; init; }
    public Axis WheelRotateAxis { get; set; } = Axis.Z;
    public ushort MaxWheelNumber { get; set; } = 99;

    /// <summary>Seconds of holding an arrow before the steps begin to repeat.</summary>
    public float FastRotateWaitTime { get; set; } = 2;

    /// <summary>Seconds between repeated steps.</summary>
    public float FastRotateNumberTime { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float RotateSmoothing { get; set; } = 0.1f;

    /// <summary>Seconds from the right combination until the safe opens.</summary>
    public float UnlockWaitTime { get; set; } = 1;

    public SoundClip? DialTurn { get; set; }
    public SoundClip? SafeUnlock { get; set; }

    /// <summary>The number under the mark.</summary>
    public int Number { get; private set; }

    private int NumberCount => MaxWheelNumber + 1;

    public void SetSafe(SafePuzzle safe)
    {
        this.safe = safe;
        numberTexts = [safe.Number1, safe.Number2, safe.Number3];
        safe.SafeLockPanel.ActiveSelf = isActive = true;
        ResetSolution();
    }

    protected override void EachFrame()
    {
        if (!isActive)
            return;
        float target = -Number * 360f / NumberCount;
        TurnTo(Mathx.SmoothDampAngle(wheelAngle, target, ref rotateVelocity, RotateSmoothing, Clock.Delta));

        if (this.IsToldToLeave())
        {
            Leave();
            return;
        }
        if (InputManager.ReadButtonOnce(this, Controls.RELOAD) && prevDirection != 0)
            ResetSolution();

        // Rounded, so that a stick need not lie quite on its axis; up and down are no direction at all.
        InputManager.ReadInput(Controls.AXIS_ARROWS, out Vector2 arrows);
        Dial((int)MathF.Round(arrows.X));

        if (InputManager.ReadButtonOnce(this, Controls.JUMP) && wheelIndex == LastIndex && IsRight())
            StartRoutine(Unlock());
    }

    protected override void Leave()
    {
        safe.OnPuzzleQuit();
        base.Leave();
    }

    private bool IsRight() =>
        string.Format("{0:00}{1:00}{2:00}", solutions[0], solutions[1], solutions[2]) == safe.UnlockCode;

    private void Dial(int direction)
    {
        if (direction == 0)
        {
            (isOneNumber, isFastRotate, fastTime) = (false, false, 0);
            return;
        }
        bool reverses = direction == -prevDirection;
        if (reverses && wheelIndex == LastIndex)
            return;

        bool steps = !isOneNumber;
        if (steps)
        {
            AudioSource.PlayOneShotSoundClip(DialTurn);
            (Number, isOneNumber) = ((Number + direction + NumberCount) % NumberCount, true);
        }
        TimeRepeat();

        prevDirection = direction;
        if (reverses)
            wheelIndex++;
        solutions[wheelIndex] = Number;
        if (steps || reverses)
            ShowSolution();
    }

    private void TimeRepeat()
    {
        if (fastTime < (isFastRotate ? FastRotateNumberTime : FastRotateWaitTime))
            fastTime += Clock.Delta;
        else
            (isOneNumber, isFastRotate, fastTime) = (!isFastRotate, true, 0);
    }

    private void ResetSolution()
    {
        Array.Clear(solutions);
        (Number, wheelIndex, prevDirection, rotateVelocity) = (0, 0, 0, 0);
        (isOneNumber, isFastRotate, fastTime) = (false, false, 0);
        TurnTo(0);
        ShowSolution();
    }

    private void ShowSolution()
    {
        for (int i = 0; i < numberTexts.Length; i++)
        {
            numberTexts[i].Text = $"{solutions[i]:00}";
            var panel = numberTexts[i].Entity.Parent!.Get<Image>();
            panel.Color = i == wheelIndex ? safe.SolutionCurrentColor : safe.SolutionNormalColor;
        }
    }

    private void TurnTo(float angle) =>
        Wheel.LocalEuler = WheelRotateAxis.SetComponent(Vector3.Zero, wheelAngle = angle);

    private IEnumerator Unlock()
    {
        isActive = false;
        AudioSource.PlayOneShotSoundClip(SafeUnlock);
        yield return Wait.Seconds(UnlockWaitTime);
        safe.SetUnlocked();
        Leave();
    }
}
