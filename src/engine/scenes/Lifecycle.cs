/*
 * Takes components from creation to destruction. Refreshing an entity gathers the components whose
 * activity changed, creates them or stops their routines, then refreshes each one, which queues it
 * for its start and offers it to the repeating lists. Run empties the start queue before it calls
 * a repeating hook. Destroy only queues, and RunDestructions carries out what is due. Hooks may
 * call back into these methods, so state flags are set before the hook is called.
 */
namespace Quillnox.Engine;

/// <summary>Calls the hooks of a world's components, in order, and contains their exceptions.</summary>
internal sealed class Lifecycle(Log log)
{
    /// <summary>
    /// Run indexes this array by the hook's value, so the order must match the enum's.
    /// </summary>
    private readonly HookList[] repeating =
    [
        new(Hook.PhysicsStep, "EachPhysicsStep"),
        new(Hook.Frame, "EachFrame"),
        new(Hook.AfterFrame, "AfterFrame"),
    ];

    private readonly List<Component> unstarted = [];
    private readonly List<(object Target, float At)> doomed = [];
    private readonly Stack<List<Component>> spareLists = new();
    private int lastInstanceId;

    public int NextInstanceId() => ++lastInstanceId;

    /// <summary>Brings a tree's components in line with its entities' active flags.</summary>
    public void Refresh(Entity root)
    {
        // A hook called below may refresh another tree, so each nested call takes a list of its
        // own.
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        root.PropagateActivity(changed);
        changed.Sort(static (a, b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId)));

        // Creation finishes for the whole tree before the second loop enables anything, so
        // WhenEnabled can count on created neighbours.
        foreach (var component in changed)
        {
            if (component.Entity.IsActive)
                Create(component);
            else
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            Refresh(component);

        changed.Clear();
        spareLists.Push(changed);
    }

    public void Create(Component component)
    {
        if (component.IsCreated)
            return;
        component.IsCreated = true;
        Call(component, Hook.Created);
    }

    public void Refresh(Component component)
    {
        bool shouldRun = component is { IsCreated: true, IsAlive: true, Enabled: true, Entity.IsActive: true };
        if (shouldRun == component.IsRunning)
            return;

        component.IsRunning = shouldRun;
        if (shouldRun)
        {
            // A component switched off and on before its start is queued twice; RunStarts skips
            // the second entry by IsStarted.
            if (!component.IsStarted)
                unstarted.Add(component);
            foreach (var list in repeating)
                list.Offer(component);
        }
        Call(component, shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    public void RunStarts()
    {
        while (unstarted.Count > 0)
        {
            unstarted.Sort(static (a, b) => (a.StartOrder, a.InstanceId).CompareTo((b.StartOrder, b.InstanceId)));
            // Start hooks may queue more components. Those land beyond this count, survive the
            // RemoveRange and are sorted and started in the next round.
            int count = unstarted.Count;
            for (int i = 0; i < count; i++)
            {
                // One that has stopped running is dropped here unstarted, and is queued again when
                // it next runs.
                if (unstarted[i] is not { IsRunning: true, IsStarted: false } component)
                    continue;
                component.IsStarted = true;
                Call(component, Hook.Started);
            }
            unstarted.RemoveRange(0, count);
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        // Components enabled during the walk wait in the list's joining queue until the next
        // Settle, so the walked list doesn't change.
        foreach (var component in repeating[(int)hook].Settle())
            if (component is { IsRunning: true, IsStarted: true })
                Call(component, hook);
    }

    public void Destroy(object entityOrComponent, float at) => doomed.Add((entityOrComponent, at));

    public void RunDestructions(float now)
    {
        int kept = 0;
        // Entries still waiting are moved to the front. Count is read anew each time, so what a
        // destroy hook queues is looked at in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            var (target, at) = doomed[i];
            // Only living entities wait for their time; a component is removed whatever its time.
            if (at > now && target is Entity { IsAlive: true })
                doomed[kept++] = doomed[i];
            else if (target is Entity entity)
                DestroyNow([entity]);
            else
                Remove((Component)target);
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>
    /// Disables everything in the trees, then destroys it, both in the reverse order of creation, so that the
    /// managers outlive those that depend on them.
    /// </summary>
    public void DestroyNow(ReadOnlySpan<Entity> roots)
    {
        // The hooks may spawn more into a tree, which would otherwise run on with no entity.
        while (LivingIn(roots) is { Count: > 0 } components)
        {
            // All are stopped before the first is ended, so a WhenDisabled hook still finds its
            // neighbours undestroyed.
            components.ForEach(Stop);
            components.ForEach(End);
        }
        foreach (var root in roots)
            root.MarkDestroyed();
    }

    private static List<Component> LivingIn(ReadOnlySpan<Entity> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            root.CollectBelow(components, includeInactive: true);
        components.RemoveAll(static component => !component.IsAlive);
        // Comparing b with a reverses the order: 5 comes before 0, and within one order the newest
        // comes first.
        components.Sort(static (a, b) => (b.Order, b.InstanceId).CompareTo((a.Order, a.InstanceId)));
        return components;
    }

    private void Remove(Component component)
    {
        if (!component.IsAlive)
            return;
        Stop(component);
        End(component);
        component.Entity.Forget(component);
    }

    private void Stop(Component component)
    {
        if (!component.IsRunning)
            return;
        component.IsRunning = false;
        Call(component, Hook.Disabled);
    }

    private void End(Component component)
    {
        // Another hook may have enabled the component again since the first Stop; if not, this
        // returns at once.
        Stop(component);
        if (component.IsCreated)
            Call(component, Hook.Destroyed);
        component.StopAllRoutines();
        component.MarkDestroyed();
    }

    private void Call(Component component, Hook hook)
    {
        try
        {
            component.Invoke(hook);
        }
        catch (Exception error)
        {
            // The exception ends here, so one failing hook doesn't keep the remaining components
            // from theirs.
            log.Exception(error, component);
        }
    }
}
