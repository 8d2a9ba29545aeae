/*
 * Tests how the game copes with damaged files. Command reads a data folder once and has Trials
 * call Try with one seed per trial, several at a time where the machine allows. Try keeps two
 * neighbouring saves, damages one file through Mutations, writes the set to a temporary folder and
 * lets PlayFrom play from it. A trial fails by an exception; otherwise it returns the damaged
 * file's name and the outcome to be counted. The source dictionary is shared by the trials and
 * must stay unchanged.
 */
using System.CommandLine;

namespace Quillnox.Playtest;

/// <summary>Damages copies of a walk's files, one at a time, and continues the game from each.</summary>
public static class DamageVerb
{
    private const string Options = "GameOptions.json";

    /// <summary>The files take turns, the largest most often.</summary>
    private static readonly string[] Victims =
    [
        Options,
        Preferences.FileName,
        "Save.bin",
        "Trail.bin",
        .. Enumerable.Repeat("Data.bin", 6),
    ];

    public static Command Command()
    {
        var data = new Option<string>("--data")
        {
            Description = "A folder that walks of both routes have left their files in.",
            Required = true,
        };
        var count = new Option<int>("--count") { Description = "How many mutations.", DefaultValueFactory = _ => 40 };
        var first = new Option<int>("--first") { Description = "The seed of the first." };

        var command = new Command("damage", "Continue from damaged saves, options and preferences.")
        {
            data,
            count,
            first,
        };
        command.SetAction(given =>
        {
            var files = new DataFolder(given.GetRequiredValue(data)).Read();
            Trials.Run("mutation", given.GetValue(first), given.GetValue(count), seed => Try(files, seed));
        });
        return command;
    }

    private static string[] Try(Dictionary<string, byte[]> source, int seed)
    {
        // The seed settles the random choices made here, so --first with a failing number and
        // --count 1 repeats that trial.
        var random = new Rng(seed);
        // Save folders in the order of their names, which stands for age. At least two are needed,
        // since the slice below takes newer - 1 and newer: with newer = 2 it keeps saves 1 and 2.
        string[] saves = [.. Named("Data.bin").Select(file => Path.GetDirectoryName(file)!)];

        // The game continues from the newer of two saves; the older is the good one that must come to no harm.
        int newer = random.Range(1, saves.Length);
        var files = source
            .Where(file =>
                file.Key.EndsWith(".json") || saves[(newer - 1)..(newer + 1)].Contains(Path.GetDirectoryName(file.Key))
            )
            .ToDictionary();
        // Seeds 0 to 3 take the four single files and 4 to 9 take Data.bin, then it starts over:
        // seed 13 gives 13 % 10 = 3, Trail.bin.
        string name = Victims[seed % Victims.Length];
        string victim = Named(name).Last(files.ContainsKey);
        // The copy matters: Mutations may flip a bit in the array it is given, and this one still
        // belongs to the shared source.
        files[victim] = Mutations.Apply([.. files[victim]], random);

        using var folder = new DataFolder(given: null);
        folder.Write(files);
        string outcome = PlayFrom(folder.Path, name);

        var left = folder.Read();
        // The damaged file is checked as well: the game may refuse it, but not rewrite or delete
        // it. JSON files may change, and new files may appear.
        foreach (var (file, bytes) in files.Where(file => file.Key.EndsWith(".bin")))
            if (!left.TryGetValue(file, out var now) || !now.SequenceEqual(bytes))
                throw new PlayException($"{file} was harmed.");
        return [name, outcome];

        List<string> Named(string name) =>
            source.Keys.Where(file => Path.GetFileName(file) == name).Order().ToList() is { Count: > 0 } found
                ? found
                : throw new PlayException($"The folder holds no {name}: walk both routes into it.");
    }

    private static string PlayFrom(string folder, string damaged)
    {
        var disk = new FencedDisk(folder);
        using var play = new Play(GameContent.Settings(folder) with { Disk = disk }, MainMenuScene.Definition.Name);
        ResumeVerb.ExcuseDamage(play);
        if (damaged == Options)
            play.UntilMainMenu().Choose("menu.options", GameOptions.Language, "menu.apply", "menu.back");
        string outcome = damaged == Preferences.FileName ? VisitHome(play) : Continue(play);
        // Asked at the end because the game may have caught the fence's IOException; Stray still
        // holds the path.
        play.Expect(disk.Stray is null, $"nothing outside the data folder to be touched, but {disk.Stray} was");
        return outcome;
    }

    private static string VisitHome(Play play)
    {
        play.UntilMainMenu().Choose("menu.bonus").Until(() => play.Scene == "Home").Seconds(0.3f);
        if (
            Enumerable.Range(1, 7).Select(day => $"Day {day}").FirstOrDefault(day => play.Control(day) is not null) is
            { } today
        )
            play.Choose(today, "双倍领取");
        play.Choose("关闭", "home.stamina", "视频体力", "关闭");
        play.Expect(AdMore.Ins is { Coins: >= 0, Stamina: > 0 });
        play.Choose("home.start").Until(() => play.Scene == "1");
        return "started the city";
    }

    private static string Continue(Play play)
    {
        ResumeVerb.Resume(play);
        // Ending in the menu is a fair outcome for a damaged save, so it is counted and not
        // failed.
        if (play.IsInMainMenu)
            return "refused";

        play.Move(Vector2.UnitY, 0.5f).Press(Controls.INVENTORY).Seconds(0.2f).Press(Controls.INVENTORY);
        if (Reloader.CanSave(play))
            play.SaveByMenu();

        // No check can tell a changed position from a true one, but wherever it leads a menu offers the good save.
        play.Until(() => play.IsInControl || play.Hub.PlayerDied, within: 60).Press(Controls.PAUSE);
        play.Until(() => play.Control("menu.main_menu") is not null).Press(Controls.PAUSE);
        play.Press(Key.Digit2).Seconds(1).Press(Controls.FIRE).Press(Controls.USE).Seconds(1);
        return "continued";
    }

    private sealed class FencedDisk(string root) : Disk
    {
        public string? Stray { get; private set; }

        protected override void Before(string path)
        {
            // With root /tmp/a, the path /tmp/b/x is ../b/x relative to it and is stopped, while
            // /tmp/a/x is x and passes.
            if (Path.GetRelativePath(root, path).StartsWith(".."))
                throw new IOException(Stray = path);
        }
    }
}
