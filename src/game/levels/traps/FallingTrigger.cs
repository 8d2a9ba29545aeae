/// <summary>Something heavy overhead, which drops or is knocked toward the player.</summary>
public sealed class FallingTrigger : DeathTrigger
{
    public required Body modelRb { get; init; }
    public float knockForce { get; set; } = 1;
    public required AudioSource fallAudio { get; init; }
    public bool dropWithoutForce { get; set; }

    public override void Trigger()
    {
        base.Trigger();
        // Must come before the forces, which a kinematic body ignores.
        modelRb.IsKinematic = false;
        // TipTowardPlayer also applies the torque, so dropWithoutForce skips the spin as well as
        // the push. A knockForce of 2 pushes with 6.
        if (!dropWithoutForce)
            modelRb.AddForce(TipTowardPlayer(modelRb, knockForce) * knockForce * 3, ForceMode.Impulse);
        fallAudio.Play();
    }
}
