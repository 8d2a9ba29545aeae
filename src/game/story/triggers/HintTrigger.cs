namespace Quillnox.Runtime;

/// <summary>Shows a hint as the player walks in or out, or when an event asks for it.</summary>
public sealed class HintTrigger : PlayerTrigger, ISaveable
{
    public enum TriggerTypeEnum
    {
        TriggerEnter,
        TriggerExit,
        Event,
    }

    private bool isTriggered;
    private bool isEventCalled;

    public event Action? OnHintShowed;

    public TriggerTypeEnum TriggerType { get; set; }
    public required GString HintMessage { get; init; }

    /// <summary>Seconds.</summary>
    public required float MessageTime { get; init; }

    public bool ShowMoreTimes { get; set; }

    /// <summary>Of a hint that shows more than once, only the first showing raises the event.</summary>
    public bool CallEventOnce { get; set; }

    public void TriggerHint()
    {
        if (isTriggered)
            return;
        GameManager.Instance.ShowHintMessage(HintMessage, MessageTime);
        if (!isEventCalled)
        {
            OnHintShowed?.Invoke();
            isEventCalled = ShowMoreTimes && CallEventOnce;
        }
        isTriggered |= !ShowMoreTimes;
    }

    public void DisableTrigger() => isTriggered = true;

    public StorableCollection OnSave() => new() { { "isTriggered", isTriggered }, { "isEventCalled", isEventCalled } };

    public void OnLoad(JToken data) =>
        (isTriggered, isEventCalled) = (data.Read<bool>("isTriggered"), data.Read<bool>("isEventCalled"));

    protected override void WhenStarted() => HintMessage.SubscribeGlocMany();

    protected override void WhenPlayerEnters()
    {
        if (TriggerType == TriggerTypeEnum.TriggerEnter)
            TriggerHint();
    }

    protected override void WhenPlayerLeaves()
    {
        if (TriggerType == TriggerTypeEnum.TriggerExit)
            TriggerHint();
    }
}
