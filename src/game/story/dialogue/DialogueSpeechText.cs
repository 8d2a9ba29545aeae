/*
 * Follows a chain from start to end, but writes only if its binder name equals BinderName.
 * OnDialogueStart decides this once per chain, and the other handlers obey isPlaying until
 * OnDialogueEnd clears it.
 */
namespace Quillnox.Runtime;

/// <summary>Writes the subtitles of one speaker on a label. Its operations are for a <see cref="DialogueBinder"/>'s events.</summary>
public sealed class DialogueSpeechText : Component
{
    private bool isPlaying;

    public required string BinderName { get; init; }
    public required Label SpeechLabel { get; init; }
    public bool HideBetweenSubtitles { get; set; }

    public void OnDialogueStart(AudioSource source, string binderName)
    {
        // Set on a mismatch too, so another speaker's chain leaves the label alone.
        isPlaying = binderName == BinderName;
        if (isPlaying)
            SpeechLabel.Entity.ActiveSelf = true;
    }

    public void OnSubtitle(AudioClip clip, string text)
    {
        if (isPlaying)
            SpeechLabel.Text = text;
    }

    public void OnSubtitleFinish()
    {
        if (isPlaying && HideBetweenSubtitles)
            SpeechLabel.Text = "";
    }

    public void OnDialogueEnd()
    {
        if (isPlaying)
            (SpeechLabel.Entity.ActiveSelf, SpeechLabel.Text, isPlaying) = (false, "", false);
    }
}
