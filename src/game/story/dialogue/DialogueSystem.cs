using R3;
using static Quillnox.Scriptable.DialogueAsset;

namespace Quillnox.Runtime;

/// <summary>Plays one chain of voice clips at a time, and shows its subtitles.</summary>
public sealed class DialogueSystem : Singleton<DialogueSystem>
{
    public enum DialogueBinderType
    {
        Start,
        Subtitle,
        Finish,
        End,
    }

    private List<DialogueBinder> dialogueBinders = [];
    private AudioSource? currentAudio;
    private bool fadeDialoguePanel;
    private bool forceHidePanel;
    private bool nextDialogueTrigger;

    /// <summary>Where global dialogue is heard.</summary>
    public required AudioSource AudioSource { get; init; }

    public required CanvasGroup DialoguePanel { get; init; }
    public required Label DialogueText { get; init; }
    public bool ShowNarrator { get; set; }
    public bool UseNarratorColors { get; set; }

    /// <summary>Seconds between the clips of a chain that goes on by itself.</summary>
    public required float SequenceWait { get; init; }

    /// <summary>The panel's change of alpha in a second.</summary>
    public required float FadeTime { get; init; }

    public Subject<Unit> OnDialogueStart { get; } = new();

    /// <summary>Published after a chain's last clip, once for each of its clips. A chain that is stopped publishes nothing.</summary>
    public Subject<Unit> OnDialogueEnd { get; } = new();

    /// <summary>Whose chain is playing.</summary>
    public DialogueTrigger? CurrentTrigger { get; private set; }

    public bool IsPlaying => CurrentTrigger is not null;

    /// <summary>False while another chain plays.</summary>
    public bool PlayDialogue(DialogueTrigger trigger)
    {
        if (IsPlaying)
            return false;
        CurrentTrigger = trigger;
        currentAudio =
            trigger.DialogueType == DialogueTrigger.DialogueTypeEnum.Global ? AudioSource : trigger.DialogueAudio!;
        OnDialogueStart.OnNext(default);
        Notify(DialogueBinderType.Start, trigger.BinderName);
        if (CurrentTrigger == trigger)
            StartRoutine(PlayChain(trigger, currentAudio!));
        return true;
    }

    /// <summary>Lets a chain that waits for events go on. Asked during a clip, it holds for the wait after it.</summary>
    public void NextDialogue() => nextDialogueTrigger = IsPlaying;

    public void StopDialogue()
    {
        if (!IsPlaying)
            return;
        StopAllRoutines();
        End();
    }

    public void ForceShow(bool show) => forceHidePanel = !show;

    protected override void WhenCreated() => dialogueBinders = World.Scenes.All<DialogueBinder>();

    protected override void EachFrame() =>
        DialoguePanel.Alpha = forceHidePanel
            ? 0
            : Mathx.MoveTowards(DialoguePanel.Alpha, fadeDialoguePanel ? 1 : 0, Clock.Delta * FadeTime);

    private IEnumerator PlayChain(DialogueTrigger trigger, AudioSource voice)
    {
        foreach (var (index, dialogue) in trigger.DialogueData.Index())
        {
            if (index > 0)
                yield return BetweenClips(trigger);
            voice.Clip = dialogue.DialogueAudio;
            voice.Play();
            yield return dialogue.SubtitleType == SubtitleTypeEnum.Single
                ? ShowSingle(dialogue.SingleSubtitle, voice)
                : ShowInTurn(dialogue.Subtitles, voice);
            voice.Stop();
            // A subtitle goes with its clip: a chain that waits for a press shows nothing meanwhile.
            fadeDialoguePanel = false;
        }

        trigger.IsCompleted = true;
        trigger.DialogueData.ForEach(_ => OnDialogueEnd.OnNext(default));
        if (CurrentTrigger == trigger)
            End();
    }

    private IEnumerator BetweenClips(DialogueTrigger trigger)
    {
        Notify(DialogueBinderType.Finish);
        yield return trigger.DialogueContinue == DialogueTrigger.DialogueContinueEnum.Sequence
            ? Wait.Seconds(SequenceWait)
            : Wait.Until(() => nextDialogueTrigger);
        nextDialogueTrigger = false;
    }

    private IEnumerator ShowSingle(DialogueSubtitle subtitle, AudioSource voice)
    {
        yield return Wait.Seconds(subtitle.Time);
        Show(subtitle);
        yield return Wait.While(() => voice.IsPlaying);
    }

    private IEnumerator ShowInTurn(List<SubtitleEntry> entries, AudioSource voice)
    {
        var due = new Queue<SubtitleEntry>(entries.OrderBy(entry => entry.Time));
        while (voice.IsPlaying)
        {
            if (due.TryPeek(out var next) && next.Time < voice.Time)
            {
                if (due.Dequeue() is DialogueSubtitle subtitle)
                    Show(subtitle);
                else
                    fadeDialoguePanel = false;
            }
            yield return null;
        }
    }

    private void Show(DialogueSubtitle subtitle)
    {
        string text = subtitle.Text;
        string narrator = GameLocalization.Instance.LanguageDict.GetValueOrDefault(
            subtitle.Narrator,
            subtitle.Narrator
        );
        DialogueText.Text =
            !ShowNarrator || narrator.IsEmpty() ? text
            : UseNarratorColors ? $"<b><color=#{Hex(subtitle.NarratorColor)}>{narrator}: </color></b> {text}"
            : $"<b>{narrator}: </b> {text}";
        fadeDialoguePanel = true;
        Notify(DialogueBinderType.Subtitle, text);

        static string Hex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";
        static int Byte(float channel) => (int)MathF.Round(Mathx.Clamp01(channel) * 255);
    }

    /// <summary>Binders are told last, so that they may start another chain.</summary>
    private void End()
    {
        currentAudio!.Stop();
        currentAudio.Clip = null;
        (CurrentTrigger, currentAudio, fadeDialoguePanel, nextDialogueTrigger) = (null, null, false, false);
        Notify(DialogueBinderType.End);
    }

    private void Notify(DialogueBinderType type, string text = "")
    {
        foreach (var binder in dialogueBinders)
            binder.Raise(type, currentAudio, text);
    }

    /// <summary>A trigger's own copy of its chain.</summary>
    public sealed class DialogueData : List<Dialogue>;
}
