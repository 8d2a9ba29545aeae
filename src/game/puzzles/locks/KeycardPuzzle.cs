/*
 * Judges a card by its level, shows the verdict by light, glow and sound, and turns off its own
 * interaction once access is granted. A card comes from InteractStart directly or from the item
 * picker through OnInventoryItemSelect, and UseCard decides on it. UseCard starts the Blink
 * routine, which draws its steps through Show and bars further use by notUsable until the blinking
 * is over. AccessGranted is the one thing saved; a load that finds it true disables the reader
 * without events or blinking.
 */
namespace Quillnox.Runtime;

/// <summary>A card reader, which checks the level of the card it is offered and blinks its verdict.</summary>
public sealed class KeycardPuzzle : PuzzleBaseSimple, IInventorySelector, ISaveable
{
    /// <summary>The key of the level in a card's custom data.</summary>
    public const string LEVEL_KEY = "level";

    /// <summary>The verdict is blinking.</summary>
    private bool notUsable;

    public event Action? OnAccessGranted;
    public event Action? OnAccessDenied;
    public event Action? OnWrongItem;

    /// <summary>The card for <see cref="SingleKeycard"/> and for <see cref="UseInteract"/>.</summary>
    public ItemProperty KeycardItem { get; set; } = new();

    public ItemGuid[] UsableKeycards { get; set; } = [];
    public bool SingleKeycard { get; set; }

    /// <summary>Use offers the carried card at once, without the item picker.</summary>
    public bool UseInteract { get; set; }

    public bool RemoveKeycardAfterUse { get; set; }

    /// <summary>Seconds of one step of the blink.</summary>
    public float AccessUpdateTime { get; set; } = 0.1f;

    public bool CheckKeycardLevel { get; set; } = true;
    public string RequiredLevel { get; set; } = "yellow";

    public bool UseLight { get; set; } = true;
    public Light? KeycardLight { get; init; }
    public Color GrantedColor { get; set; } = new(0, 1, 0);
    public Color DeniedColor { get; set; } = new(1, 0, 0);

    public bool UseEmission { get; set; } = true;
    public MeshRenderer? KeycardRenderer { get; init; }
    public string EmissionShaderKey { get; set; } = VerdictGlow.OnName;
    public string GrantedShaderKey { get; set; } = VerdictGlow.GrantedName;

    public SoundClip? AccessGrantedSound { get; set; }
    public SoundClip? AccessDeniedSound { get; set; }

    public bool AccessGranted { get; private set; }

    public override void InteractStart()
    {
        if (AccessGranted || notUsable)
            return;
        if (!UseInteract)
            Inventory.Instance.OpenItemSelector(this);
        else if (Inventory.Instance.GetInventoryItem(KeycardItem) is { } card)
            UseCard(card);
    }

    public bool Wants(string itemGuid) =>
        SingleKeycard ? itemGuid == KeycardItem.GUID : UsableKeycards.Any(card => card.GUID == itemGuid);

    public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem)
    {
        // With a single keycard a wrong item is passed over in silence; OnWrongItem belongs to the
        // list of usable cards.
        if (Wants(selectedItem.ItemGuid))
            UseCard(selectedItem);
        else if (!SingleKeycard)
            OnWrongItem?.Invoke();
    }

    public StorableCollection OnSave() => new() { { "accessGranted", AccessGranted } };

    public void OnLoad(JToken data)
    {
        AccessGranted = data.Read<bool>("accessGranted");
        if (AccessGranted)
            DisableInteract();
    }

    private void UseCard(InventoryItem card)
    {
        // With the check off, any card that gets here is granted. Otherwise the level must equal
        // RequiredLevel to the letter, case included, and a card with no level or an empty one is
        // denied.
        bool granted =
            !CheckKeycardLevel
            || (card.CustomData.GetValue<string>(LEVEL_KEY) is { Length: > 0 } level && level == RequiredLevel);
        if (UseLight || UseEmission)
        {
            // After a denial the reader can be used again while the old routine still waits to go
            // dark. Left running, it would put out the new verdict partway.
            StopAllRoutines();
            StartRoutine(Blink(granted));
        }
        this.PlaySound(granted ? AccessGrantedSound : AccessDeniedSound);

        if (granted)
            DisableInteract();
        if (granted && RemoveKeycardAfterUse)
            Inventory.Instance.RemoveItem(card);
        (granted ? OnAccessGranted : OnAccessDenied)?.Invoke();
        AccessGranted = granted;
    }

    private IEnumerator Blink(bool granted)
    {
        notUsable = true;
        // Steps 0 and 2 are lit, 1 and 3 dark; at 0.1 seconds a step that takes about 0.4 seconds.
        // Then the verdict stays lit for one more second, during which a denied card can already
        // be followed by another.
        for (int step = 0; step < 4; step++)
        {
            Show(granted, on: step % 2 == 0);
            yield return Wait.Seconds(AccessUpdateTime);
        }
        Show(granted, on: true);
        notUsable = false;
        yield return Wait.Seconds(1);
        Show(granted: false, on: false);
    }

    private void Show(bool granted, bool on)
    {
        if (UseLight && KeycardLight is { } lamp)
            (lamp.Enabled, lamp.Color) = (on, granted ? GrantedColor : DeniedColor);
        if (UseEmission && KeycardRenderer?.OwnMaterial() is { } face)
        {
            // By default these are the two floats from which VerdictGlow picks its colour.
            face.SetFloat(GrantedShaderKey, granted ? 1 : 0);
            face.SetFloat(EmissionShaderKey, on ? 1 : 0);
        }
    }
}
