/*
 * Runs the recorder's slot and power, and links them to the inventory, the monitor and the save. A
 * tape chosen in the inventory reaches OnInventoryItemSelect, which stores its data, removes the
 * item and starts the Insert routine. EjectVHSTape starts the Eject routine, which gives the data
 * back to the tape and offers it until OnTakeVHSTape empties the slot. SetSlot turns each state
 * into what can be seen and touched. The slot also decides what SetPower shows, so a load must set
 * it before the power.
 */
namespace Quillnox.Runtime;

/// <summary>A video recorder, which takes a tape from the inventory and plays it on a television.</summary>
public sealed partial class VCRPlayer : Component, IInventorySelector, ISaveable
{
    private string tapeCustomData = "";
    private Slot slot;

    /// <summary>
    /// A tape passes through these in the order written and then back to Empty, which, being first,
    /// is also the field's default.
    /// </summary>
    private enum Slot
    {
        Empty,
        Inserting,
        Loaded,
        Ejecting,

        /// <summary>The tape has come out and has not been taken.</summary>
        Offering,
    }

    public required ItemProperty VHSItem { get; init; }
    public required Animator animator { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>The tape in the slot; the recorder shows and hides it.</summary>
    public required InteractableItem VHSTape { get; init; }

    public required Collider insertCollider { get; init; }
    public required CRTMonitor monitor { get; init; }
    public string tapeMaterialProperty { get; set; } = Material.MainTextureName;
    public Vector2Int outputTextureSize { get; init; } = new(500, 350);

    /// <summary>These two also name the states that are waited for.</summary>
    public string insertTrigger { get; set; } = "Insert";
    public string ejectTrigger { get; set; } = "Eject";
    public string closeCoverTrigger { get; set; } = "Close";

    public SoundClip? tapeInsert { get; set; }
    public SoundClip? tapeEject { get; set; }

    /// <summary>
    /// Setting this alone changes neither display nor video; WhenStarted hands the value to
    /// SetPower, and later changes have to go through SetPower or PowerOnOff.
    /// </summary>
    public bool isPoweredOn { get; set; }

    private bool canInsert => slot is Slot.Empty or Slot.Offering;
    private bool canEject => slot is Slot.Loaded;

    private Texture outputTexture =>
        field ??= new("Recorder output", outputTextureSize.X, outputTextureSize.Y) { Repeats = false };

    public void PowerOnOff() => SetPower(!isPoweredOn);

    public void SetPower(bool power)
    {
        // A change of power is ignored during winding and the last part of an ejection, when Eject
        // holds this flag.
        if (isWinding)
            return;
        displayParent.ActiveSelf = isPoweredOn = power;
        emissionMaterial.SetKeyword(emissionKeyword, power);
        if (power)
        {
            SetDisplayText(canEject ? DisplayText.Stop : DisplayText.None, resetTimer: true);
            monitor.SetDisplayTexture(canEject ? DisplayTexture.Stop : DisplayTexture.NoTape);
            return;
        }
        monitor.SetDisplayTexture(DisplayTexture.NoSignal);
        Video.Pause();
        // A tape that had begun is left paused; one that had not is not marked as paused.
        isPaused = isStarted;
    }

    public void InsertVHSTape()
    {
        if (isPoweredOn && slot == Slot.Empty)
            Inventory.Instance.OpenItemSelector(this);
    }

    public bool Wants(string itemGuid) => itemGuid == VHSItem.GUID;

    public void OnInventoryItemSelect(Inventory inventory, InventoryItem selectedItem)
    {
        if (selectedItem.ItemGuid != VHSItem.GUID)
        {
            Log.Info("Selected item is not a VHS Tape!");
            return;
        }
        LoadTape(selectedItem.CustomData);
        inventory.RemoveItem(selectedItem);
        StartRoutine(Insert());
    }

    public void EjectVHSTape()
    {
        // Only Loaded passes, so a second press while the slot is Inserting or Ejecting starts
        // nothing.
        if (!isPoweredOn || !canEject || isWinding)
            return;
        Video.Pause();
        StartRoutine(Eject());
    }

    public void OnTakeVHSTape()
    {
        SetSlot(Slot.Empty);
        animator.SetTrigger(closeCoverTrigger);
    }

    /// <summary>A tape that is on its way in or out is saved as inside.</summary>
    public StorableCollection OnSave()
    {
        var record = new StorableCollection
        {
            { "isPoweredOn", isPoweredOn },
            { "canInsert", canInsert },
            { "canEject", !canInsert },
            { "isEnded", isEnded },
            { "playtime", currentTime },
            { "customData", new ItemCustomData(tapeCustomData).GetJson() },
        };
        // The canInsert entry is true both for an empty slot and for an offered tape, so this
        // extra one tells them apart; OnLoad reads its absence as false.
        if (slot == Slot.Offering)
            record.Add("isOffered", true);
        return record;
    }

    public void OnLoad(JToken data)
    {
        LoadTape(ItemCustomData.FromSave(data.Part("customData").ToString()));
        SetSlot(
            data.Read<bool>("canEject") ? Slot.Loaded
            : data.Read("isOffered", false) ? Slot.Offering
            : Slot.Empty
        );
        if (slot == Slot.Offering)
        {
            // Jumps to the end of the eject animation, so the tape is out at once without sliding
            // again.
            animator.Play(ejectTrigger, normalizedTime: 1);
            // The tape's own record, which names its label, may come later in the load.
            SaveGameManager.Instance.OnGameLoaded += () => ShowLabel(VHSTape.ItemCustomData);
        }
        // Comes after SetSlot, because SetPower picks Stop or NoTape by canEject.
        SetPower(data.Read<bool>("isPoweredOn"));
        (isEnded, currentTime) = (data.Read<bool>("isEnded"), data.Read<double>("playtime"));
        if (!canEject)
            return;
        ShowTime();

        // Any other tape starts afresh; this one refuses to play, so it must be one that can be rewound.
        if (IsAtEnd)
            (isStarted, isPaused, Video.Time) = (true, true, currentTime);
    }

    protected override void WhenCreated() => SetSlot(Slot.Empty);

    protected override void WhenStarted() => SetPower(isPoweredOn);

    /// <summary>
    /// While the tape moves in, it is visible but its collider stays off until Offering. Ejecting
    /// begins with the tape hidden; Eject shows it itself once the winding is over.
    /// </summary>
    private void SetSlot(Slot state)
    {
        slot = state;
        insertCollider.Enabled = state == Slot.Empty;
        VHSTape.Entity.ActiveSelf = state is Slot.Inserting or Slot.Offering;
        VHSTape.Entity.Get<Collider>().Enabled = state == Slot.Offering;
        VHSIcon.ActiveSelf = state is Slot.Loaded or Slot.Ejecting;
    }

    private void LoadTape(ItemCustomData tape)
    {
        // Kept even when it names no video, since Eject hands it back to the tape.
        tapeCustomData = tape.JsonData;
        ShowLabel(tape);
        if (Named<VideoClip>(tape, "video") is not { } clip)
            return;
        monitor.PrepareVideo(clip, outputTexture);
        tapeDuration = clip.Length;
    }

    private void ShowLabel(ItemCustomData tape)
    {
        if (Named<Texture>(tape, "texture") is { } label)
            VHSTape.Entity.FindBelow<MeshRenderer>()?.OwnMaterial().SetTexture(tapeMaterialProperty, label);
    }

    /// <summary>
    /// Answers null when the entry is not a string, and the callers then skip the clip or label.
    /// </summary>
    private T? Named<T>(ItemCustomData tape, string key)
        where T : class => tape.GetJson()[key] is JValue { Value: string path } ? World.Resources.Load<T>(path) : null;

    private IEnumerator Insert()
    {
        SetSlot(Slot.Inserting);
        yield return MoveTape(insertTrigger, tapeInsert);
        SetSlot(Slot.Loaded);
        // The power may have been cut while the tape went in; SetPower then shows Stop when it
        // returns.
        if (isPoweredOn)
            ShowStop();
    }

    private IEnumerator Eject()
    {
        SetSlot(Slot.Ejecting);
        yield return WindBack();
        // Held until the routine ends, so that SetPower cannot change the display in the middle of
        // it.
        isWinding = true;
        SetDisplayText(DisplayText.Eject, resetTimer: true);
        yield return Wait.Seconds(1);

        VHSTape.Entity.ActiveSelf = true;
        yield return MoveTape(ejectTrigger, tapeEject);
        SetDisplayText(null, resetTimer: false);
        monitor.SetDisplayTexture(null);
        monitor.SetDisplayTexture(DisplayTexture.NoTape);
        (VHSTape.ItemCustomData, tapeCustomData) = (new(tapeCustomData), "");
        SetSlot(Slot.Offering);
        isStarted = isPaused = isWinding = false;
    }

    /// <summary>
    /// Trigger and sound start at the call itself; only the returned wait depends on the caller's
    /// yield.
    /// </summary>
    private Wait MoveTape(string trigger, SoundClip? sound)
    {
        animator.SetTrigger(trigger);
        PlaySound(sound);
        return new WaitForAnimatorClip(animator, trigger);
    }

    private void PlaySound(SoundClip? sound) => audioSource.SetSoundClip(sound, play: true);
}
