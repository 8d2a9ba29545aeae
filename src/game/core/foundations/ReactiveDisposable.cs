namespace Quillnox.Runtime;

/// <summary>Subscriptions that end together, in the order in which they were added.</summary>
public sealed class ReactiveDisposable : List<IDisposable>, IDisposable
{
    public void Dispose() => ForEach(subscription => subscription.Dispose());
}

public static class ReactiveDisposableExtensions
{
    public static void AddTo(this IDisposable subscription, ReactiveDisposable composite) =>
        composite.Add(subscription);
}
