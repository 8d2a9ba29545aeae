namespace Quillnox.Runtime;

/// <summary>What both keypads share: digits are typed, confirmed and answered with a verdict.</summary>
public abstract class CodePuzzle : PuzzleBase
{
    protected string enteredCode = "";

    /// <summary>The keys are dead, as they are while a verdict is shown.</summary>
    protected bool notUsable;

    public event Action? OnAccessGranted;
    public event Action? OnAccessDenied;
    public event Action<int>? OnButtonPressed;

    public string AccessCode { get; set; } = "9637";

    public SoundClip? ButtonPressSound { get; set; }
    public SoundClip? AccessGrantedSound { get; set; }
    public SoundClip? AccessDeniedSound { get; set; }

    /// <summary>The right code has been confirmed.</summary>
    public bool AccessGranted { get; protected set; }

    /// <summary>Plays the verdict, whatever was typed.</summary>
    public void SetAccessGranted() => GiveVerdict(granted: true);

    /// <inheritdoc cref="SetAccessGranted"/>
    public void SetAccessDenied() => GiveVerdict(granted: false);

    /// <summary>Shows <see cref="enteredCode"/>.</summary>
    protected abstract void ShowEntry();

    /// <summary>It is for this to bring the keys back to life.</summary>
    protected abstract IEnumerator ShowVerdict(bool granted);

    protected void Enter(string code)
    {
        enteredCode = code;
        ShowEntry();
    }

    protected void EnterDigit(int digit, uint maxLength)
    {
        if (enteredCode.Length >= maxLength)
            return;
        Enter(enteredCode + digit);
        OnButtonPressed?.Invoke(digit);
    }

    protected void Confirm()
    {
        bool isRight = enteredCode == AccessCode;
        GiveVerdict(isRight);
        AccessGranted = isRight;
        if (!isRight)
            enteredCode = "";
    }

    protected void RaiseVerdict(bool granted) => (granted ? OnAccessGranted : OnAccessDenied)?.Invoke();

    private void GiveVerdict(bool granted)
    {
        this.PlaySound(granted ? AccessGrantedSound : AccessDeniedSound);
        RaiseVerdict(granted);
        notUsable = true;
        StartRoutine(ShowVerdict(granted));
    }
}
