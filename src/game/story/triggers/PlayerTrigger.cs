namespace Quillnox.Runtime;

/// <summary>Something that notices the player in the trigger colliders of its entity, which count as one volume.</summary>
public abstract class PlayerTrigger : Component
{
    private int overlaps;
    private bool isInside;

    protected virtual void WhenPlayerEnters() { }

    protected virtual void WhenPlayerLeaves() { }

    protected override void WhenDisabled() => (overlaps, isInside) = (0, false);

    protected sealed override void WhenTriggerEntered(Collider other)
    {
        if (!Tag.Player.CompareTag(other.Entity))
            return;
        overlaps++;
        if (isInside)
            return;
        isInside = true;
        WhenPlayerEnters();
    }

    protected sealed override void WhenTriggerExited(Collider other)
    {
        if (!Tag.Player.CompareTag(other.Entity) || overlaps == 0 || --overlaps > 0)
            return;
        if (other.IsRunning)
            LeaveUnlessOverlapping();
        else
            StartRoutine(AwaitReturn(other));
    }

    /// <summary>A player whose collider is off, in a hiding place or a cutscene, leaves only by coming back elsewhere.</summary>
    private IEnumerator AwaitReturn(Collider player)
    {
        yield return Wait.Until(() => player.IsRunning);
        yield return Wait.PhysicsStep;
        LeaveUnlessOverlapping();
    }

    private void LeaveUnlessOverlapping()
    {
        if (!isInside || overlaps > 0)
            return;
        isInside = false;
        WhenPlayerLeaves();
    }
}
