namespace Quillnox.Runtime;

// Every way out of a level covers the screen first.
public sealed partial class GameManager
{
    private bool isLeaving;

    /// <inheritdoc cref="BackgroundFader.StartBackgroundFade"/>
    public IEnumerator StartBackgroundFade(bool fadeOut, float waitTime = 0, float fadeSpeed = 3) =>
        BackgroundFade.StartBackgroundFade(fadeOut, waitTime, fadeSpeed);

    /// <summary>Takes the carried player data to a fresh level.</summary>
    public void LoadNextLevel(string sceneName) =>
        LeaveFor(SaveGameManager.LMS, () => SaveGameManager.SetLoadPlayerData(sceneName));

    /// <summary>Takes the carried player data to a level as it was left.</summary>
    public void LoadNextWorld(string sceneName) =>
        LeaveFor(SaveGameManager.LMS, () => SaveGameManager.SetLoadWorldState(sceneName));

    /// <summary>An empty scene name means this level.</summary>
    public void LoadGameState(string sceneName, string folderName) =>
        LeaveFor(
            SaveGameManager.LMS,
            () => SaveGameManager.SetLoadGameState(sceneName.Or(World.Scenes.Active.Name), folderName)
        );

    public void RestartGame() => LeaveFor(SaveGameManager.LMS, SaveGameManager.SetLoadRestart);

    public void MainMenu() => LeaveFor(SaveGameManager.MM, request: null);

    private void LeaveFor(string scene, Action? request)
    {
        if (!isLeaving)
            StartRoutine(Leave());

        IEnumerator Leave()
        {
            isLeaving = true;
            yield return StartBackgroundFade(false);
            yield return Wait.EndOfFrame;
            request?.Invoke();
            World.Scenes.Load(scene);
        }
    }
}
