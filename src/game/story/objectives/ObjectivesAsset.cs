namespace Quillnox.Scriptable;

/// <summary>Every objective that a game can set.</summary>
public sealed class ObjectivesAsset
{
    public List<Objective> Objectives { get; init; } = [];

    public bool ContainsObjective(string key) =>
        !key.IsEmpty() && Objectives.Exists(objective => objective.ObjectiveKey == key);

    public bool ContainsSubObjective(string objKey, string subKey) =>
        ContainsObjective(objKey)
        && !subKey.IsEmpty()
        && Objectives
            .Find(objective => objective.ObjectiveKey == objKey)
            .SubObjectives.Any(sub => sub.SubObjectiveKey == subKey);
}

public readonly record struct Objective(string ObjectiveKey, GString ObjectiveTitle, SubObjective[] SubObjectives);

/// <summary>One line of an objective, done after a number of completions. "[count]" in its text shows how many so far.</summary>
public readonly record struct SubObjective(string SubObjectiveKey, GString ObjectiveText, ushort CompleteCount = 1);
