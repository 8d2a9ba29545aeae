/*
 * Answers a creature's questions about what is near it and what it can see. Distance and facing
 * are measured from the machine's own transform, but the line of sight runs from its head bone, so
 * that low obstacles need not hide a target.
 */
namespace Quillnox.Runtime;

public abstract partial class FSMAIState
{
    /// <summary>The player's feet.</summary>
    protected Vector3 PlayerPosition => playerMachine.Transform.Position;

    protected Vector3 PlayerHead => playerManager.CameraHolder.Position;
    protected bool IsPlayerDead => machine.IsPlayerDead;

    protected bool IsPlayerInvisible =>
        machine.NPCType == NPCStateMachine.NPCTypeEnum.Enemy
            ? playerHealth.IsInvisibleToEnemies
            : playerHealth.IsInvisibleToAllies;

    public float DistanceOf(Vector3 position) => Vector3.Distance(machine.Transform.Position, position);

    public bool InDistance(float distance, Vector3 position) => distance >= DistanceOf(position);

    public bool InPlayerDistance(float distance) => InDistance(distance, PlayerPosition);

    /// <summary>Within range and with nothing between, whichever way the creature faces.</summary>
    public bool SeesObject(float distance, Vector3 position) =>
        InDistance(distance, position)
        && !machine.World.Physics.Linecast(machine.HeadBone.Position, position, out _, machine.SightsMask);

    /// <summary>
    /// FOV is the full angle in degrees: 120 allows 60 to either side. Height counts too, so a
    /// target one unit ahead and one above is 45 degrees off.
    /// </summary>
    public bool IsObjectInSights(float FOV, Vector3 position) =>
        Vector3.Angle(machine.Transform.Forward, position - machine.Transform.Position) <= FOV / 2;

    /// <summary>
    /// Facing is judged by the player's feet, range and cover by the head. The linecast runs last,
    /// only when the cheaper tests pass.
    /// </summary>
    public bool SeesPlayer() =>
        !IsPlayerInvisible
        && !playerHealth.IsDead
        && IsObjectInSights(machine.SightsFOV, PlayerPosition)
        && SeesObject(machine.SightsDistance, PlayerHead);

    /// <summary>
    /// The close distance counts in any direction and through walls, and regardless of invisibility
    /// or death.
    /// </summary>
    public bool SeesPlayerOrClose(float closeDistance) => SeesPlayer() || InPlayerDistance(closeDistance);
}
