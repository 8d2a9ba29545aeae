/*
 * Runs objectives from definition to completion. WhenCreated indexes the asset by key, and the
 * other methods rely on that index. Adding builds the data from it, spawns a holder and binds the
 * scene's listeners; completing raises counts, whose subjects drive both holder and listeners.
 * Loading goes through the same CreateData and Activate, but sets the saved values in between, so
 * that listeners skip them.
 */
namespace Quillnox.Runtime;

/// <summary>Sets, counts and completes the player's objectives, which travel from level to level with the player.</summary>
public sealed partial class ObjectiveManager : Singleton<ObjectiveManager>, ISaveableCustom
{
    private readonly Dictionary<string, ObjectiveCache> objectivesCache = [];
    /// <summary>
    /// Completed objectives stay here until they are discarded, so adding a completed key again
    /// goes to AddSubObjective and starts no new objective.
    /// </summary>
    private readonly OrderedDictionary<string, ObjectiveData> activeObjectives = [];
    private List<ObjectiveEvent> objectiveEvents = [];

    public required ObjectivesAsset ObjectivesAsset { get; init; }
    public required Transform ObjectivesParent { get; init; }
    public required ObjectiveNotification ObjectiveNotification { get; init; }

    /// <summary>Its root has an <see cref="ObjectiveHolder"/>.</summary>
    public required Template ObjectiveTemplate { get; init; }

    public required Template SubObjectiveTemplate { get; init; }

    /// <summary>Seconds.</summary>
    public float NotificationDuration { get; set; } = 3;

    public required GString ObjectiveAdded { get; init; }
    public required GString ObjectiveCompleted { get; init; }

    /// <summary>Those added so far, completed ones included.</summary>
    public IReadOnlyDictionary<string, ObjectiveData> ActiveObjectives => activeObjectives;

    public void AddObjective(string key, params string[] subKeys)
    {
        if (key.IsEmpty() || subKeys.Length == 0)
            Log.Error("You need to enter a key of objective and sub-objectives you want to add!");
        else if (activeObjectives.ContainsKey(key))
            AddSubObjective(key, subKeys);
        else if (CreateData(key, subKeys) is { } objective)
        {
            Activate(objective, isNew: true);
            Announce(ObjectiveAdded);
        }
    }

    public void AddSubObjective(string key, params string[] subKeys)
    {
        // An objective that is not active is ignored here, whereas AddObjective would create it.
        if (subKeys.Length == 0 || !activeObjectives.TryGetValue(key, out var objective))
            return;
        // Insert gives null for an unknown line or one already present, so a repeated key keeps
        // its count and gets no second row.
        foreach (var definition in GetSubObjectives(key, subKeys))
            if (objective.Insert(definition) is { } sub)
            {
                // The holder makes the row during this call, so a listener told of the line on the
                // next step finds its row in place.
                objective.AddSubObjective.OnNext(sub);
                BindEvents(key, sub, isNew: true);
            }
        Announce(ObjectiveAdded);
    }

    /// <summary>Counts one completion for each line named. The objective is complete when all its lines are.</summary>
    public void CompleteObjective(string key, params string[] subKeys)
    {
        if (!activeObjectives.TryGetValue(key, out var objective))
            return;
        // Keys that are not among the objective's lines are skipped. A line that needs 3 completes
        // on the third call that names it, and goes on counting after that.
        foreach (string subKey in subKeys)
            objective.SubObjectives.GetValueOrDefault(subKey)?.CountOne();
        // Discarded lines are still in SubObjectives, so an unfinished one keeps the objective
        // open even with no row on the screen.
        if (!objective.SubObjectives.Values.All(sub => sub.IsCompleted.Value))
            return;
        // Listeners hear every value after the first, so true is sent only on the change and
        // completion is told once.
        if (!objective.IsCompleted.Value)
            objective.IsCompleted.OnNext(true);
        Announce(ObjectiveCompleted);
    }

