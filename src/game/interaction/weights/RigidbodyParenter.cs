namespace Quillnox.Runtime;

/// <summary>A moving surface that adopts the props and items that lie on it.</summary>
public sealed class RigidbodyParenter : Component
{
    public List<Entity> ParentedObjects { get; } = [];

    /// <summary>It adopts what presses on it from below instead.</summary>
    public bool FlipUP { get; set; }

    protected override void EachContactStep(in Contact contact)
    {
        var load = contact.Entity;
        if (
            load.Parent == Entity
            || (FlipUP ? contact.Normal.Y : -contact.Normal.Y) <= 0.9f
            || (load.Find<DraggableItem>() is null && load.Find<InteractableItem>() is null)
        )
            return;
        if (!ParentedObjects.Contains(load))
            ParentedObjects.Add(load);
        load.Transform.SetParent(Transform);
    }

    protected override void WhenContactEnds(in Contact contact)
    {
        var load = contact.Entity;
        if (ParentedObjects.Remove(load) && load.IsAlive && load.Parent == Entity)
            load.Transform.SetParent(null);
    }
}
