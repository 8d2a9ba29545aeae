namespace Quillnox.Runtime;

// Applying a pending load when a level starts.
public sealed partial class SaveGameManager
{
    /// <summary>What the level was entered with, kept for a restart.</summary>
    private (LoadType Type, JObject? GameState, JObject? PlayerData) arrival;

    /// <summary>
    /// Whether a record for this component is about to be applied: its own, for a saveable of the world, and otherwise
    /// the player's. A component asks this before it skips its default state.
    /// </summary>
    public static bool WillLoad(Component component)
    {
        if (!HasReference || GameLoadType == LoadType.Normal)
            return false;
        if (component is not ISaveable)
            return GameWillLoad || (PlayerData is not null && GameLoadType != LoadType.LoadGameState);
        return GameWillLoad
            && Instance.worldSaveables.Find(pair => pair.Instance == component).Token is { } token
            && Section(GameState!, "worldSaveables")?[token] is JObject;
    }

    /// <summary>Applies one record. If it is damaged, says so and lets the rest be loaded.</summary>
    public static void ApplyRecord(object owner, Action apply)
    {
        try
        {
            apply();
        }
        catch (Exception error)
        {
            World.Current.Log.Error($"[SaveGameManager] The saved record of {owner} is damaged: {error.Message}");
        }
    }

    private static JObject? Section(JObject state, string name) => (state["worldState"] as JObject)?[name] as JObject;

    private void ApplyPendingLoad()
    {
        if (GameLoadType == LoadType.LoadGameState)
            Trace("Attempting to load game state.");
        else if (IsWorldLoad)
            Trace("Attempting to load world state.");

        if (GameWillLoad)
        {
            LoadGameState(GameState!);
            Trace("Game state has been loaded.");
            return;
        }

        if (RestoresWorld && GameLoadType == LoadType.LoadWorldState)
            Trace("TLast world state does not exist. Loading is prevented.");
        else if (RestoresWorld || GameLoadType == LoadType.LoadGameState)
            return;

        if (PlayerData is { } carried)
        {
            LoadPlayerData(carried);
            arrival = (LoadType.LoadPlayer, null, carried);
            Trace("Player data has been loaded.");
        }
    }

    private void LoadGameState(JObject state)
    {
        if (GameLoadType == LoadType.LoadWorldState && PlayerData is not null && state["playerData"] is JObject saved)
            foreach (var (key, record) in PlayerData)
                saved[key] = record;
        if (LoadFolderName.IsEmpty())
            arrival = (LoadType.LoadWorldState, state, null);

        LoadWorldSaveables(Section(state, "worldSaveables") ?? []);
        LoadRuntimeSaveables(Section(state, "runtimeSaveables") ?? []);
        if (state["playerData"] is not { } player)
            return;
        ApplyRecord(
            PlayerPresence,
            () => PlayerPresence.SetPlayerTransform(player.Read<Vector3>("position"), player.Read<Vector2>("rotation"))
        );
        LoadPlayerData(player);
    }

    private void LoadPlayerData(JToken data)
    {
        ApplyRecord(
            PlayerPresence.PlayerManager,
            () => PlayerPresence.PlayerManager.OnCustomLoad(data.Part("localData"))
        );
        ApplyRecord(Inventory, () => Inventory.OnCustomLoad(data.Part("globalData").Part("inventory")));
        ApplyRecord(Objectives, () => Objectives.OnCustomLoad(data.Part("globalData").Part("objectives")));
    }

    /// <summary>What the load has just activated starts in this frame, and may still ask about it.</summary>
    private static IEnumerator ClearLoadSoon()
    {
        yield return Wait.EndOfFrame;
        ClearLoadType();
    }
}
