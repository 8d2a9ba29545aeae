namespace Quillnox.Runtime;

// The load request, which a scene change carries from whoever asked for it to the next level.
public sealed partial class SaveGameManager
{
    public enum LoadType
    {
        Normal,

        /// <summary>Everything, from one save.</summary>
        LoadGameState,

        /// <summary>The scene as it was last saved, with the player's carried data.</summary>
        LoadWorldState,

        /// <summary>The active scene as it was last saved, with that save's player.</summary>
        LoadWorldLast,

        /// <summary>Only the player's carried data.</summary>
        LoadPlayer,
    }

    public static LoadType GameLoadType => Run.Type;
    public static string LoadFolderName => Run.FolderName;

    /// <summary>The scene that the loading scene is to open.</summary>
    public static string LoadSceneName
    {
        get => Run.SceneName;
        set => Run.SceneName = value;
    }

    /// <summary>The player's own records, carried from level to level.</summary>
    public static JObject? PlayerData => Run.PlayerData;

    /// <summary>The game-state file of the save being loaded.</summary>
    public static JObject? GameState => Run.GameState;

    /// <summary>The folder of each scene's newest save; none until it is first needed.</summary>
    public static IReadOnlyDictionary<string, string>? LastSceneSaves =>
        Run.LastSceneSaves?.ToDictionary(last => last.Key, last => last.Value.Folder);

    /// <summary>Seconds.</summary>
    public static float TimePlayed
    {
        get => Run.TimePlayed;
        private set => Run.TimePlayed = value;
    }

    public static bool GameStateExist => GameState is not null;

    /// <summary>A saved state of this level is about to be applied. See also <see cref="WillLoad"/>.</summary>
    public static bool GameWillLoad =>
        HasReference && GameStateExist && (GameLoadType == LoadType.LoadGameState || RestoresWorld);

    private static bool IsWorldLoad => GameLoadType is LoadType.LoadWorldState or LoadType.LoadWorldLast;
    private static bool RestoresWorld => IsWorldLoad && SerializationAsset.PreviousScenePersistency;
    private static RunState Run => World.Current.Local<RunState>();

    public static void SetLoadGameState(string sceneName, string folderName) =>
        Request(LoadType.LoadGameState, sceneName, folderName);

    public static void SetLoadWorldState(string sceneName) => Request(LoadType.LoadWorldState, sceneName);

    public static void SetLoadWorldLast() => Request(LoadType.LoadWorldLast, World.Current.Scenes.Active.Name);

    public static void SetLoadPlayerData(string sceneName) => Request(LoadType.LoadPlayer, sceneName);

    /// <summary>Asks for the active level again as it was entered: from its save, through its exit, or new.</summary>
    public static void SetLoadRestart()
    {
        var (manager, scene) = (Instance, World.Current.Scenes.Active.Name);
        if (manager.arrival is { Type: LoadType.LoadWorldState or LoadType.LoadPlayer } arrival)
        {
            // The request has no folder, so the loading scene leaves the remembered state alone.
            Request(arrival.GameState is null ? LoadType.LoadPlayer : LoadType.LoadGameState, scene);
            (Run.GameState, Run.PlayerData) = (arrival.GameState, arrival.PlayerData);
        }
        else
            SetLoadGameState(scene, LoadFolderName);
    }

    public static void ClearLoadType() => (Run.Type, Run.PlayerData, Run.GameState) = (LoadType.Normal, null, null);

    public static void ClearLoadName() => Run.SceneName = Run.FolderName = "";

    /// <summary>Forgets all of the game before: its request, its play time and how it left each scene.</summary>
    public static void BeginNewGame()
    {
        ClearLoadType();
        ClearLoadName();
        (TimePlayed, Run.LastSceneSaves) = (0, []);
    }

    private static void Request(LoadType type, string sceneName, string folderName = "") =>
        (Run.Type, Run.SceneName, Run.FolderName) = (type, sceneName, folderName);

    /// <summary>A folder's name is used again once its save is deleted; an id never is.</summary>
    private readonly record struct SceneSave(string Folder, string Id);

    /// <summary>What outlives the scene.</summary>
    private sealed class RunState
    {
        public LoadType Type;
        public string SceneName = "";
        public string FolderName = "";
        public JObject? PlayerData;
        public JObject? GameState;
        public Dictionary<string, SceneSave>? LastSceneSaves;
        public float TimePlayed;
        public SaveGameReader? Reader;

        /// <summary>Ends when every save asked for so far has been written or has failed.</summary>
        public Task Saving = Task.CompletedTask;
    }
}
