/// <summary>A prop that blows up after a moment, and burns.</summary>
public sealed class ExplosionTrigger : DeathTrigger
{
    private const float Force = 100;
    private const float Radius = 5;
    private const float Lift = 1;

    /// <summary>Seconds that the blast waits for death to let the player's body loose.</summary>
    private const float BlastTime = 0.3f;

    public required ParticleEmitter explosionVfx { get; init; }
    public required ParticleEmitter fireVfx { get; init; }
    public required AudioSource explosionAudio { get; init; }
    public required AudioSource fireAudio { get; init; }
    public float delayUntilExplosion { get; set; }
    public Entity? killTrigger { get; set; }

    public override void Trigger()
    {
        // Starts the base class's three-second last chance before the fuse. With a longer
        // delayUntilExplosion, that timer kills the player before the blast.
        base.Trigger();
        StartRoutine(Explode());
    }

    private IEnumerator Explode()
    {
        yield return Wait.Seconds(delayUntilExplosion);
        // The kill volume becomes active together with the blast, so it does no harm during the
        // delay.
        killTrigger?.ActiveSelf = true;
        explosionVfx.Play();
        fireVfx.Play();
        explosionAudio.Play();
        fireAudio.Play();

        if (Player.Entity.Find<Body>() is not { } body)
            yield break;
        // An impulse does not move a kinematic body. This waits frame by frame until death frees
        // it, or for 0.3 seconds at most.
        for (float waited = 0; body.IsKinematic && waited < BlastTime; waited += Clock.Delta)
            yield return null;
        body.AddExplosionForce(Force, Transform.Position, Radius, Lift, ForceMode.Impulse);
    }
}
