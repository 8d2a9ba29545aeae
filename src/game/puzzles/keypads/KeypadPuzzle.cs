namespace Quillnox.Runtime;

/// <summary>A door keypad with a display, worked through its own camera or key by key where it hangs.</summary>
public sealed class KeypadPuzzle : PuzzleBase, ISaveable
{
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
        Remove,
        Confirm,
    }

    private string displayText = "";

    /// <summary>A verdict is being shown.</summary>
    private bool notUsable;

    private bool confirmPressed;
    private float sleepTime;

    public event Action? OnAccessGranted;
    public event Action? OnAccessDenied;
    public event Action<int>? OnButtonPressed;

    public string AccessCode { get; set; } = "9637";
    public uint MaxCodeLength { get; set; } = 4;

    /// <summary>The keys are pressed with the interact ray, and the view stays the player's.</summary>
    public bool UseInteract { get; set; }

    /// <summary>Seconds for which a verdict is shown.</summary>
    public float AccessUpdateWaitTime { get; set; } = 1;

    /// <summary>Seconds from a confirm until a keypad used in the world goes dark.</summary>
    public float SleepWaitTime { get; set; } = 10;

    public required Label DisplayLabel { get; init; }
    public string GrantedText { get; set; } = "ACCESS GRANTED";
    public string DeniedText { get; set; } = "ACCESS DENIED";
    public float TextFontSize { get; set; } = 20;
    public float CodeFontSize { get; set; } = 25;
    public Color DefaultColor { get; set; } = Color.White;
    public Color GrantedColor { get; set; } = new(0, 1, 0);
    public Color DeniedColor { get; set; } = new(1, 0, 0);

    public bool UseLights { get; set; } = true;
    public Light? KeypadLight { get; init; }
    public Color GrantedLightColor { get; set; } = new(0, 1, 0);
    public Color DeniedLightColor { get; set; } = new(1, 0, 0);

    public bool UseEmission { get; set; } = true;
    public MeshRenderer? KeypadRenderer { get; init; }
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;

    public SoundClip? ButtonPressSound { get; set; }
    public SoundClip? AccessGrantedSound { get; set; }
    public SoundClip? AccessDeniedSound { get; set; }

    public bool AccessGranted { get; private set; }

    private Light? Lamp => UseLights ? KeypadLight : null;

    public override void InteractStart()
    {
        if (!UseInteract && !AccessGranted)
            base.InteractStart();
    }

    public void OnPressButton(Button button)
    {
        if (AccessGranted || notUsable)
            return;
        this.PlaySound(ButtonPressSound);
        confirmPressed = button == Button.Confirm;

        if (button == Button.Confirm)
            Confirm();
        else if (button == Button.Remove)
            DisplayLabel.Text = displayText = displayText[..Math.Max(0, displayText.Length - 1)];
        else if (displayText.Length < MaxCodeLength)
        {
            DisplayLabel.Text = displayText += (int)button;
            OnButtonPressed?.Invoke((int)button);
        }

        if (UseInteract)
        {
            sleepTime = SleepWaitTime;
            SetEmission(true);
        }
    }

    /// <summary>Plays the verdict, whatever was typed.</summary>
    public void SetAccessGranted() => ShowVerdict(granted: true);

    /// <inheritdoc cref="SetAccessGranted"/>
    public void SetAccessDenied() => ShowVerdict(granted: false);

    public override void OnBackgroundFade()
    {
        base.OnBackgroundFade();
        if (!UseInteract)
            SetEmission(isActive);
    }

    public StorableCollection OnSave() => new() { { "accessGranted", AccessGranted } };

    public void OnLoad(JToken data)
    {
        AccessGranted = data.Read<bool>("accessGranted");
        if (AccessGranted)
            DisableInteract();
        displayText = "";
        ClearDisplay();
        SetEmission(false);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ClearDisplay();
        SetEmission(false);
        if (UseInteract)
            CollidersEnable.ForEach(key => key.Enabled = true);
    }

    protected override void EachFrame()
    {
        if (!UseInteract)
            base.EachFrame();
        else if (!isActive && confirmPressed && (sleepTime -= Clock.Delta) <= 0)
            Sleep();
    }

    private void Confirm()
    {
        bool isRight = displayText == AccessCode;
        ShowVerdict(isRight);
        AccessGranted = isRight;
        if (!isRight)
            displayText = "";
    }

    private void ShowVerdict(bool granted)
    {
        this.PlaySound(granted ? AccessGrantedSound : AccessDeniedSound);
        (granted ? OnAccessGranted : OnAccessDenied)?.Invoke();
        Display(granted ? GrantedText : DeniedText, granted ? GrantedColor : DeniedColor, TextFontSize);
        Lamp?.Color = granted ? GrantedLightColor : DeniedLightColor;
        Lamp?.Enabled = true;
        notUsable = true;
        StartRoutine(EndVerdict(granted));
    }

    private IEnumerator EndVerdict(bool granted)
    {
        yield return Wait.Seconds(AccessUpdateWaitTime);
        ClearDisplay();
        if (granted)
        {
            if (UseInteract)
                Sleep();
            else
                SwitchBack();
            DisableInteract();
        }
        notUsable = false;
    }

    private void Sleep()
    {
        (DisplayLabel.Text, confirmPressed, sleepTime) = ("", false, 0);
        SetEmission(false);
    }

    private void ClearDisplay()
    {
        Lamp?.Enabled = false;
        Display("", DefaultColor, CodeFontSize);
    }

    private void Display(string text, Color color, float size) =>
        (DisplayLabel.Text, DisplayLabel.Color, DisplayLabel.Size) = (text, color, size);

    private void SetEmission(bool on)
    {
        if (UseEmission)
            KeypadRenderer?.OwnMaterial().SetKeyword(EmissionKeyword, on);
    }
}
