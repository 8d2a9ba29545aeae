/*
 * Drives the game as a separate process through xdotool commands and reads the results from its
 * log and files. Command starts the program on a data folder, and Drive goes through the steps in
 * order: start a game, save, walk, turn, take a screenshot, save again, then judge.
 * SaveAndReadPose gets the player's position and yaw out of each new save. Expect prints what
 * holds and throws at the first thing that does not.
 */
using System.CommandLine;

namespace Quillnox.Playtest;

/// <summary>
/// Works the real program by real keys and mouse, from the menu into the game. It is judged by what it leaves behind:
/// its log, a save from before and after moving, and a screenshot.
/// </summary>
public static class WindowVerb
{
    public static Command Command()
    {
        var data = new Option<string?>("--data") { Description = "Leave the saves and the screenshot in this folder." };
        var command = new Command("window", "Drive the real program with xdotool. Run it under xvfb-run.") { data };
        command.SetAction(given =>
        {
            // Declared before the program, so that the program is disposed of before a temporary
            // folder is deleted.
            using var folder = new DataFolder(given.GetValue(data));
            // The splash would switch the log off.
            using var game = new RealProgram(
                "--scene",
                MainMenuScene.Definition.Name,
                "--data",
                folder.Path,
                "--size",
                "640x360",
                "--seed",
                "1"
            );
            Drive(game, folder.Path);
        });
        return command;
    }

    private static void Drive(RealProgram game, string folder)
    {
        Expect(game.Within(60, () => Logged("Host call: SetGameName")), "The main menu opened");
        game.Send("search --sync --name Quillnox mousemove --window %1 600 20");
        game.Insist("key Return", () => Logged("Host call: StartGame"), "start a new game");

        var before = SaveAndReadPose(game, folder);
        game.Send("keydown w sleep 1.5 keyup w");
        // Eight moves of 25 make 200 pixels to the right, in small steps with a pause after each.
        for (int i = 0; i < 8; i++)
            game.Send("mousemove_relative 25 0 sleep 0.15");
        game.Send("keydown F9 sleep 0.5 keyup F9");
        Expect(game.Within(30, () => Logged("Screenshot Saved to")), "F9 took a screenshot");
        var after = SaveAndReadPose(game, folder);

        float moved = Vector3.Distance(before.Position, after.Position);
        // The wrap matters where the yaw passes a full turn: from 350 to 10 the difference of -340
        // becomes 20.
        float turned = (after.Yaw - before.Yaw).FixAngle180();
        Expect(moved > 0.3f, $"W moved the player {moved:0.0} m");
        Expect(turned > 3, $"The mouse turned the view {turned:0} degrees to the right");

        string file = Directory.GetFiles(Path.Combine(folder, "Screenshots")).Max()!;
        var picture = TextureFiles.Decode(file, File.ReadAllBytes(file))!;
        // The number of colours tells a rendered scene from a blank or nearly plain picture.
        int colours = picture.Pixels.ToArray().Distinct().Count();
        Expect(picture is { Width: 640, Height: 360 } && colours > 500, $"The screenshot has {colours} colours");
        // Asked last, so that it covers the log of the steps above. Case is ignored, so any line
        // with the word error in it fails the run.
        Expect(!Logged(nameof(LogLevel.Error)), "No error was logged");

        bool Logged(string text) => game.Log.Any(line => line.Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    private static (Vector3 Position, float Yaw) SaveAndReadPose(RealProgram game, string folder)
    {
        // Counted before the key is sent, so that only a new pause will do. Three advertisements
        // and one return to the main panel make 3 - 1 = 2 pauses.
        int pauses = Pauses();
        game.Insist("key Escape", () => Pauses() > pauses, "pause");
        // Listed before saving; the new save is the path that is not in this list.
        string[] earlier = Saves();
        game.Send("sleep 0.5 key Down sleep 0.5 key Return");
        Expect(game.Within(30, () => Saves().Length > earlier.Length), "The pause menu saved the game");
        game.Send("key Escape sleep 1");

        var player = SaveJson.Parse(File.ReadAllText(Saves().Except(earlier).First()))["playerData"]!;
        return (player.Read<Vector3>("position"), player.Read<Vector2>("rotation").X);

        // The host is asked for an advertisement at each pause, and each time the main panel comes back.
        int Pauses() => Lines("Host call: ShowAD_YS") - Lines(nameof(GameManager.PanelType.MainPanel));

        int Lines(string text) => game.Log.Count(line => line.Contains(text));

        // The saves folder may not exist before the first save, which counts as having none.
        string[] Saves()
        {
            var settings = GameContent.SaveSettings;
            string saves = Path.Combine(folder, settings.DataPath, settings.SavesPath);
            return
            [
                .. (
                    Directory.Exists(saves) ? Directory.GetDirectories(saves, $"{settings.SaveFolderPrefix}???") : []
                ).Select(save => Path.Combine(save, settings.SaveDataName + settings.SaveExtension)),
            ];
        }
    }

    private static void Expect(bool holds, string what) =>
        Console.WriteLine(holds ? $"{what}." : throw new PlayException($"Not so: {what}."));
}
