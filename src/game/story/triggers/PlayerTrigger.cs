namespace Quillnox.Runtime;

/// <summary>Something that notices the player in the trigger colliders of its entity, which count as one volume.</summary>
public abstract class PlayerTrigger : Component
{
    private int overlaps;

    protected virtual void WhenPlayerEnters() { }

    protected virtual void WhenPlayerLeaves() { }

    protected override void WhenDisabled() => overlaps = 0;

    protected sealed override void WhenTriggerEntered(Collider other)
    {
        if (Tag.Player.CompareTag(other.Entity) && ++overlaps == 1)
            WhenPlayerEnters();
    }

    protected sealed override void WhenTriggerExited(Collider other)
    {
        if (Tag.Player.CompareTag(other.Entity) && overlaps > 0 && --overlaps == 0)
            WhenPlayerLeaves();
    }
}
