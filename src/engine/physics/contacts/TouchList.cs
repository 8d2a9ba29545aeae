namespace Quillnox.Engine;

/// <summary>The pairs of colliders that touch, or that overlap, from which each step's hooks follow.</summary>
internal sealed class TouchList(bool areTriggers)
{
    private readonly Dictionary<(int, int), Touch> touches = [];
    private readonly List<(TouchHook Hook, Touch Touch)> news = [];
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
            touches[pair] = new(contact, contact.Own.Owner, contact.Collider.Owner, IsNew: !known, IsNoted: true);
    }

    public void WakeAround(Collider collider)
    {
        foreach (var touch in touches.Values)
        {
            var (own, other) = (touch.Contact.Own, touch.Contact.Collider);
            if (own != collider && other != collider)
                continue;
            own.Owner?.Wake();
            other.Owner?.Wake();
        }
    }

    /// <summary>Works out what has begun, lasted and ended in this step.</summary>
    public void Settle()
    {
        pairs.Clear();
        pairs.AddRange(touches.Keys);
        foreach (var pair in pairs)
        {
            var touch = touches[pair];
            if (touch.IsNoted || IsUndisturbed(touch.Contact.Own, touch.Contact.Collider))
            {
                touches[pair] = touch with { IsNew = false, IsNoted = false };
                if (touch.IsNoted || areTriggers)
                    news.Add((touch.IsNew ? begins : lasts, touch));
            }
            else
            {
                touches.Remove(pair);
                news.Add((ends, touch));
            }
        }
    }

    /// <summary>Ends come first, so that stepping from one volume into the next leaves the new one in force.</summary>
    public void Deliver()
    {
        foreach (var (hook, touch) in news)
            if (hook == ends)
                TellBoth(hook, touch);
        foreach (var (hook, touch) in news)
            if (hook != ends && touch.Contact is { Own.IsRunning: true, Collider.IsRunning: true })
                TellBoth(hook, touch);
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

    private static void TellBoth(TouchHook hook, in Touch touch)
    {
        Tell(hook, touch.Contact, touch.OwnBody);
        Tell(hook, touch.Contact.Reversed, touch.OtherBody);
    }

    private static void Tell(TouchHook hook, in Contact contact, Body? body)
    {
        Component.Tell(contact.Own.Entity, hook, contact);
        if (body is not null && body.Entity != contact.Own.Entity)
            Component.Tell(body.Entity, hook, contact);
    }

    /// <summary>It holds the bodies because a collider whose entity is destroyed can no longer find its own.</summary>
    private readonly record struct Touch(Contact Contact, Body? OwnBody, Body? OtherBody, bool IsNew, bool IsNoted);
}
