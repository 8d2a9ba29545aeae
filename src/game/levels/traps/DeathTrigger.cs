/// <summary>A trap of the city. Springing it takes the controls and sets a scene in motion, whose kill volume does the rest.</summary>
public class DeathTrigger : Component
{
    public const string CaptionTag = "DeathText";

    /// <summary>Seconds after which a player whom the kill volume has missed dies anyway, rather than stay frozen.</summary>
    public const float LastChance = 3;

    public string defaultDeathText { get; set; } = "你倒下了";

    /// <summary>Only the first is shown.</summary>
    public List<string> deathTexts { get; set; } = [];

    public Label? deathTextUI { get; private set; }

    protected static PlayerManager Player => PlayerManager.Instance;

    public virtual void Trigger()
    {
        var health = Player.PlayerHealth;
        if (health.IsDead)
            return;
        Player.PlayerStateMachine.SetEnabled(false);
        // Closing the pause menu would hand the controls back.
        GameManager.Instance.LockInput(true);
        deathTextUI?.Text = deathTexts.Count > 0 ? deathTexts[0] : defaultDeathText;
        health.StartRoutine(MakeSure());

        IEnumerator MakeSure()
        {
            yield return Wait.Seconds(LastChance);
            health.ApplyDamageMax();
        }
    }

    protected override void WhenStarted() => deathTextUI = World.Scenes.FindTagged(CaptionTag)?.Find<Label>();

    /// <summary>Turns a body over toward the player, and returns the direction in which the player is.</summary>
    protected Vector3 TipTowardPlayer(Body body, float impulse)
    {
        var toward = (Player.Transform.Position - body.Transform.Position).Normalized;
        body.AddTorque(Vector3.Cross(Transform.Up, toward) * impulse, ForceMode.Impulse);
        return toward;
    }
}
