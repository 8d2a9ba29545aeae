using static Quillnox.Scriptable.DialogueAsset;

namespace Quillnox.Runtime;

/// <summary>Starts a dialogue when the player walks in or uses it, or when an event asks. Heard out, it never plays again.</summary>
public sealed class DialogueTrigger : PlayerTrigger, IInteractStart, ISaveable
{
    public enum TriggerTypeEnum
    {
        Trigger,
        Interact,
        Event,
    }

    public enum DialogueTypeEnum
    {
        /// <summary>Heard from <see cref="DialogueAudio"/>.</summary>
        Local,
        Global,
    }

    public enum DialogueContinueEnum
    {
        Sequence,

        /// <summary>Each further clip waits for <see cref="DialogueSystem.NextDialogue"/>.</summary>
        Event,
    }

    private bool isTriggered;

    public TriggerTypeEnum TriggerType { get; set; }
    public DialogueTypeEnum DialogueType { get; set; }
    public DialogueContinueEnum DialogueContinue { get; set; }
    public DialogueAsset? Dialogue { get; set; }
    public AudioSource? DialogueAudio { get; set; }
    public string BinderName { get; set; } = "";

    /// <summary>A local dialogue breaks off beyond <see cref="LocalDialogueRange"/> metres.</summary>
    public bool RangedDialogue { get; set; }

    public float LocalDialogueRange { get; set; }

    /// <summary>One that broke off can be started again.</summary>
    public bool ResetDialogueWhenOut { get; set; }

    public DialogueSystem.DialogueData DialogueData => field ??= [.. Dialogue?.Dialogues.Select(Localized) ?? []];
    public bool IsCompleted { get; set; }

    private DialogueSystem Voices => field ??= DialogueSystem.Instance;
    private Transform Player => field ??= PlayerPresenceManager.Instance.Player.Transform;

    /// <summary>Refused while another chain plays, it is free to be tried again.</summary>
    public void TriggerDialogue()
    {
        if (Dialogue is not null && !isTriggered && !IsCompleted)
            isTriggered = Voices.PlayDialogue(this);
    }

    public void InteractStart()
    {
        if (TriggerType == TriggerTypeEnum.Interact)
            TriggerDialogue();
    }

    public StorableCollection OnSave() => new() { { "IsCompleted", IsCompleted } };

    public void OnLoad(JToken data) => IsCompleted = data.Read<bool>("IsCompleted");

    protected override void WhenPlayerEnters()
    {
        if (TriggerType == TriggerTypeEnum.Trigger)
            TriggerDialogue();
    }

    protected override void EachFrame()
    {
        if (!isTriggered || IsCompleted || !RangedDialogue || DialogueType != DialogueTypeEnum.Local)
            return;
        if (Vector3.Distance(Player.Position, Transform.Position) <= LocalDialogueRange)
            return;
        if (Voices.CurrentTrigger == this)
            Voices.StopDialogue();
        isTriggered = !ResetDialogueWhenOut;
    }

    private static Dialogue Localized(Dialogue original)
    {
        var copy = original.Copy();
        foreach (var subtitle in copy.Subtitles.OfType<DialogueSubtitle>().Append(copy.SingleSubtitle))
            subtitle.Text.SubscribeGloc();
        return copy;
    }
}
