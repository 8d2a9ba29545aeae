/*
 * Reports the player's crossings to the elevator above it and parents the player to the cabin in
 * between. Other colliders are ignored.
 */
namespace Quillnox.Runtime;

/// <summary>The space inside a cabin. The player rides along while in it.</summary>
public sealed class ElevatorEnterTrigger : Component
{
    private ElevatorSystem? elevator;

    public required Transform ElevatorParent { get; init; }

    protected override void WhenCreated() => elevator = Entity.FindAbove<ElevatorSystem>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!Tag.Player.CompareTag(other.Entity))
            return;
        // With no elevator above, only this notice is skipped; the player is still parented.
        elevator?.OnElevatorTriggerEnter(true);
        PlayerManager.Instance.ParentToObject(ElevatorParent);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        // The collider may have been destroyed inside the trigger, so this is checked before its
        // entity is read.
        if (!other.IsAlive || !Tag.Player.CompareTag(other.Entity))
            return;
        elevator?.OnElevatorTriggerEnter(false);
        PlayerManager.Instance.UnparentFromObject();
    }
}
