using System.Collections;

namespace Quillnox.Engine;

/// <summary>A piece of behaviour or data on an <see cref="Engine.Entity"/>. Only the hooks it overrides cost time.</summary>
public abstract partial class Component
{
    private Entity? entity;
    private bool enabled = true;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is not on an entity yet.");
    public Transform Transform => Entity.Transform;
    public World World => entity?.Scene?.World ?? World.Current;

    /// <summary>False once the component or its entity has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Unique within a world, from the moment the component's entity enters a scene.</summary>
    public int InstanceId { get; internal set; }

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an active entity of a loaded scene.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Components with a lower order are created and updated first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Components with a lower start order are started first.</summary>
    protected internal virtual int StartOrder => Order;

    protected Clock Clock => World.Clock;
    protected Log Log => World.Log;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool HasRoutines { get; set; }

    /// <summary>The hooks whose lists hold this component, one bit each.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Runs the first step at once. The routine ends when the entity is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (HasRoutines)
            World.Routines.StopAll(this);
    }

    /// <summary>Removes this component, but not its entity, at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.Destroy(this, at: 0);

    public override string ToString() => $"{GetType().Name} on {entity?.Path ?? "no entity"}";

    /// <summary>Once, when the entity is first active, enabled or not. The whole tree is built by then.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first frame hook, after everything around it has been created.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Each frame, after routines and animation.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void WhenDestroyed() { }

    internal void AttachTo(Entity owner) =>
        entity = entity is null ? owner : throw new InvalidOperationException($"{this} can't move to {owner.Path}.");

    /// <summary>When it is added to its entity, which may still be detached.</summary>
    internal virtual void Attached() { }

    internal void MarkDestroyed() => IsAlive = false;

    internal void Invoke(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame:
                EachFrame();
                break;
            case Hook.PhysicsStep:
                EachPhysicsStep();
                break;
            case Hook.AfterFrame:
                AfterFrame();
                break;
            case Hook.Created:
                WhenCreated();
                break;
            case Hook.Enabled:
                WhenEnabled();
                break;
            case Hook.Started:
                WhenStarted();
                break;
            case Hook.Disabled:
                WhenDisabled();
                break;
            case Hook.Destroyed:
                WhenDestroyed();
                break;
        }
    }
}
