namespace Quillnox.Engine;

/// <summary>The pairs of colliders that touch, or that overlap, from which each step's hooks follow.</summary>
internal sealed class TouchList(bool areTriggers)
{
    private readonly Dictionary<(int, int), Touch> touches = [];
    private readonly List<(TouchHook Hook, Contact Contact)> news = [];
    private readonly List<(int, int)> pairs = [];
    private readonly TouchHook begins = areTriggers ? TouchHook.TriggerEntered : TouchHook.ContactBegins;
    private readonly TouchHook lasts = areTriggers ? TouchHook.TriggerStep : TouchHook.ContactStep;
    private readonly TouchHook ends = areTriggers ? TouchHook.TriggerExited : TouchHook.ContactEnds;

    /// <summary>Records a touch in this step. The first report of a pair is the one that is passed on.</summary>
    public void Note(in Contact contact)
    {
        var (a, b) = (contact.Own.InstanceId, contact.Collider.InstanceId);
        var pair = a < b ? (a, b) : (b, a);
        bool known = touches.TryGetValue(pair, out var touch);
        if (!touch.IsNoted)
            touches[pair] = new(contact, IsNew: !known, IsNoted: true);
    }

    public void WakeAround(Collider collider)
    {
        foreach (var (contact, _, _) in touches.Values)
        {
            if (contact.Own != collider && contact.Collider != collider)
                continue;
            contact.Own.Owner?.Wake();
            contact.Collider.Owner?.Wake();
        }
    }

    /// <summary>Works out what has begun, lasted and ended in this step.</summary>
    public void Settle()
    {
        pairs.Clear();
        pairs.AddRange(touches.Keys);
        foreach (var pair in pairs)
        {
            var (contact, isNew, isNoted) = touches[pair];
            if (isNoted || IsUndisturbed(contact.Own, contact.Collider))
            {
                touches[pair] = new(contact, IsNew: false, IsNoted: false);
                if (isNoted || areTriggers)
                    news.Add((isNew ? begins : lasts, contact));
            }
            else
            {
                touches.Remove(pair);
                news.Add((ends, contact));
            }
        }
    }

    /// <summary>Ends come first, so that stepping from one volume into the next leaves the new one in force.</summary>
    public void Deliver()
    {
        foreach (var (hook, contact) in news)
            if (hook == ends)
                TellBoth(hook, contact);
        foreach (var (hook, contact) in news)
            if (hook != ends && contact.Own.IsRunning && contact.Collider.IsRunning)
                TellBoth(hook, contact);
        news.Clear();
    }

    /// <summary>Whether the pair went unreported only because nothing had reason to look at it.</summary>
    private bool IsUndisturbed(Collider a, Collider b) =>
        a.IsRunning
        && b.IsRunning
        && (
            areTriggers
                ? !a.IsStirred && !b.IsStirred
                : (a.IsDynamic || b.IsDynamic) && a.Owner?.WasSimulated != true && b.Owner?.WasSimulated != true
        );

    private static void TellBoth(TouchHook hook, in Contact contact)
    {
        Tell(hook, contact);
        Tell(hook, contact.Reversed);
    }

    private static void Tell(TouchHook hook, in Contact contact)
    {
        Component.Tell(contact.Own.Entity, hook, contact);
        if (contact.Own.Body is { } body && body.Entity != contact.Own.Entity)
            Component.Tell(body.Entity, hook, contact);
    }

    private readonly record struct Touch(Contact Contact, bool IsNew, bool IsNoted);
}
