/// <summary>A vehicle that speeds along the world's X axis, and stops a second after the player's death.</summary>
public sealed class MovingTrigger : DeathTrigger
{
    private const float Speed = 20;
    private const float Overrun = 1;

    public Entity? movingObject { get; set; }
    public AudioSource? movingAudio { get; set; }
    public Body? movingRb { get; set; }
    /// <summary>
    /// True from the trigger until the frame that sees the player dead; the velocity is set afresh
    /// on each frame between.
    /// </summary>
    public bool activated { get; private set; }

    public override void Trigger()
    {
        base.Trigger();
        movingObject?.ActiveSelf = true;
        movingAudio?.Play();
        // Without a body there is nothing to drive, and this flag is what lets the code below use
        // movingRb without a null check.
        activated = movingRb is not null;
    }

    protected override void EachFrame()
    {
        if (!activated)
            return;
        if (Player.PlayerHealth.IsDead)
        {
            // Cleared first, so Stop is started once. The vehicle then coasts on its last velocity
            // until Stop zeroes it.
            activated = false;
            StartRoutine(Stop());
        }
        else
            movingRb!.Velocity = Vector3.Right * Speed;
    }

    private IEnumerator Stop()
    {
        yield return Wait.Seconds(Overrun);
        movingRb!.Velocity = Vector3.Zero;
    }
}