    /// <summary>Takes some lines off the screen, though they still count; with none or as many as it has, drops it whole.</summary>
    public void DiscardObjective(string key, params string[]? subKeys)
    {
        if (!activeObjectives.TryGetValue(key, out var objective))
            return;
        // Of three lines, two keys only remove rows, while three keys or none drop the objective.
        // Once dropped, it can be added afresh with its counts at zero.
        if (subKeys is { Length: > 0 } && subKeys.Length != objective.SubObjectives.Count)
            Array.ForEach(subKeys, objective.RemoveSubObjective.OnNext);
        else
        {
            activeObjectives.Remove(key);
            objective.ObjectiveObject?.Destroy();
        }
    }

    public ObjectiveCache? GetObjective(string key)
    {
        if (objectivesCache.TryGetValue(key, out var cached))
            return cached;
        Log.Error($"Objective '{key}' not found!");
        return null;
    }

    /// <summary>One definition for each key, which is empty where the key is unknown.</summary>
    public SubObjective[] GetSubObjectives(string objKey, params string[] subKeys)
    {
        // The result keeps the order of the keys given, and is an empty array when the objective
        // itself is unknown.
        return GetObjective(objKey) is { SubObjectives: var known } ? Array.ConvertAll(subKeys, Find) : [];

        SubObjective Find(string subKey)
        {
            if (!known.TryGetValue(subKey, out var sub))
                Log.Error($"Sub objective '{subKey}' not found!");
            // For an unknown key this is the default struct, whose key is null; Insert turns it
            // away.
            return sub;
        }
    }

    public ObjectiveEvent[] GetObjectiveEvents(string key) =>
        [.. objectiveEvents.Where(listener => listener.Objective.IsValid && listener.Objective.CompareObj(key))];

    protected override void WhenCreated()
    {
        foreach (var objective in ObjectivesAsset.Objectives)
        {
            objective.ObjectiveTitle.SubscribeGloc();
            Array.ForEach(objective.SubObjectives, sub => sub.ObjectiveText.SubscribeGloc());
            // Both dictionaries throw on a repeated key, so objective keys must be unique in the
            // asset, and line keys within their objective.
            objectivesCache.Add(
                objective.ObjectiveKey,
                new(objective, objective.SubObjectives.ToDictionary(sub => sub.SubObjectiveKey))
            );
        }
        objectiveEvents = World.Scenes.All<ObjectiveEvent>();
        ObjectiveAdded.SubscribeGloc();
        ObjectiveCompleted.SubscribeGloc();
    }

    private ObjectiveData? CreateData(string key, string[] subKeys)
    {
        if (GetObjective(key) is not { } cached)
            return null;
        var objective = new ObjectiveData(cached.Objective);
        // Unknown and repeated lines are dropped, so the objective may hold fewer lines than there
        // were keys.
        foreach (var definition in GetSubObjectives(key, subKeys))
            objective.Insert(definition);
        return objective;
    }

    /// <summary>Events are bound last, so that whatever they do finds the objective active.</summary>
    private void Activate(ObjectiveData objective, bool isNew)
    {
        string key = objective.Objective.ObjectiveKey;
        activeObjectives.Add(key, objective);
        objective.ObjectiveObject = ObjectiveTemplate.Spawn(ObjectivesParent.Entity);
        objective.ObjectiveObject.Get<ObjectiveHolder>().SetObjective(this, objective);

        // Walks a copy, because a listener told of a count may add a line to this same objective,
        // and changing the collection would break the loop.
        foreach (var sub in objective.SubObjectives.Values.ToList())
            BindEvents(key, sub, isNew, isSentAlone: false);
        foreach (var listener in GetObjectiveEvents(key))
            listener.Follow(objective, isNew);
    }

    /// <summary>
    /// A first line of a new objective tells its count of 0 at once, but not that it was added; a
    /// later line tells both; a loaded line tells neither.
    /// </summary>
    private void BindEvents(string key, SubObjectiveData sub, bool isNew, bool isSentAlone = true)
    {
        foreach (var listener in GetObjectiveEvents(key))
            if (listener.Objective.CompareSub(sub.SubObjective.SubObjectiveKey))
                listener.Follow(sub, tellsCount: isNew, tellsAdded: isNew && isSentAlone);
    }

    private void Announce(GString title) => ObjectiveNotification.ShowNotification(title, NotificationDuration);
}
