namespace Quillnox.Engine;

/// <summary>
/// A named node of a scene that carries components. A new entity is detached, and none of its hooks run until its tree
/// is spawned, or is parented to an entity of a loaded scene.
/// </summary>
public sealed partial class Entity
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool doomed;

    public Entity(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public Entity? Parent => Transform.Parent?.Entity;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds the entity; none while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroyed, or bound to be at the end of this frame.</summary>
    public bool IsDoomed => doomed || !IsAlive || Parent is { IsDoomed: true };

    /// <summary>The entity's own flag; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            Scene?.World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>In a loaded scene, with its own flag and those of all its ancestors set.</summary>
    public bool IsActive { get; private set; }

    /// <summary>From 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u, nameof(Layer));
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The names from the root down to this entity, joined by slashes.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    internal event Action? LayerChanged;

    /// <summary>Adds a component whose fields are set. On an active entity it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Attached();
        if (Scene?.World.Lifecycle is { } lifecycle)
        {
            component.InstanceId = lifecycle.NextInstanceId();
            if (IsActive)
                lifecycle.Create(component);
            lifecycle.Refresh(component);
        }
        return component;
    }

    /// <summary>Adds a component and returns the entity, for chains.</summary>
    public Entity With(Component component) => Add(component).Entity;

    /// <summary>Makes an empty child on this entity's layer.</summary>
    public Entity Child(string name, Vector3 position = default, Vector3 euler = default) =>
        Adopt(new Entity(name) { Layer = Layer }.At(position, euler));

    /// <summary>Makes <paramref name="child"/> the last child, with its local pose as it is, and returns it.</summary>
    public Entity Adopt(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local position and angles and returns the entity, for chains.</summary>
    public Entity At(Vector3 position, Vector3 euler = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalEuler = euler;
        return this;
    }

    /// <summary>Destroys the entity and all below it at the end of the frame in which the delay (game seconds) is over.</summary>
    public void Destroy(float delay = 0)
    {
        doomed |= delay <= 0;
        if (Scene?.World is { } world)
            world.Lifecycle.Destroy(this, world.Clock.Time + delay);
    }

    public override string ToString() => Path;

    /// <summary>Moves the tree into a scene, and runs the hooks that follow from its new place.</summary>
    internal void Settle(Scene scene)
    {
        if (Scene != scene)
            Join(scene);
        scene.World.Lifecycle.Refresh(this);
    }

    internal void Join(Scene scene)
    {
        if (Scene is null)
            foreach (var component in components)
                component.InstanceId = scene.World.Lifecycle.NextInstanceId();
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Entity.Join(scene);
    }

    internal void PropagateActivity(List<Component> changed)
    {
        bool active = IsAlive && activeSelf && (Transform.ParentOrRoot?.Entity.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.Entity.PropagateActivity(changed);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void MarkDestroyed()
    {
        if (!IsAlive)
            return;
        IsAlive = IsActive = false;
        while (Transform.ChildCount > 0)
            Transform.Children[^1].Entity.MarkDestroyed();
        Transform.Unlink();
    }
}
