/*
 * Checks that unreadable preferences fall back to the caller's default and do not block later
 * writes.
 */
namespace Quillnox.Tests;

public class PreferencesTests
{
    [Theory]
    [InlineData("{\"Level\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void DamagedPreferencesGiveTheDefaultsAndCanBeWrittenAgain(string file)
    {
        using var test = new TestWorld();
        File.WriteAllText(Path.Combine(test.World.Files.Root, Preferences.FileName), file);
        Assert.Equal(7, test.World.Preferences.GetInt("Level", 7));

        test.World.Preferences.Set("Level", 3);
        // A second instance has to read the value from storage, so Set alone must have written it.
        Assert.Equal(3, new Preferences(test.World.Files, test.World.Log).GetInt("Level"));
    }
}
