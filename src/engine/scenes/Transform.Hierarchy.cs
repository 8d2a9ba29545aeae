using System.Runtime.InteropServices;

namespace Quillnox.Engine;

public sealed partial class Transform
{
    private List<Transform>? children;

    /// <summary>None for an entity at the top of its scene.</summary>
    public Transform? Parent => ParentOrRoot is { IsSceneRoot: false } parent ? parent : null;

    /// <summary>Not to be walked while children are added or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The place among the parent's children; the interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => ParentOrRoot?.children!.IndexOf(this) ?? 0;
        set
        {
            if (ParentOrRoot?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            if (UiRect is not null)
                UiRect.RequestLayout(this);
        }
    }

    /// <summary>The parent, or for a top-level entity the hidden root of its scene.</summary>
    internal Transform? ParentOrRoot { get; private set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>The entity's rectangle, if it is part of an interface.</summary>
    internal UiRect? UiRect { get; set; }

    /// <summary>Moves below another transform, or with none to the top of the entity's scene. What is destroyed stays out.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (!Entity.IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Entity} can't be its own ancestor.");
        if (parent is { Entity.Scene: null } && Entity.Scene is not null)
            throw new InvalidOperationException($"{Entity} can't leave its scene for the detached {parent.Entity}.");

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        var anchored = UiRect?.AnchoredPosition ?? default;
        Unlink();
        ParentOrRoot = parent ?? Entity.Scene?.Root.Transform;
        if (ParentOrRoot is { } holder)
            (holder.children ??= []).Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            SetPose(pose.Position, pose.Rotation);
            LocalScale = pose.Scale / (Parent?.Scale ?? Vector3.One);
        }
        UiRect?.Reparented(anchored, keepWorldPose);
        if (ParentOrRoot?.Entity.Scene is { } scene)
            Entity.Settle(scene);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Unlink()
    {
        if (UiRect is not null)
            UiRect.RequestLayout(Parent);
        if (ParentOrRoot?.children is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        ParentOrRoot = null;
    }
}
