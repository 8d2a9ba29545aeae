using System.Security.Cryptography;
using System.Text;

namespace Quillnox.Scriptable;

/// <summary>Where and how saved games and settings lie on disk.</summary>
public sealed record SerializationAsset
{
    public string LevelManagerScene { get; init; } = "LevelManager";
    public string MainMenuScene { get; init; } = "MainMenu";

    public string DataPath { get; init; } = "Data";
    public string SavesPath { get; init; } = "SavedGame";
    public string ConfigPath { get; init; } = "Config";
    public string InputsFilename { get; init; } = "Inputs";
    public string OptionsFilename { get; init; } = "GameOptions";

    public string SaveFolderPrefix { get; init; } = "Save_";
    public string SaveInfoName { get; init; } = "Save";
    public string SaveDataName { get; init; } = "Data";
    public string SaveThumbnailName { get; init; } = "Thumbnail";

    /// <summary>With <see cref="PreviousScenePersistency"/>: the file that gives the id of each other scene's last save.</summary>
    public string SaveTrailName { get; init; } = "Trail";

    public string SaveExtension { get; init; } = ".bin";

    /// <summary>16, 24 or 32 bytes of UTF-8.</summary>
    public string EncryptionKey { get; set; } = "";

    public bool EncryptSaves { get; init; }

    /// <summary>Names a thumbnail in the save info; no picture is written.</summary>
    public bool CreateThumbnails { get; init; }

    /// <summary>A save replaces the one before it instead of taking a numbered folder.</summary>
    public bool SingleSave { get; init; }

    /// <summary>With <see cref="SingleSave"/>: one folder for each scene.</summary>
    public bool UseSceneNames { get; init; }

    /// <summary>A scene is as the player left it when they come back.</summary>
    public bool PreviousScenePersistency { get; init; }

    public string GetSavesPath() => InDataFolder(SavesPath);

    public string GetConfigPath() => InDataFolder(ConfigPath);

    /// <summary>Turns a key text of any length into one of 32 characters.</summary>
    public void EncryptKey() =>
        EncryptionKey = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(EncryptionKey)));

    private string InDataFolder(string folder) =>
        Path.Combine(World.Current.Files.Root, DataPath, folder).Replace('\\', '/');
}
