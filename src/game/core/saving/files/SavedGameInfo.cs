namespace Quillnox.Runtime;

/// <summary>A saved game as its info file describes it.</summary>
public readonly record struct SavedGameInfo(
    string Id,
    string Scene,
    DateTime TimeSaved,
    TimeSpan TimePlayed,
    bool IsAutosave,
    string Foldername,
    string Dataname,
    Texture? Thumbnail
)
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static SavedGameInfo Empty => new("", "", default, default, false, "", "", null);
}
