namespace Quillnox.Engine;

/// <summary>A loaded set of entities.</summary>
public sealed class Scene
{
    internal Scene(World world, string name, Entity root)
    {
        (World, Name, Root) = (world, name, root);
        root.Join(this);
    }

    public World World { get; }
    public string Name { get; }

    /// <summary>Holds the top-level entities. They do not count it as their parent, and it must not be moved.</summary>
    public Entity Root { get; }

    internal static Entity NewRoot(string name) => new(name) { Transform = { IsSceneRoot = true } };
}
