namespace Quillnox.Runtime;

/// <summary>Starts a new game, and tells the player why they are back in the menu when they did not ask to be.</summary>
public sealed class MainMenuManager : Component
{
    /// <summary>The key of the text for a save that can't be loaded.</summary>
    public const string UnreadableSave = "menu.notice.unreadable_save";

    private bool isStarting;

    public required BackgroundFader BackgroundFader { get; init; }
    public string NewGameSceneName { get; set; } = "";
    public bool NewGameRemoveSaves { get; set; }

    /// <summary>What the menu has to tell, in the player's language; empty when nothing.</summary>
    public string Notice { get; private set; } = "";

    public event Action<string>? OnNotice;

    /// <summary>Abandons the pending load and opens the main menu with a message, given by its key.</summary>
    public static void ReturnWith(string notice)
    {
        SaveGameManager.ClearLoadType();
        World.Current.Local<PendingNotice>().Key = notice;
        World.Current.Scenes.Load(SaveGameManager.MM);
    }

    public void ShowNotice(GString notice) => notice.SubscribeGloc(text => OnNotice?.Invoke(Notice = text));

    /// <summary>Opens the menu afresh, with a message, once the work on the game's files is done.</summary>
    public void Reopen(string notice)
    {
        StartRoutine(Leave());

        IEnumerator Leave()
        {
            yield return BackgroundFader.StartBackgroundFade(false);
            yield return new WaitToTaskComplete(World.Files.InTurn(() => { }));
            ReturnWith(notice);
        }
    }

    public void NewGame()
    {
        if (NewGameSceneName.IsEmpty())
            throw new NullReferenceException("The new game scene name field is empty!");
        if (isStarting)
            return;
        isStarting = true;
        StartRoutine(StartNewGame());
    }

    /// <summary>Does nothing: leaving the game is the host's business.</summary>
    public void QuitGame() { }

    protected override void WhenStarted()
    {
        GameTools.ShowCursor(false, true);
        var pending = World.Local<PendingNotice>();
        if (pending.Key is { } key)
            ShowNotice(key);
        pending.Key = null;
    }

    private IEnumerator StartNewGame()
    {
        yield return BackgroundFader.StartBackgroundFade(false);
        if (NewGameRemoveSaves)
        {
            var removal = SaveGameManager.RemoveAllSaves();
            yield return Wait.Until(() => removal.IsCompleted);
            if (removal.Exception?.InnerException is { } error)
                Log.Warning($"The old saves could not all be removed: {error.Message}");
        }
        SaveGameManager.BeginNewGame();
        SaveGameManager.LoadSceneName = NewGameSceneName;
        World.Scenes.Load(SaveGameManager.LMS);
    }

    private sealed class PendingNotice
    {
        public string? Key;
    }
}
