using System.Globalization;

namespace Quillnox.Runtime;

/// <summary>One row of the list of saves.</summary>
public sealed class LoadGameSlot : Component
{
    /// <summary>The row has been filled, and the scene may add what it knows of the save's level.</summary>
    public event Action<SavedGameInfo>? OnInitialized;

    public required Label IndexText { get; init; }

    /// <summary>Hidden for a save that has no picture.</summary>
    public required Image Thumbnail { get; init; }

    public required Label SaveTypeText { get; init; }
    public required Label SceneNameText { get; init; }
    public required Label TimeSavedText { get; init; }
    public required Label PlaytimeText { get; init; }

    public GString AutosaveName { get; set; } = "*Autosave";
    public GString ManualSaveName { get; set; } = "*Manual Save";

    public void Initialize(int index, SavedGameInfo info)
    {
        IndexText.Text = index.ToString(CultureInfo.InvariantCulture);
        (Thumbnail.Texture, Thumbnail.Enabled) = (info.Thumbnail, info.Thumbnail is not null);
        (info.IsAutosave ? AutosaveName : ManualSaveName).SubscribeGloc(text => SaveTypeText.Text = text);
        SceneNameText.Text = info.Scene;
        TimeSavedText.Text = info.TimeSaved.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        PlaytimeText.Text = info.TimePlayed.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        OnInitialized?.Invoke(info);
    }
}
