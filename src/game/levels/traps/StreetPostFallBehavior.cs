/// <summary>A post that topples onto the player. This component's own entity is switched off, so the post must be beside it.</summary>
public sealed class StreetPostFallBehavior : DeathTrigger
{
    /// <summary>In the name of a post whose kill volume is stretched to its whole length as it falls.</summary>
    public const string ElectricPost = "AE_Electric_Post";

    public required Body streetPostRb { get; init; }
    public float knockOverForce { get; set; } = 10;
    public required AudioSource audio { get; init; }
    public required Entity killTrigger { get; init; }

    public override void Trigger()
    {
        Log.Info("1");
        base.Trigger();
        var post = streetPostRb.Entity;
        streetPostRb.IsKinematic = false;
        if (post.Name.Contains(ElectricPost))
            post.FindChild("KillTrigger")?.Transform.LocalScale = new(1, 1, 10);
        killTrigger.ActiveSelf = true;
        Entity.ActiveSelf = false;
        TipTowardPlayer(streetPostRb, knockOverForce);
        post.Find<Animator>()?.Enabled = true;
        audio.Play();
    }
}
