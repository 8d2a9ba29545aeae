using R3;

namespace Quillnox.Runtime;

// What is known of each objective, and its record in a save.
public sealed partial class ObjectiveManager
{
    public StorableCollection OnCustomSave()
    {
        var record = new StorableCollection();
        foreach (var (key, objective) in activeObjectives)
        {
            var subs = new StorableCollection();
            foreach (var (subKey, sub) in objective.SubObjectives)
                subs[subKey] = new StorableCollection
                {
                    { "completeCount", sub.CompleteCount.Value },
                    { "isCompleted", sub.IsCompleted.Value },
                };
            record[key] = new StorableCollection
            {
                { "isCompleted", objective.IsCompleted.Value },
                { "subObjectives", subs },
            };
        }
        return record;
    }

    /// <summary>Raises no event and shows no notice; later progress does both. A damaged objective is left out alone.</summary>
    public void OnCustomLoad(JToken data)
    {
        foreach (string key in activeObjectives.Keys.ToList())
            DiscardObjective(key);
        foreach (var (key, record) in (JObject)data)
            SaveGameManager.ApplyRecord($"objective '{key}'", () => LoadObjective(key, record!));
    }

    private void LoadObjective(string key, JToken record)
    {
        var subs = (JObject)record.Part("subObjectives");
        if (CreateData(key, [.. subs.Properties().Select(sub => sub.Name)]) is not { } objective)
            return;
        objective.IsCompleted.OnNext(record.Read<bool>("isCompleted"));
        foreach (var (subKey, sub) in objective.SubObjectives)
        {
            sub.CompleteCount.OnNext(subs.Part(subKey).Read<ushort>("completeCount"));
            sub.IsCompleted.OnNext(subs.Part(subKey).Read<bool>("isCompleted"));
        }
        Activate(objective, isNew: false);
    }

    /// <summary>A definition, with its lines by key.</summary>
    public readonly record struct ObjectiveCache(Objective Objective, Dictionary<string, SubObjective> SubObjectives);

    /// <summary>An objective that has been added.</summary>
    public sealed class ObjectiveData(Objective objective)
    {
        public Objective Objective => objective;

        /// <summary>Its entry on the screen.</summary>
        public Entity? ObjectiveObject { get; set; }

        public OrderedDictionary<string, SubObjectiveData> SubObjectives { get; } = [];
        public BehaviorSubject<bool> IsCompleted { get; } = new(false);

        /// <summary>The lines added after the first ones.</summary>
        public Subject<SubObjectiveData> AddSubObjective { get; } = new();

        /// <summary>The keys of lines to take off the screen.</summary>
        public Subject<string> RemoveSubObjective { get; } = new();

        /// <summary>None for an empty definition, or one that is there already.</summary>
        internal SubObjectiveData? Insert(SubObjective definition)
        {
            var sub = new SubObjectiveData(definition);
            return !definition.SubObjectiveKey.IsEmpty() && SubObjectives.TryAdd(definition.SubObjectiveKey, sub)
                ? sub
                : null;
        }
    }

    /// <summary>A line that has been added to an objective.</summary>
    public sealed class SubObjectiveData(SubObjective subObjective)
    {
        public SubObjective SubObjective => subObjective;

        /// <summary>Its row on the screen.</summary>
        public Entity? SubObjectiveObject { get; set; }

        /// <summary>Goes on past the number needed.</summary>
        public BehaviorSubject<ushort> CompleteCount { get; } = new(0);

        public BehaviorSubject<bool> IsCompleted { get; } = new(false);

        internal void CountOne()
        {
            CompleteCount.OnNext((ushort)(CompleteCount.Value + 1));
            if (CompleteCount.Value >= subObjective.CompleteCount && !IsCompleted.Value)
                IsCompleted.OnNext(true);
        }
    }
}
