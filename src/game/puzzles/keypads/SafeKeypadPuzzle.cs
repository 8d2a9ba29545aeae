/*
 * Takes a code of up to four digits, with lamps in place of a display, and opens the door through
 * an animator. Keys go through OnPressButton to the base class, which calls back ShowEntry to
 * colour one lamp per digit and ShowVerdict to blink the answer. A right code only switches the
 * view back; the unlock trigger is set in OnBackgroundFade, once the puzzle is no longer active.
 */
namespace Quillnox.Runtime;

/// <summary>A safe's keypad. It has no display: four lamps count the digits and blink the verdict.</summary>
public sealed class SafeKeypadPuzzle : CodePuzzle, ISaveable
{
    /// <summary>
    /// Caps the code's length as well as the lamps, even with UseIndicators off, so a longer
    /// AccessCode cannot be typed.
    /// </summary>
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

    /// <summary>Loading an open safe raises <see cref="CodePuzzle.OnAccessGranted"/> again.</summary>
    public bool LoadCallEvent { get; set; }

    /// <summary>
    /// Empty when UseIndicators is off, so colouring and blinking do nothing, though the verdict
    /// still takes its full time.
    /// </summary>
    private IEnumerable<Material> Lamps =>
        Indicators.Take(UseIndicators ? MAX_INDICATORS : 0).Select(indicator => indicator.OwnMaterial());

    public void OnPressButton(Button button)
    {
        if (AccessGranted || notUsable)
            return;
        if (button == Button.Cancel)
            Enter("");
        else if (button == Button.Confirm)
            Confirm();
        else
            EnterDigit((int)button, MAX_INDICATORS);
        this.PlaySound(ButtonPressSound);
    }

    public override void OnBackgroundFade()
    {
        base.OnBackgroundFade();
        // The layer is put back only when the puzzle is left unsolved, so an opened safe stays on
        // DisabledLayer.
        if (isActive)
            Entity.Layer = DisabledLayer;
        else if (AccessGranted)
            Animator?.SetTrigger(UnlockTrigger);
        else
        {
            Entity.Layer = InteractLayer;
            Enter("");
        }
    }

    public StorableCollection OnSave() => new() { { "isUnlocked", AccessGranted } };

    public void OnLoad(JToken data)
    {
        AccessGranted = data.Read<bool>("isUnlocked");
        if (!AccessGranted)
            return;
        Entity.Layer = DisabledLayer;
        Animator?.SetTrigger(ResetTrigger);
        // This raises the event alone, with no sound or blink.
        if (LoadCallEvent)
            RaiseVerdict(granted: true);
        ColorLamps(entered: MAX_INDICATORS);
    }

    protected override void ShowEntry() => ColorLamps(enteredCode.Length);

    protected override IEnumerator ShowVerdict(bool granted)
    {
        // The lamps go dark first so that their colour changes unseen, then flash twice. The waits
        // add up to 0.1 + 0.1 + 0.1 + 0.5 = 0.8 seconds.
        yield return Shine(false, 0.1f);
        ColorLamps(granted ? MAX_INDICATORS : 0);
        yield return Shine(true, 0.1f);
        yield return Shine(false, 0.1f);
        yield return Shine(true, 0.5f);
        // A denial frees the keys for another try, while a grant leaves them dead as the view
        // switches back.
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
        // With two digits entered, lamps 0 and 1 take EnterLightColor and 2 and 3 the default;
        // zero resets them all.
        foreach (var (index, lamp) in Lamps.Index())
            lamp.SetColor(EmissionColor, index < entered ? EnterLightColor : DefaultLightColor);
    }
}
