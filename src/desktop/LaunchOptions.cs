/*
 * Turns the command line into a checked record of start settings. Parse declares the options, lets
 * System.CommandLine read the arguments, then puts the scene name and window size through checks
 * of its own. A record from Parse therefore names a scene that GameContent lists and a size within
 * the bounds; the data folder passes through unchecked. Bad input ends in a StartupException,
 * which Program prints.
 */
using System.CommandLine;
using System.Globalization;
using Quillnox.Content;

namespace Quillnox.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string Scene, string DataFolder, Vector2Int Size, int Seed, bool Touch)
{
    private const int LongestSide = 8192;

    /// <summary>None when the arguments ask only for help, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var scene = Text("--scene", "NAME", "The scene to start in.", GameContent.FirstScene);
        var data = Text("--data", "DIR", "The folder for saves, options and screenshots.", DefaultDataFolder);
        var size = Text("--size", "WxH", "The size of the window.", "1280x720");
        // Nullable, so that "--seed 0" fixes the seed at 0 while leaving the option out draws a
        // random one.
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Fixes what is left to chance." };
        var touch = new Option<bool>("--touch") { Description = "Play with the on-screen controls." };
        var command = new RootCommand("Quillnox, a first-person horror game.") { scene, data, size, seed, touch };

        var parsed = command.Parse(args);
        // Comes before the look at Action, because a failed parse carries an action too. Only the
        // first error is told.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        // The root command is given no action of its own, so one found here belongs to a built-in
        // option such as --help.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        return new(
            KnownScene(parsed.GetRequiredValue(scene)),
            parsed.GetRequiredValue(data),
            ParseSize(parsed.GetRequiredValue(size)),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(touch)
        );
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the data would land in a folder relative to the current one.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillnox"
        );

    private static Option<string> Text(string name, string helpName, string description, string fallback) =>
        new(name)
        {
            HelpName = helpName,
            Description = description,
            DefaultValueFactory = _ => fallback,
        };

    private static string KnownScene(string name)
    {
        // The match is exact, case included.
        var names = GameContent.Scenes.Select(scene => scene.Name).ToList();
        return names.Contains(name)
            ? name
            : throw new StartupException(
                $"There is no scene named \"{name}\". Choose from {string.Join(", ", names)}."
            );
    }

    private static Vector2Int ParseSize(string text)
    {
        // "1280x720" splits into two parts and fits the pattern; "1280" and "1x2x3" do not.
        var least = GameWindow.SmallestSize;
        return text.Split('x', 'X') is [var w, var h] && IsSide(w, least.X, out int x) && IsSide(h, least.Y, out int y)
            ? new(x, y)
            : throw new StartupException(
                $"\"{text}\" is not a window size. Give WxH, from {least.X}x{least.Y} to {LongestSide}x{LongestSide}."
            );
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign or a space fails, as does a number too
    /// large for an int. Both bounds are allowed: a width of 320 or 8192 passes, 319 does not.
    /// </summary>
    private static bool IsSide(string text, int least, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels)
        && pixels >= least
        && pixels <= LongestSide;
}
