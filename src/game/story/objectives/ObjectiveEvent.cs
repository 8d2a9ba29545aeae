using R3;

namespace Quillnox.Runtime;

/// <summary>Lets a scene react to one objective and one of its lines.</summary>
public sealed class ObjectiveEvent : Component
{
    public event Action? OnObjectiveAdded;
    public event Action? OnObjectiveCompleted;

    /// <summary>Only for a line that joins an objective already under way.</summary>
    public event Action? OnSubObjectiveAdded;

    public event Action? OnSubObjectiveCompleted;
    public event Action<int>? OnSubObjectiveCountChanged;

    public required SingleObjectiveSelect Objective { get; init; }

    internal void Follow(ObjectiveManager.ObjectiveData objective, bool tellsAdded)
    {
        objective.IsCompleted.Skip(1).Subscribe(_ => OnObjectiveCompleted?.Invoke());
        if (tellsAdded)
            OnObjectiveAdded?.Invoke();
    }

    internal void Follow(ObjectiveManager.SubObjectiveData sub, bool tellsCount, bool tellsAdded)
    {
        sub.IsCompleted.Skip(1).Subscribe(_ => OnSubObjectiveCompleted?.Invoke());
        sub.CompleteCount.Skip(tellsCount ? 0 : 1).Subscribe(count => OnSubObjectiveCountChanged?.Invoke(count));
        if (tellsAdded)
            OnSubObjectiveAdded?.Invoke();
    }
}
