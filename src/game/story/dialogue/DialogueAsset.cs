namespace Quillnox.Scriptable;

/// <summary>A chain of voice clips with their subtitles.</summary>
public sealed class DialogueAsset
{
    public enum SubtitleTypeEnum
    {
        Single,
        Multiple,
    }

    public List<Dialogue> Dialogues { get; init; } = [];

    /// <summary>One clip of a chain.</summary>
    public sealed record Dialogue(AudioClip DialogueAudio)
    {
        public SubtitleTypeEnum SubtitleType { get; init; }
        public DialogueSubtitle SingleSubtitle { get; init; } = new(0, new GString());
        public List<SubtitleEntry> Subtitles { get; init; } = [];

        /// <summary>With texts of its own, for a scene to resolve.</summary>
        public Dialogue Copy() =>
            this with
            {
                SingleSubtitle = SingleSubtitle.Copy(),
                Subtitles = Subtitles.ConvertAll(entry => entry is DialogueSubtitle line ? line.Copy() : entry),
            };
    }

    /// <summary>The time is in seconds from the start of the clip.</summary>
    public abstract record SubtitleEntry(float Time);

    /// <summary>The narrator is a name, or the localization key of one.</summary>
    public sealed record DialogueSubtitle(float Time, GString Text, string Narrator = "") : SubtitleEntry(Time)
    {
        public Color NarratorColor { get; init; } = Color.White;

        internal DialogueSubtitle Copy() => this with { Text = new GString(Text) };
    }

    /// <summary>Hides the subtitle before it.</summary>
    public sealed record SubtitleBreak(float Time) : SubtitleEntry(Time);
}
