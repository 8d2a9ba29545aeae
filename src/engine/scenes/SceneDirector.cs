namespace Quillnox.Engine;

/// <summary>Loads a world's scenes, one at a time, and finds things in them.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly Scene lasting;
    private SceneLoad? pending;

    internal SceneDirector(World world)
    {
        this.world = world;
        lasting = Open(Scene.NewRoot("Lasting"));
        Active = Open(Scene.NewRoot(""));
    }

    public Scene Active { get; private set; }

    /// <summary>A scene has been asked for and has not replaced the active one yet.</summary>
    public bool IsLoading => pending is not null;

    /// <summary>Raised when a scene's components have been created, before they start.</summary>
    public event Action<Scene>? Loaded;

    public bool Exists(string name) => world.Settings.Scenes.Any(scene => scene.Name == name);

    /// <summary>Builds a scene now; it replaces the active one at the start of the next frame.</summary>
    public void Load(string name) => pending = new(Task.FromResult(Definition(name).BuildTree()), world.Clock);

    public void Load(int buildIndex) => Load(world.Settings.Scenes[buildIndex].Name);

    public SceneLoad LoadInBackground(string name) =>
        pending = new(world.Background.Run(Definition(name).BuildTree), world.Clock);

    /// <summary>Puts a detached tree into the active scene, which creates its components.</summary>
    public Entity Spawn(Entity entity) => Active.Root.Adopt(entity);

    /// <summary>Moves an entity out of the active scene, so that it survives every load.</summary>
    public void KeepAcrossLoads(Entity entity) => entity.Transform.SetParent(lasting.Root.Transform);

    /// <summary>The first match on an active entity. This searches everything: keep the answer.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => Active.Root.FindBelow<T>(includeInactive) ?? lasting.Root.FindBelow<T>(includeInactive);

    public List<T> All<T>(bool includeInactive = false)
        where T : class => [.. Active.Root.AllBelow<T>(includeInactive), .. lasting.Root.AllBelow<T>(includeInactive)];

    /// <summary>The first active entity of that name.</summary>
    public Entity? FindNamed(string name) => ActiveEntities().FirstOrDefault(entity => entity.Name == name);

    /// <summary>The first active entity with that tag.</summary>
    public Entity? FindTagged(string tag) => ActiveEntities().FirstOrDefault(entity => entity.Tag == tag);

    internal void SwitchIfRequested()
    {
        if (pending is not { AllowActivation: true, Tree.IsCompleted: true } load)
            return;
        pending = null;
        if (load.Tree.Exception?.InnerException is { } error)
        {
            world.Log.Exception(error, "Building a scene");
            return;
        }

        world.Lifecycle.DestroyNow([Active.Root]);
        var root = load.Tree.Result;
        Active = new Scene(world, root.Name, root);
        world.Lifecycle.Refresh(root);
        load.IsDone = true;
        Loaded?.Invoke(Active);
    }

    internal void Clear() => world.Lifecycle.DestroyNow([Active.Root, lasting.Root]);

    private Scene Open(Entity root)
    {
        var scene = new Scene(world, root.Name, root);
        world.Lifecycle.Refresh(root);
        return scene;
    }

    private IEnumerable<Entity> ActiveEntities() =>
        Active.Root.Tree().Skip(1).Concat(lasting.Root.Tree().Skip(1)).Where(entity => entity.IsActive);

    private SceneDefinition Definition(string name) =>
        world.Settings.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".");
}
