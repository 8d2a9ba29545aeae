using System.CommandLine;

namespace Quillnox.Playtest;

/// <summary>Damages copies of a walk's files, one at a time, and continues the game from each.</summary>
public static class DamageVerb
{
    private static readonly string[] Complaints =
    [
        "is damaged",
        "Could not find saveable",
        "[Token Error]",
        "[UniqueID Error]",
    ];

    public static Command Command()
    {
        var data = new Option<string>("--data")
        {
            Description = "A folder that a walk has left its files in.",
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
            Trials.Run(
                "mutation",
                given.GetValue(first),
                given.GetValue(count),
                seed => Try(given.GetRequiredValue(data), new Rng(seed))
            )
        );
        return command;
    }

    private static void Try(string source, Rng random)
    {
        string[] files = [.. Directory.GetFiles(source, "*", SearchOption.AllDirectories).Order()];
        string[] saves =
        [
            .. files.Where(file => file.EndsWith("Data.bin")).Select(file => Path.GetDirectoryName(file)!),
        ];
        if (saves.Length < 2)
            throw new PlayException($"{source} holds fewer than two saves.");

        // The game continues from the newer of two saves; the older is the good one that must come to no harm.
        int newer = random.Range(1, saves.Length);
        string[] config = [.. files.Where(file => file.EndsWith(".json"))];
        string victim = random.Range(0, 10) switch
        {
            0 when config.Length > 0 => random.Pick(config),
            1 => Path.Combine(saves[newer], "Save.bin"),
            _ => Path.Combine(saves[newer], "Data.bin"),
        };

        using var folder = new DataFolder(given: null);
        var copies = config
            .Concat(saves[(newer - 1)..(newer + 1)].SelectMany(Directory.GetFiles))
            .ToDictionary(
                file => Path.Combine(folder.Path, Path.GetRelativePath(source, file)),
                file => file == victim ? Mutations.Apply(File.ReadAllBytes(file), random) : File.ReadAllBytes(file)
            );
        foreach (var (path, bytes) in copies)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        Continue(folder.Path);
        if (
            copies
                .FirstOrDefault(copy =>
                    copy.Key.EndsWith(".bin") && !File.ReadAllBytes(copy.Key).SequenceEqual(copy.Value)
                )
                .Key is
            { } changed
        )
            throw new PlayException($"{changed} was changed.");
    }

    private static void Continue(string folder)
    {
        var disk = new FencedDisk(folder);
        using var play = new Play(GameContent.Settings(folder) with { Disk = disk }, MainMenuScene.Definition.Name);
        Array.ForEach(Complaints, text => play.AllowError(text));
        if (ResumeVerb.Resume(play).StartsWith("playing"))
            play.Move(Vector2.UnitY, 1).Press(Controls.INVENTORY).Seconds(0.5f).Press(Controls.INVENTORY);
        if (Reloader.CanSave(play))
            play.SaveByMenu();
        play.Expect(disk.Stray is null, $"nothing outside the data folder to be touched, but {disk.Stray} was");
    }

    private sealed class FencedDisk(string root) : Disk
    {
        public string? Stray { get; private set; }

        protected override void Before(string path)
        {
            if (!Path.GetFullPath(path).StartsWith(root))
                throw new IOException(Stray = path);
        }
    }
}
