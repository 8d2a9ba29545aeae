/*
 * Checks that a save brings back the state it was made from. Callers ask CanSave first. Reload
 * saves, relaunches to the main menu, hooks the loading of the scene and continues through
 * ResumeVerb. Differences then compares the saved state with the state right after loading, and
 * again with the state once the player has control.
 */
namespace Quillnox.Playtest;

/// <summary>Saves, quits, starts the game anew and continues, and checks that the game is as it was saved.</summary>
public static class Reloader
{
    public static bool CanSave(Play play) =>
        play.IsInControl
        && play.State is "Idle" or "Walk" or "Run"
        && play.Player.PlayerStateMachine.IsGrounded
        && play.Player.PlayerItems.IsItemsUsable
        && !play.IsHuntedClosely
        && play.Hub.SaveGameButton.Interactable;

    public static void Reload(Play play)
    {
        string scene = play.Scene;
        play.SaveByMenu().Relaunch(SaveGameManager.MM);

        // If the hooks below do not run, these stay null, and the comparisons report that as a
        // difference.
        JObject? saved = null;
        JObject? loaded = null;
        // Hooked before Resume, or the load would be missed. The clone keeps the removal of id out
        // of the game's own state.
        play.World.Scenes.Loaded += opened =>
        {
            if (opened.Name != scene)
                return;
            saved = (JObject)SaveGameManager.GameState!.DeepClone();
            saved.Remove("id");
            SaveGameManager.Instance.OnGameLoaded += () => loaded = SaveGameManager.Instance.CollectGameState();
        };
        string outcome = ResumeVerb.Resume(play);
        play.Expect(outcome == $"playing {scene}", $"to continue in {scene}, not \"{outcome}\"");

        // By the time the player has the controls, clocks have run and things have moved; nothing else may differ.
        var differences = Differences(saved, loaded, withMeasures: true)
            .Concat(Differences(saved, SaveGameManager.Instance.CollectGameState(), withMeasures: false))
            .Distinct()
            .ToList();
        if (differences.Count > 0)
            throw play.Failure($"Saving again after a load gives another state:\n{string.Join('\n', differences)}\n");
    }

    private static IEnumerable<string> Differences(JToken? before, JToken? after, bool withMeasures)
    {
        if (before is JObject was && after is JObject now)
        {
            // Names from both sides, so that a key present on one side only is compared with null
            // and reported.
            var keys = was.Properties().Concat(now.Properties()).Select(property => property.Name).Distinct();
            return keys.Where(key => !IsClock(key)).SelectMany(key => Differences(was[key], now[key], withMeasures));
        }
        if (before is JArray first && after is JArray second && first.Count == second.Count)
            return first.Zip(second).SelectMany(pair => Differences(pair.First, pair.Second, withMeasures));

        // Floats are compared as angles: 359.98 and 0.01 are 0.03 apart and count as the same.
        // Without measures any two floats pass. Arrays of unequal length end up here too and
        // differ as text.
        bool same = (before?.Type, after?.Type) is (JTokenType.Float, JTokenType.Float)
            ? !withMeasures || MathF.Abs(Mathx.DeltaAngle((float)before!, (float)after!)) < 0.05f
            : before?.ToString() == after?.ToString();
        return same ? [] : [$"  {(before ?? after)!.Path}: {before} became {after}"];
    }

    private static bool IsClock(string key) => key.EndsWith("time", StringComparison.OrdinalIgnoreCase);
}
