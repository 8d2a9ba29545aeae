/*
 * Plays one route from start to end and reports each checkpoint. Command turns the options into a
 * data folder, an optional window, the world's settings and a Play, then calls Walk, which listens
 * to the route's Reached event while the route drives the game. For Chinese, ChooseChinese first
 * plays a short run on the same folder. A PlayException ends the walk and is passed on.
 */
using System.CommandLine;
using Quillnox.Desktop;

namespace Quillnox.Playtest;

/// <summary>Plays a route, and fails at the first checkpoint missed or error logged.</summary>
public static class WalkVerb
{
    public static Command Command()
    {
        var route = new Option<string>("--route")
        {
            Description = "The route to play.",
            DefaultValueFactory = _ => "story",
        };
        route.AcceptOnlyFromAmong([.. Routes.All.Keys]);
        var window = new Option<bool>("--window") { Description = "Draw every frame in a window." };
        var shots = new Option<string?>("--shots")
        {
            Description = "Save a picture of each checkpoint in this folder.",
        };
        var data = new Option<string?>("--data") { Description = "Leave the saves in this folder." };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance." };
        var fps = new Option<int>("--fps") { Description = "Frames a second of play.", DefaultValueFactory = _ => 60 };
        var reload = new Option<bool>("--reload")
        {
            Description = "Save, quit and continue at every checkpoint that allows it.",
        };
        var touch = new Option<bool>("--touch") { Description = "Play in touch mode, by the on-screen controls." };
        var language = new Option<string>("--language")
        {
            Description = "The language to choose in the options first.",
            DefaultValueFactory = _ => "en",
        };
        language.AcceptOnlyFromAmong("en", "zh");

        var command = new Command("walk", "Play a route by device input.")
        {
            route,
            window,
            shots,
            data,
            seed,
            fps,
            reload,
            touch,
            language,
        };
        command.SetAction(given =>
        {
            string? pictures = given.GetValue(shots);
            bool draws = given.GetValue(window);
            var way = Routes.All[given.GetRequiredValue(route)]();
            // Disposal runs in reverse order: the play ends first, then the window, and a
            // temporary folder is deleted last.
            using var folder = new DataFolder(given.GetValue(data));
            // Pictures need a window as well; without --window it exists but is told not to draw.
            using var screen =
                draws || pictures is not null ? new GameWindow(new(1280, 720)) { IsDrawing = draws } : null;
            var settings = GameContent.Settings(folder.Path) with
            {
                Seed = given.GetValue(seed),
                TouchMode = given.GetValue(touch),
            };
            // This run must be over before the walk's own Play is made, since the two use the same
            // folder.
            if (given.GetValue(language) == "zh")
                ChooseChinese(settings);
            // Fewer than 10 frames a second are raised to 10, so --fps 0 gives steps of 0.1 s and
            // no division by zero.
            using var play = new Play(settings, way.FirstScene, screen)
            {
                FrameTime = 1f / Math.Max(10, given.GetValue(fps)),
            };
            Walk(way, play, pictures, given.GetValue(reload));
        });
        return command;
    }

    /// <summary>In a run of its own, which leaves the choice in the data folder.</summary>
    private static void ChooseChinese(WorldSettings settings)
    {
        using var play = new Play(settings, MainMenuScene.Definition.Name);
        play.UntilMainMenu().Choose("menu.options").SwitchLanguage();
    }

    private static void Walk(Route route, Play play, string? pictures, bool reloads)
    {
        int count = 0;
        // Subscribed before Run so that no checkpoint is missed. The picture is taken before the
        // reload, or it would show the game after continuing.
        route.Reached += name =>
        {
            Console.WriteLine($"{++count, 3}  {name}");
            Shoot($"{count:000}-{name}");
            if (reloads && Reloader.CanSave(play))
                Reloader.Reload(play);
        };

        try
        {
            route.Run(play);
            Console.WriteLine($"Reached all {count} checkpoints.");
        }
        catch (PlayException)
        {
            // Shows where the route got stuck; the bare throw keeps the stack trace.
            Shoot("failure");
            throw;
        }

        void Shoot(string name)
        {
            if (pictures is null)
                return;
            Directory.CreateDirectory(pictures);
            // Makes the name fit for a file: "007-Old Gate" becomes "007-old-gate.png".
            string file = string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? char.ToLower(c) : '-')) + ".png";
            File.WriteAllBytes(Path.Combine(pictures, file), play.World.Display.Capture!().ToPng());
        }
    }
}
