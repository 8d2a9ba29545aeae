/*
 * Collects typed digits on a label, compares them with the access code on a confirm, and answers
 * with text, colour and light. OnPressButton feeds the base class, which calls back ShowEntry for
 * the typed code and ShowVerdict for the answer, and notUsable keeps the keys dead until that
 * routine ends. With UseInteract off, the glow follows the puzzle's own view; with it on, each
 * press lights the keypad and EachFrame counts down to Sleep after a confirm.
 */
namespace Quillnox.Runtime;

/// <summary>A door keypad with a display, worked through its own camera or key by key where it hangs.</summary>
public sealed class KeypadPuzzle : CodePuzzle, ISaveable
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
        /// <summary>
        /// The digits must stay first and in order, because OnPressButton casts them to int:
        /// Number7 types 7.
        /// </summary>
        Remove,
        Confirm,
    }

    private bool confirmPressed;
    private float sleepTime;

    /// <summary>
    /// Further digits are ignored, so an AccessCode longer than this cannot be typed.
    /// </summary>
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

    /// <summary>
    /// Null when the lights are turned off or none is fitted, which makes each assignment through
    /// it a no-op.
    /// </summary>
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
        // Set anew at each press, so a digit typed after a wrong code stops the countdown that the
        // confirm began, and the keypad glows until another confirm.
        confirmPressed = button == Button.Confirm;

        // Remove on an empty entry takes the slice [..0] and leaves it empty, while "963" becomes
        // "96".
        if (button == Button.Confirm)
            Confirm();
        else if (button == Button.Remove)
            Enter(enteredCode[..Math.Max(0, enteredCode.Length - 1)]);
        else
            EnterDigit((int)button, MaxCodeLength);

        if (UseInteract)
        {
            sleepTime = SleepWaitTime;
            SetEmission(true);
        }
    }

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
        // Only the verdict is saved, so a half-typed code is dropped along with its display.
        enteredCode = "";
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
        // The tests short-circuit, so sleepTime falls only after a confirm. It also runs during
        // the verdict: by default, 1 of the 10 seconds goes to a denial and about 9 to the empty,
        // glowing display.
        if (!UseInteract)
            base.EachFrame();
        else if (!isActive && confirmPressed && (sleepTime -= Clock.Delta) <= 0)
            Sleep();
    }

    /// <summary>
    /// Sets the text alone, relying on ClearDisplay to have restored the code's colour and size
    /// after a verdict.
    /// </summary>
    protected override void ShowEntry() => DisplayLabel.Text = enteredCode;

    protected override IEnumerator ShowVerdict(bool granted)
    {
        Display(granted ? GrantedText : DeniedText, granted ? GrantedColor : DeniedColor, TextFontSize);
        Lamp?.Color = granted ? GrantedLightColor : DeniedLightColor;
        Lamp?.Enabled = true;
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
        // After a right code AccessGranted still blocks the keys; after a wrong one Confirm has
        // emptied the entry, so typing starts afresh.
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
