namespace Quillnox.Runtime;

/// <summary>Decides whether a locked <see cref="DynamicObject"/> unlocks.</summary>
public interface IDynamicUnlock
{
    /// <summary>The answer goes to <see cref="DynamicObject.TryUnlockResult"/>, and may come much later.</summary>
    void OnTryUnlock(DynamicObject dynamicObject);
}
