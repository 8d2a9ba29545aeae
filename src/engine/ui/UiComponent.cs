namespace Quillnox.Engine;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    private bool attached;

    /// <summary>The entity's rectangle; a default one is added if it has none.</summary>
    public UiRect Rect => Transform.UiRect ?? Entity.Add(new UiRect());

    /// <summary>Running, and under no group that has faded out.</summary>
    public bool IsShown => IsRunning && !CanvasGroup.Hides(Entity);

    internal override void Attached()
    {
        attached = true;
        LayoutChanged();
    }

    protected override void WhenCreated() => _ = Rect;

    protected override void WhenEnabled() => PresenceChanged();

    protected override void WhenDisabled() => PresenceChanged();

    /// <summary>Sets a field that sizes or places something, and asks for a new layout if it changed.</summary>
    protected void SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        LayoutChanged();
    }

    protected void LayoutChanged()
    {
        if (attached)
            UiRect.RequestLayout(Transform);
    }

    private protected void SetForReach(ref bool field, bool value)
    {
        if (field != value)
            ReachChanged();
        field = value;
    }

    /// <summary>Has the focus look again at what can be seen and used.</summary>
    private protected void ReachChanged()
    {
        if (IsCreated)
            World.Ui.ReachVersion++;
    }

    private void PresenceChanged()
    {
        LayoutChanged();
        ReachChanged();
    }
}
