namespace Quillnox.Runtime;

/// <summary>Passes the events of a clip on by name.</summary>
public sealed class AnimationEventRedirect : Component
{
    public List<AnimationEvent> AnimationEvents { get; init; } = [];

    public void CallEvent(string name) => AnimationEvents.Find(entry => entry.Name == name)?.OnCallEvent();

    public sealed record AnimationEvent(string Name, Action OnCallEvent);
}
