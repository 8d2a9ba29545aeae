namespace Quillnox.Runtime;

/// <summary>A safe's keypad. It has no display: four lamps count the digits and blink the verdict.</summary>
public sealed class SafeKeypadPuzzle : PuzzleBase, ISaveable
{
    public const int MAX_INDICATORS = 4;

    /// <summary>A digit's key has the digit's value.</summary>
    public enum Button
    {
        Number0,
        Number1,
        Number2,
        Number3,
        Number4,
        Number5,
        Number6,
        Number7,
        Number8,
        Number9,
        Cancel,
        Confirm,
    }

    private string enteredCode = "";
    private bool isUnlocked;

    /// <summary>A verdict is being shown, or access has been granted.</summary>
    private bool notUsable;

    public event Action? OnAccessGranted;
    public event Action? OnAccessDenied;
    public event Action<int>? OnButtonPressed;

    public string AccessCode { get; set; } = "9637";
    public Animator? Animator { get; init; }
    public string UnlockTrigger { get; set; } = "Unlock";

    /// <summary>Puts the door open at once, after a load.</summary>
    public string ResetTrigger { get; set; } = "Reset";

    public bool UseIndicators { get; set; } = true;
    public MeshRenderer[] Indicators { get; init; } = [];
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public string EmissionColor { get; set; } = Material.EmissionColorName;
    public Color DefaultLightColor { get; set; } = new(1, 0, 0);
    public Color EnterLightColor { get; set; } = new(0, 1, 0);

    public SoundClip? ButtonPressSound { get; set; }
    public SoundClip? AccessGrantedSound { get; set; }
    public SoundClip? AccessDeniedSound { get; set; }

    /// <summary>Loading an open safe raises <see cref="OnAccessGranted"/> again.</summary>
    public bool LoadCallEvent { get; set; }

    private IEnumerable<Material> Lamps =>
        Indicators.Take(UseIndicators ? MAX_INDICATORS : 0).Select(indicator => indicator.OwnMaterial());

    public void OnPressButton(Button button)
    {
        if (isUnlocked || notUsable)
            return;
        if (button == Button.Cancel)
            Enter("");
        else if (button == Button.Confirm)
            Confirm();
        else if (enteredCode.Length < MAX_INDICATORS)
        {
            Enter(enteredCode + (int)button);
            OnButtonPressed?.Invoke((int)button);
        }
        this.PlaySound(ButtonPressSound);
    }

    /// <summary>Plays the verdict, whatever was typed.</summary>
    public void SetAccessGranted() => ShowVerdict(granted: true);

    /// <inheritdoc cref="SetAccessGranted"/>
    public void SetAccessDenied() => ShowVerdict(granted: false);

    public override void OnBackgroundFade()
    {
        base.OnBackgroundFade();
        if (isActive)
            Entity.Layer = DisabledLayer;
        else if (isUnlocked)
            Animator?.SetTrigger(UnlockTrigger);
        else
        {
            Entity.Layer = InteractLayer;
            Enter("");
        }
    }

    public StorableCollection OnSave() => new() { { "isUnlocked", isUnlocked } };

    public void OnLoad(JToken data)
    {
        isUnlocked = data.Read<bool>("isUnlocked");
        if (!isUnlocked)
            return;
        Entity.Layer = DisabledLayer;
        Animator?.SetTrigger(ResetTrigger);
        if (LoadCallEvent)
            OnAccessGranted?.Invoke();
        ColorLamps(entered: MAX_INDICATORS);
    }

    private void Enter(string code)
    {
        enteredCode = code;
        ColorLamps(code.Length);
    }

    private void Confirm()
    {
        bool isRight = enteredCode == AccessCode;
        ShowVerdict(isRight);
        isUnlocked = isRight;
        if (!isRight)
            enteredCode = "";
    }

    private void ShowVerdict(bool granted)
    {
        this.PlaySound(granted ? AccessGrantedSound : AccessDeniedSound);
        (granted ? OnAccessGranted : OnAccessDenied)?.Invoke();
        notUsable = true;
        StartRoutine(Blink(granted));
    }

    private IEnumerator Blink(bool granted)
    {
        yield return Shine(false, 0.1f);
        ColorLamps(granted ? MAX_INDICATORS : 0);
        yield return Shine(true, 0.1f);
        yield return Shine(false, 0.1f);
        yield return Shine(true, 0.5f);
        notUsable = granted;
        if (granted)
            SwitchBack();
    }

    private Wait Shine(bool on, float seconds)
    {
        foreach (var lamp in Lamps)
            lamp.SetKeyword(EmissionKeyword, on);
        return Wait.Seconds(seconds);
    }

    private void ColorLamps(int entered)
    {
        foreach (var (index, lamp) in Lamps.Index())
            lamp.SetColor(EmissionColor, index < entered ? EnterLightColor : DefaultLightColor);
    }
}
