/*
 * Filters a volume's colliders by tag and passes them on as events. The triggerOnce flag closes
 * the volume to new visits, while isTriggerEnter keeps the current one open, so that a single
 * permitted visit still gets its stay and exit events. EachFrame runs down the timer that spaces
 * the stay events.
 */
namespace Quillnox.Runtime;

/// <summary>Raises events as things with certain tags enter its volume, stay in it and leave it.</summary>
public sealed class TriggerEnterEvents : Component, ISaveable
{
    private float triggerTime;
    private bool triggerOnce;
    private bool isTriggerEnter;

    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerExit;
    public event Action<Collider>? TriggerStay;

    public required Tag[] TriggerTags { get; init; }

    /// <summary>Only the first visit counts.</summary>
    public bool TriggerOnce { get; set; }

    /// <summary>Seconds between two stay events.</summary>
    public float TriggerStayRate { get; set; }

    public StorableCollection OnSave() => new() { { "triggerOnce", triggerOnce }, { "triggerTime", triggerTime } };

    public void OnLoad(JToken data) =>
        (triggerOnce, triggerTime) = (data.Read<bool>("triggerOnce"), data.Read<float>("triggerTime"));

    protected override void WhenTriggerEntered(Collider other)
    {
        if (triggerOnce || !Matches(other))
            return;
        (isTriggerEnter, triggerOnce) = (true, TriggerOnce);
        TriggerEnter?.Invoke(other);
    }

    protected override void EachTriggerStep(Collider other)
    {
        // One timer serves the whole volume, so the first matching collider after it runs out
        // takes the turn. With a rate of 0, each step raises the event.
        if (triggerTime > 0 || !IsVisiting(other))
            return;
        (isTriggerEnter, triggerTime) = (true, TriggerStayRate);
        TriggerStay?.Invoke(other);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (!IsVisiting(other))
            return;
        isTriggerEnter = false;
        TriggerExit?.Invoke(other);
    }

    protected override void EachFrame()
    {
        // Time counts only during a visit; what is left of a wait carries over to the next one.
        if (isTriggerEnter)
            triggerTime = MathF.Max(triggerTime - Clock.Delta, 0);
    }

    private bool IsVisiting(Collider other) => (!triggerOnce || isTriggerEnter) && Matches(other);

    private bool Matches(Collider other) => Array.IndexOf(TriggerTags, new(other.Entity.Tag)) >= 0;
}
