namespace Quillnox.Engine;

/// <summary>The running components of one kind, in the order in which they joined.</summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];

    public int Count => members.Count;

    /// <summary>Changes whenever a member joins or leaves, for those who cache what they derive from it.</summary>
    public int Version { get; private set; }

    public T this[int index] => members[index];

    public void Add(T member)
    {
        members.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        int index = members.LastIndexOf(member);
        if (index >= 0)
            members.RemoveAt(index);
        Version++;
    }

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();
}

/// <summary>A component that is in its world's <see cref="Roster{T}"/> for as long as it runs.</summary>
public abstract class Rostered<TSelf> : Component
    where TSelf : Rostered<TSelf>
{
    protected override void WhenEnabled() => World.Roster<TSelf>().Add((TSelf)this);

    protected override void WhenDisabled() => World.Roster<TSelf>().Remove((TSelf)this);
}
