/*
 * Shows an active objective as a title and rows that follow the subjects of its data. The manager
 * calls SetObjective once the holder is spawned, and rows then come and go by the subscriptions
 * made there. Each row keeps its own subscriptions under its line's key, so it can go without
 * disturbing the others.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>An objective on the screen: its title, and a row for each line that is still to be done.</summary>
public sealed class ObjectiveHolder : Component
{
    private readonly CompositeDisposable disposables = [];
    private readonly Dictionary<string, Entity> subObjectives = [];
    private readonly Dictionary<string, CompositeDisposable> subDisposables = [];
    private ObjectiveManager manager = null!;

    /// <summary>The parent of the rows.</summary>
    public required Transform SubObjectives { get; init; }

    public required Label ObjectiveTitle { get; init; }

    public static string FormatObjectiveText(string text, ushort count) => text.Replace("[count]", $"{count}");

    public void SetObjective(ObjectiveManager manager, ObjectiveManager.ObjectiveData objective)
    {
        this.manager = manager;
        var title = objective.Objective.ObjectiveTitle;
        ObjectiveTitle.Text = title;
        disposables.Add(title.ObserveText(text => ObjectiveTitle.Text = text));
        disposables.Add(objective.AddSubObjective.Subscribe(CreateSubObjective));
        disposables.Add(objective.RemoveSubObjective.Subscribe(RemoveSubObjective));
        // AddSubObjective replays nothing to a new subscriber, so lines already in the objective
        // get their rows here.
        foreach (var sub in objective.SubObjectives.Values)
            CreateSubObjective(sub);
        // IsCompleted replays its value on subscribing, so an objective loaded as complete is
        // taken off the screen at once.
        disposables.Add(objective.IsCompleted.Where(done => done).Subscribe(_ => Remove(Entity, disposables)));
    }

    public void CreateSubObjective(ObjectiveManager.SubObjectiveData data)
    {
        var (key, text, _) = data.SubObjective;
        var row =
            data.SubObjectiveObject =
            subObjectives[key] =
                manager.SubObjectiveTemplate.Spawn(SubObjectives.Entity);
        var label = row.FindBelow<Label>()!;
        var following = subDisposables[key] = [];
        following.Add(text.ObserveText(_ => Write()));
        following.Add(data.CompleteCount.Subscribe(_ => Write()));
        // Needs both dictionaries filled first: a line loaded as complete replays true during this
        // call, and RemoveSubObjective must find the row.
        following.Add(data.IsCompleted.Where(done => done).Subscribe(_ => RemoveSubObjective(key)));

        void Write() => label.Text = FormatObjectiveText(text, data.CompleteCount.Value);
    }

    public void RemoveSubObjective(string key)
    {
        // A key with no row is ignored, so a line can be discarded twice.
        if (subObjectives.Remove(key, out var row) && subDisposables.Remove(key, out var following))
            Remove(row, following);
    }

    protected override void WhenDestroyed()
    {
        disposables.Dispose();
        foreach (var following in subDisposables.Values)
            following.Dispose();
    }

    /// <summary>It goes dark at once, so that it is never laid out beside what replaces it.</summary>
    private static void Remove(Entity shown, CompositeDisposable following)
    {
        // Subscriptions end first, so no later count or text is written to a destroyed label.
        following.Dispose();
        shown.ActiveSelf = false;
        shown.Destroy();
    }
}
