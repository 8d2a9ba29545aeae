using System.CommandLine;

namespace Quillnox.Playtest;

/// <summary>Presses Continue on the saves in a folder, and says where that leads.</summary>
public static class ResumeVerb
{
    /// <summary>What the game may log about a damaged record.</summary>
    private static readonly string[] Complaints =
    [
        "is damaged",
        "length does not match",
        "Objective '",
        "Sub objective '",
        "Could not find saveable",
        "[Token Error]",
        "[UniqueID Error]",
    ];

    public static Command Command()
    {
        var data = new Option<string>("--data") { Description = "The folder that holds the saves.", Required = true };
        var command = new Command("resume", "Press Continue in the main menu, and tell what comes of it.") { data };
        command.SetAction(given =>
        {
            using var play = new Play(
                GameContent.Settings(given.GetRequiredValue(data)),
                MainMenuScene.Definition.Name
            );
            Console.WriteLine(Resume(play));
        });
        return command;
    }

    /// <summary>The game skips a damaged record and plays on without it.</summary>
    public static void ExcuseDamage(Play play) => Array.ForEach(Complaints, text => play.AllowError(text));

    /// <summary>"playing SCENE", or "menu: MESSAGE" with what the main menu tells the player.</summary>
    public static string Resume(Play play)
    {
        ExcuseDamage(play);
        if (play.UntilMainMenu().Control("menu.continue") is not null)
        {
            play.Choose("menu.continue").Until(() => play.Scene != SaveGameManager.MM);
            play.Until(() => play.IsInControl || play.IsInMainMenu, within: 120);
        }
        return play.IsInMainMenu
            ? $"menu: {play.Find<MainMenuManager>().Notice.Or(Widgets.Localized("saves.empty"))}"
            : $"playing {play.Scene}";
    }
}
