namespace Quillnox.Runtime;

/// <summary>Adds or completes an objective when the player walks in or uses it, or when an event asks.</summary>
public sealed class ObjectiveTrigger : PlayerTrigger, IInteractStart, ISaveable
{
    public enum TriggerType
    {
        Trigger,
        Interact,
        Event,
    }

    public enum ObjectiveType
    {
        New,
        Complete,

        /// <summary>Adds first, so that an objective can pass from one line to the next without completing.</summary>
        NewAndComplete,
    }

    private bool isTriggered;

    public TriggerType triggerType { get; set; }
    public ObjectiveType objectiveType { get; set; }
    public ObjectiveSelect objectiveToAdd { get; set; } = new();
    public ObjectiveSelect objectiveToComplete { get; set; } = new();

    /// <summary>Acts at every call, unlike a volume or a use.</summary>
    public void TriggerObjective()
    {
        var manager = ObjectiveManager.Instance;
        if (objectiveType != ObjectiveType.Complete)
            manager.AddObjective(objectiveToAdd.ObjectiveKey, objectiveToAdd.SubObjectives);
        if (objectiveType != ObjectiveType.New)
            manager.CompleteObjective(objectiveToComplete.ObjectiveKey, objectiveToComplete.SubObjectives);
    }

    public void InteractStart() => TriggerOnce(TriggerType.Interact);

    public StorableCollection OnSave() => new() { { "isTriggered", isTriggered } };

    public void OnLoad(JToken data) => isTriggered = data.Read<bool>("isTriggered");

    protected override void WhenPlayerEnters() => TriggerOnce(TriggerType.Trigger);

    private void TriggerOnce(TriggerType cause)
    {
        if (isTriggered || triggerType != cause)
            return;
        isTriggered = true;
        TriggerObjective();
    }
}
