/*
 * Builds saveable crates for a test level, and locates and rewrites the files of a save.
 */
namespace Quillnox.Tests;

/// <summary>Things to save, and ways to get at the files afterwards.</summary>
internal static class SaveBench
{
    /// <summary>
    /// Only the position is saved, so that is what a test can expect back.
    /// </summary>
    public static void AddCrates(Level level, params string[] names)
    {
        foreach (string name in names)
            level
                .Root.Child(name)
                .Add(new SaveableObject { SaveableFlags = SaveableObject.SaveableFlagsEnum.Position });
    }

    public static string PathOf(string save, string file = "") =>
        Path.Combine(SaveGameManager.SavedGamePath, save, file);

    /// <summary>
    /// Reads and writes plain JSON, so the save must be unencrypted.
    /// </summary>
    public static void Edit(string path, Action<JObject> change)
    {
        var json = SaveJson.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }
}
