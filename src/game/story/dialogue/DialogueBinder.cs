using static Quillnox.Runtime.DialogueSystem;

namespace Quillnox.Runtime;

/// <summary>Lets a scene follow every dialogue clip by clip, move it on and stop it.</summary>
public sealed class DialogueBinder : Component
{
    /// <summary>Gives the source that speaks, and the trigger's binder name.</summary>
    public event Action<AudioSource, string>? OnDialogueStart;

    public event Action<AudioClip, string>? OnSubtitle;

    /// <summary>A clip has ended, and another is to come.</summary>
    public event Action? OnSubtitleFinish;

    /// <summary>The chain has ended or was stopped.</summary>
    public event Action? OnDialogueEnd;

    public void NextDialogue() => DialogueSystem.Instance.NextDialogue();

    public void StopDialogue() => DialogueSystem.Instance.StopDialogue();

    internal void Raise(DialogueBinderType type, AudioSource? voice, string text)
    {
        if (type == DialogueBinderType.End)
            OnDialogueEnd?.Invoke();
        else if (type == DialogueBinderType.Finish)
            OnSubtitleFinish?.Invoke();
        else if (type == DialogueBinderType.Start && voice is not null)
            OnDialogueStart?.Invoke(voice, text);
        else if (voice?.Clip is { } clip)
            OnSubtitle?.Invoke(clip, text);
    }
}
