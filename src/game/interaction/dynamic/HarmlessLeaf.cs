namespace Quillnox.Runtime;

/// <summary>
/// A door that moves into the player passes through them, and is solid again once they are clear of it. So it can
/// neither shove them nor squeeze them against a wall. What hangs on it, such as a padlock, passes through with it.
/// </summary>
public sealed class HarmlessLeaf : Component
{
    private readonly List<Collider> touched = [];
    private readonly List<Collider> colliders = [];
    private int seenVersion;
    private bool isPassing;

    protected override void WhenCreated() => Entity.CollectBelow(colliders, includeInactive: true);

    protected override void AfterFrame()
    {
        bool moved = seenVersion != Transform.Version;
        seenVersion = Transform.Version;
        if (!(moved || isPassing) || !PlayerPresenceManager.HasReference)
            return;
        var player = PlayerManager.Instance.PlayerCollider;
        if (isPassing == Touches(player))
            return;
        isPassing = !isPassing;
        foreach (var collider in colliders)
            World.Physics.IgnoreCollision(player, collider, isPassing);
    }

    private bool Touches(CharacterController player)
    {
        var middle = player.Transform.ToWorldPoint(player.Center);
        var half = Vector3.Up * MathF.Max(player.Height / 2 - player.Radius, 0);
        World.Physics.OverlapCapsule(middle - half, middle + half, player.Radius + player.SkinWidth * 0.9f, touched);
        foreach (var collider in colliders)
            if (touched.Contains(collider))
                return true;
        return false;
    }
}
