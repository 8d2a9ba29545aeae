namespace Quillnox.Content;

/// <summary>Everything that ships, as a world wants it.</summary>
public static class GameContent
{
    /// <summary>The scene that the game opens with.</summary>
    public const string FirstScene = "Splash";

    /// <summary>The host of the service that tells the player's city. With none the game makes no request, as its policy says.</summary>
    public const string CityLookupHost = "";

    /// <summary>In the order of their build indices.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        SplashScene.Definition,
        PolicyScene.Definition,
        MainMenuScene.Definition,
        LoadingScene.Definition,
        HouseScene.Definition,
        WorksScene.Definition,
        HomeScene.Definition,
        CityScene.Definition,
    ];

    public static SerializationAsset SaveSettings { get; } = new() { PreviousScenePersistency = true };

    /// <summary>The assets that data names by path.</summary>
    public static Resources BuiltIn(SerializationAsset saveSettings) =>
        new Resources().AddTapes().Add(SerializationUtillity.ResourceName, () => saveSettings);

    /// <summary>The settings of a run that keeps its files in <paramref name="dataFolder"/>.</summary>
    public static WorldSettings Settings(string dataFolder) =>
        new()
        {
            DataFolder = dataFolder,
            Scenes = Scenes,
            Resources = BuiltIn(SaveSettings),
        };
}
