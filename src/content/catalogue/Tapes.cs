namespace Quillnox.Content;

/// <summary>The video tapes, whose films are made by scripts/make-tape.</summary>
public static class Tapes
{
    private const string KeepersLabel = "tapes/keeper/label";
    private const string KeepersFilm = "tapes/keeper/film";

    /// <summary>The keeper holds up the study's code.</summary>
    public static ItemCustomData Keeper => Items.Tape(KeepersLabel, KeepersFilm);

    public static Resources AddTapes(this Resources resources) =>
        resources
            .Add(KeepersLabel, () => DeviceFaces.TapeLabel.Texture!)
            .Add(KeepersFilm, () => new VideoClip("Keeper's tape", EmbeddedFiles.Read("tapes.keeper.avi")));
}
