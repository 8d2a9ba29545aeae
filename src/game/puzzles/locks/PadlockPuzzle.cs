namespace Quillnox.Runtime;

/// <summary>A padlock that opens to a dialled number or to a key, and may answer for a locked door.</summary>
public sealed class PadlockPuzzle : PuzzleBase, IDynamicUnlock, IInventorySelector, ISaveable
{
    /// <summary>Seconds for which the right number must stand.</summary>
    private const float SettleTime = 1;

    public enum PadlockTypeEnum
    {
        NumberPadlock,
        KeyPadlock,
    }

    private DynamicObject? dynamicObject;

    /// <summary>The digits that the wheels have been turned to, with a NUL for each wheel not yet turned.</summary>
    private char[] currentCode = [];

    /// <summary>The shackle is on its way out, and nothing stops it any more.</summary>
    private bool isOpening;

    public event Action? OnPadlockUnlock;

    public PadlockTypeEnum PadlockType { get; set; }

    /// <summary>The padlock itself reacts to use, and not only the thing that it locks.</summary>
    public bool UseInteract { get; set; } = true;

    /// <summary>In the order of the code's digits.</summary>
    public PadlockPuzzleDigit?[] PadlockDigits { get; init; } = [null];

    public string UnlockCode { get; set; } = "0";
    public ItemGuid UnlockKeyItem { get; set; } = new();
    public Animator? Animator { get; init; }

    /// <summary>Both the trigger and the state that it leads to.</summary>
    public string UnlockAnimation { get; set; } = "Unlock";

    public SoundClip? UnlockSound { get; set; }
    public bool isUnlocked { get; set; }

    private bool HasWheels => PadlockType == PadlockTypeEnum.NumberPadlock;

    public override void InteractStart()
    {
        if (UseInteract)
            Offer();
    }

    public void OnTryUnlock(DynamicObject dynamicObject)
    {
        this.dynamicObject = dynamicObject;
        Offer();
    }

    public bool Wants(string itemGuid) => itemGuid == UnlockKeyItem.GUID;

    public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem)
    {
        if (selectedItem.ItemGuid == UnlockKeyItem.GUID && !isOpening)
            StartRoutine(Unlock());
    }

    /// <summary>A wheel has been turned. A wheel counts only once it has been turned, whatever digit it shows.</summary>
    public void SetDigit(PadlockPuzzleDigit digit, int number)
    {
        if (!HasWheels || isOpening)
            return;
        StopAllRoutines();
        Array.Resize(ref currentCode, PadlockDigits.Length);
        int index = Array.IndexOf(PadlockDigits, digit);
        if (index >= 0)
            currentCode[index] = (char)('0' + number);
        bool isRight = new string(currentCode) == UnlockCode;
        canManuallySwitch = !isRight;
        if (isRight)
            StartRoutine(Unlock());
    }

    public override void OnBackgroundFade()
    {
        base.OnBackgroundFade();
        if (!isActive && isUnlocked)
            Entity.ActiveSelf = false;
    }

    public StorableCollection OnSave() => new() { { "isUnlocked", isUnlocked } };

    public void OnLoad(JToken data)
    {
        isUnlocked = data.Read<bool>("isUnlocked");
        if (isUnlocked)
            Entity.ActiveSelf = false;
    }

    private void Offer()
    {
        if (isOpening)
            return;
        if (HasWheels)
            base.InteractStart();
        else
            Inventory.Instance.OpenItemSelector(this);
    }

    private IEnumerator Unlock()
    {
        if (HasWheels)
            yield return Wait.Seconds(SettleTime);
        isOpening = true;
        Entity.AllBelow<Collider>().ForEach(collider => collider.Enabled = false);
        GameTools.PlayOneShot3D(Transform.Position, UnlockSound, "PadlockUnlock");
        if (Animator is not null)
        {
            Animator.SetTrigger(UnlockAnimation);
            yield return new WaitForAnimatorClip(Animator, UnlockAnimation);
        }

        // Only now, so that no saved game has the key gone and the lock still shut.
        if (!HasWheels)
            Inventory.Instance.RemoveItem(UnlockKeyItem);
        dynamicObject?.TryUnlockResult(true);
        OnPadlockUnlock?.Invoke();
        (isUnlocked, switchColliders) = (true, false);
        SwitchBack();
    }
}
