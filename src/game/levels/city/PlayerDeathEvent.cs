/// <summary>Hands the player's body to physics at death.</summary>
public sealed class PlayerDeathEvent : Component
{
    public required AudioSource deathSound { get; init; }
    public required Body playerRb { get; init; }
    public required CharacterController playerCc { get; init; }
    public required BoxCollider playerCapsule { get; init; }
    public bool alreadyPlayed { get; private set; }

    protected override void EachFrame()
    {
        if (alreadyPlayed || !PlayerManager.Instance.PlayerHealth.IsDead)
            return;
        // Set before the hand-over, so it happens once. The controller goes off as the box
        // collider comes on and the body stops being kinematic, which leaves the movement to
        // physics.
        alreadyPlayed = true;
        (playerCc.Enabled, playerCapsule.Enabled, playerRb.IsKinematic) = (false, true, false);
        deathSound.Play();
    }
}
