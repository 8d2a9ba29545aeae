namespace Quillnox.Runtime;

/// <summary>Plays a cutscene once: when the player walks in or uses it, or when an event asks.</summary>
public sealed class CutsceneTrigger : PlayerTrigger, IInteractStart, ISaveable
{
    public enum TriggerTypeEnum
    {
        Trigger,
        Interact,
        Event,
    }

    public enum CutsceneTypeEnum
    {
        /// <summary>Seen through <see cref="CutsceneCamera"/>, between two fades.</summary>
        CameraCutscene,

        /// <summary>Seen through the eyes of <see cref="CutscenePlayer"/>.</summary>
        PlayerCutscene,
    }

    public event Action? OnCutsceneStart;
    public event Action? OnCutsceneEnd;

    public TriggerTypeEnum TriggerType { get; set; }
    public CutsceneTypeEnum CutsceneType { get; set; }
    public Sequence? Cutscene { get; set; }

    /// <summary>It does not start while a dialogue plays.</summary>
    public bool WaitForDialogue { get; set; } = true;

    public VirtualCamera? CutsceneCamera { get; set; }
    public float CutsceneFadeSpeed { get; set; }

    public CutscenePlayer? CutscenePlayer { get; set; }

    /// <summary>The way into the body's view. A cut happens behind a fade, and ends at <see cref="CutEndTransform"/>.</summary>
    public BlendDefinition BlendDefinition { get; set; }

    public BlendTable? CustomBlendAsset { get; set; }

    /// <summary>The sequence starts only when the blend has the weight <see cref="BlendInOffset"/>.</summary>
    public bool WaitForBlendIn { get; set; } = true;

    public float BlendInOffset { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float BlendOutTime { get; set; } = 1;

    public Transform? CutEndTransform { get; set; }
    public float CutFadeInSpeed { get; set; } = 3;
    public float CutFadeOutSpeed { get; set; } = 3;

    public bool IsPlayed { get; private set; }

    public void TriggerCutscene()
    {
        bool mustWait = WaitForDialogue && DialogueSystem.Instance.IsPlaying;
        if (Cutscene is null || IsPlayed || mustWait || GameManager.Instance.PlayerDied)
            return;
        IsPlayed = true;
        GameManager.Module<CutsceneModule>()!.PlayCutscene(this);
    }

    public void InteractStart()
    {
        if (TriggerType == TriggerTypeEnum.Interact)
            TriggerCutscene();
    }

    public StorableCollection OnSave() => new() { { "isPlayed", IsPlayed } };

    public void OnLoad(JToken data) => IsPlayed = data.Read<bool>("isPlayed");

    internal void RaiseStart() => OnCutsceneStart?.Invoke();

    internal void RaiseEnd() => OnCutsceneEnd?.Invoke();

    protected override void WhenStarted() => Cutscene?.Rebuild();

    protected override void WhenPlayerEnters()
    {
        if (TriggerType == TriggerTypeEnum.Trigger)
            TriggerCutscene();
    }
}
