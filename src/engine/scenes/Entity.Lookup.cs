namespace Quillnox.Engine;

// Look-ups take a component type or an interface, and answer in the order of the tree.
public sealed partial class Entity
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Find{T}()"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Every match on this entity, for a <c>foreach</c> that allocates nothing.</summary>
    public Matches<T> All<T>()
        where T : class => new(components);

    /// <summary>The first match on this entity or its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this entity or its descendants.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if ((includeInactive || child.Entity.activeSelf) && child.Entity.FindBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match on this entity and its descendants.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="AllBelow{T}"/> would return.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var match in All<T>())
            found.Add(match);
        foreach (var child in Transform.Children)
            if (includeInactive || child.Entity.activeSelf)
                child.Entity.CollectBelow(found, includeInactive);
    }

    /// <summary>The descendant at a path of names such as "Door/Handle", active or not.</summary>
    public Entity? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Transform.Children)
            if (name.SequenceEqual(child.Entity.Name))
                return slash < 0 ? child.Entity : child.Entity.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This entity and everything below it, depth first, active or not.</summary>
    public IEnumerable<Entity> Tree()
    {
        yield return this;
        for (int i = 0; i < Transform.ChildCount; i++)
            foreach (var entity in Transform.Children[i].Entity.Tree())
                yield return entity;
    }

    /// <summary>The components of one entity that are a <typeparamref name="T"/>.</summary>
    public struct Matches<T>(List<Component> components)
        where T : class
    {
        private int index = -1;

        public readonly T Current => (T)(object)components[index];

        public readonly Matches<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < components.Count)
                if (components[index] is T)
                    return true;
            return false;
        }
    }
}
