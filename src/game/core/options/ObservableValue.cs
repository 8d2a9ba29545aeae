namespace Quillnox.Runtime;

/// <summary>A pending setting that remembers whether it was changed since it last took effect.</summary>
public sealed class ObservableValue<T>
    where T : struct
{
    public T Value
    {
        get;
        set => (field, IsChanged) = (value, true);
    }

    public bool IsChanged { get; private set; }

    public void ResetFlag() => IsChanged = false;
}
