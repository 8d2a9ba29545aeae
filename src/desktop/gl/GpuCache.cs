namespace Quillnox.Desktop;

/// <summary>The driver's copies of engine objects, made on first use and freed once nothing asks for them.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> copies = [];
    private readonly HashSet<TKey> used = [];

    public int Count => copies.Count;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            if (!copies.TryGetValue(key, out var copy))
                copies[key] = copy = make(key);
            return copy;
        }
    }

    public bool Holds(TKey key) => copies.ContainsKey(key);

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in copies)
            if (!used.Contains(key) && copies.Remove(key))
                copy.Dispose();
        used.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }
}
