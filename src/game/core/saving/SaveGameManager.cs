namespace Quillnox.Runtime;

/// <summary>Gathers, writes, reads back and applies the state of the game. Each level has one, beside its other managers.</summary>
public sealed partial class SaveGameManager : Singleton<SaveGameManager>
{
    private const string TokenSeparator = ".";

    private string currentScene = "";
    private bool timerActive;

    public ObjectReferences ObjectReferences { get; set; } = new();

    /// <summary>Shown while a save is being written.</summary>
    public CanvasGroup? SavingIcon { get; set; }

    public bool Debugging { get; set; }

    /// <summary>Gives the name of the save's folder.</summary>
    public event Action<string>? OnGameSaved;

    /// <summary>Nothing was written, and the previous save is as it was.</summary>
    public event Action? OnSaveFailed;

    /// <summary>The level has started, with whatever there was to load applied.</summary>
    public event Action? OnGameLoaded;

    /// <summary>The callbacks of earlier saves, which every later save in the scene calls again.</summary>
    public event Action? OnWaitForSave;

    public static SerializationAsset SerializationAsset => SerializationUtillity.SerializationAsset;
    public static SaveGameReader SaveGameReader => Run.Reader ??= new(SerializationAsset);

    /// <summary>The name of the loading scene.</summary>
    public static string LMS => SerializationAsset.LevelManagerScene;

    /// <summary>The name of the main menu's scene.</summary>
    public static string MM => SerializationAsset.MainMenuScene;

    /// <summary>The folder of the saves, created when missing.</summary>
    public static string SavedGamePath
    {
        get
        {
            World.Current.Files.CreateFolder(SerializationAsset.GetSavesPath());
            return SerializationAsset.GetSavesPath();
        }
    }

    protected override int StartOrder => Orders.ApplySave;

    private PlayerPresenceManager PlayerPresence => field ??= Entity.Get<PlayerPresenceManager>();
    private Inventory Inventory => field ??= Entity.Get<Inventory>();
    private ObjectiveManager Objectives => field ??= Entity.Get<ObjectiveManager>();

    public static void SetTimePlayedTimer(bool state) => Instance.timerActive = state;

    protected override void WhenStarted()
    {
        currentScene = World.Scenes.Active.Name;
        ApplyPendingLoad();
        OnGameLoaded?.Invoke();
        timerActive = true;
        StartRoutine(ClearLoadSoon());
    }

    protected override void EachFrame()
    {
        if (timerActive)
            TimePlayed += Clock.Delta;
        CountPlay();
    }

    private void Trace(string message)
    {
        if (Debugging)
            Log.Info("[SaveGameManager] " + message);
    }
}
