using System.Globalization;

/// <summary>The home screen's start button.</summary>
public sealed class homeSrc : Component
{
    private const string FirstLevel = "1";

    /// <summary>Opens the level after the last one reached, or the first if there is no such level.</summary>
    public void 开始游戏()
    {
        string next = (World.Preferences.GetInt("Level") + 1L).ToString(CultureInfo.InvariantCulture);
        // What the story last asked to have loaded is not meant for this level.
        SaveGameManager.ClearLoadType();
        SaveGameManager.ClearLoadName();
        World.Scenes.Load(World.Scenes.Exists(next) ? next : FirstLevel);
    }
}
