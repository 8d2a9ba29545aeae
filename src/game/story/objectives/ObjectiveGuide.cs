namespace Quillnox.Runtime;

/// <summary>
/// Keeps the next thing to do on the screen. It goes by the state of the level rather than by events, so it is right
/// whatever order the player does things in, and after any load.
/// </summary>
public sealed class ObjectiveGuide : Component, ISaveable
{
    /// <summary>A chapter that was once over stays so, even if it was never set.</summary>
    private readonly HashSet<string> ended = [];

    /// <summary>In the order of the story. The first that is not over is the one that is set.</summary>
    public List<Chapter> Chapters { get; init; } = [];

    private ObjectiveManager Manager => field ??= ObjectiveManager.Instance;
    private PlayerPresenceManager Presence => field ??= PlayerPresenceManager.Instance;

    public StorableCollection OnSave()
    {
        var record = new StorableCollection();
        Chapters.ForEach(chapter => record.Add(chapter.Key, ended.Contains(chapter.Key)));
        return record;
    }

    public void OnLoad(JToken data) =>
        ended.UnionWith(Chapters.Select(chapter => chapter.Key).Where(key => data.Read(key, false)));

    protected override void AfterFrame()
    {
        if (!Presence.PlayerIsUnlocked)
            return;
        bool isLed = false;
        foreach (var chapter in Chapters)
        {
            var objective = Manager.ActiveObjectives.GetValueOrDefault(chapter.Key);
            if (objective is { IsCompleted.Value: true })
                continue;
            if (ended.Contains(chapter.Key) || chapter.IsOver())
            {
                ended.Add(chapter.Key);
                CompleteAllBut(null, objective);
            }
            else if (chapter.Steps.Length > 0)
            {
                if (!isLed || objective is not null)
                    Lead(chapter, objective);
                isLed = true;
            }
        }
    }

    private void Lead(Chapter chapter, ObjectiveManager.ObjectiveData? objective)
    {
        var step = NextStep(chapter, objective);
        if (objective is null || !objective.SubObjectives.TryGetValue(step.Key, out var line))
        {
            Manager.AddObjective(chapter.Key, step.Key);
            CompleteAllBut(step.Key, objective);
        }
        else
        {
            // The last count is left to the step's end.
            int due = Math.Min(step.Count?.Invoke() ?? 0, line.SubObjective.CompleteCount - 1);
            if (line.CompleteCount.Value < due)
                Manager.CompleteObjective(chapter.Key, step.Key);
        }
    }

    /// <summary>The one after the last that is done, since that makes those before it needless. It never goes back.</summary>
    private static Step NextStep(Chapter chapter, ObjectiveManager.ObjectiveData? objective)
    {
        for (int next = chapter.Steps.Length - 1; next > 0; next--)
        {
            bool wasShown = objective?.SubObjectives.ContainsKey(chapter.Steps[next].Key) == true;
            if (wasShown || chapter.Steps[next - 1].IsDone?.Invoke() == true)
                return chapter.Steps[next];
        }
        return chapter.Steps[0];
    }

    private void CompleteAllBut(string? spared, ObjectiveManager.ObjectiveData? objective)
    {
        for (int i = 0; i < objective?.SubObjectives.Count; i++)
        {
            var (key, line) = objective.SubObjectives.GetAt(i);
            while (key != spared && !line.IsCompleted.Value)
                Manager.CompleteObjective(objective.Objective.ObjectiveKey, key);
        }
    }

    /// <summary>An objective, shown one step at a time. With no steps it belongs to another level, and can only end here.</summary>
    public sealed record Chapter(string Key, Func<bool> IsOver, params Step[] Steps);

    /// <summary>A line of an objective. The last stands until the chapter is over.</summary>
    public sealed record Step(string Key, Func<bool>? IsDone = null, Func<int>? Count = null);
}
