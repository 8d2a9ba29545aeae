/*
 * Starts one swing for a press of fire when the axe is ready, interaction is allowed and the last
 * swing's wait is over. OnUpdate plays the effects and hands Swing to StartAttack; Swing waits for
 * AttackDelay and then sweeps from the right.
 */
namespace Quillnox.Runtime;

/// <summary>An axe: one heavy swing from right to left for each press.</summary>
public sealed class AxeItem : SweepingWeaponItem
{
    /// <summary>
    /// Seconds until another swing may start. It stands still while the axe is not ready or
    /// interaction is blocked.
    /// </summary>
    private float attackTime;

    public AxeItem() => RaycastCount = 11;

    /// <summary>Seconds from the press to the first ray.</summary>
    public float AttackDelay { get; set; }

    /// <summary>Seconds from one swing to the next.</summary>
    public float NextAttackTime { get; set; }

    public string DrawState { get; set; } = "AxeDraw";
    public string HideState { get; set; } = "AxeHide";
    public string IdleState { get; set; } = "AxeIdle";
    public string HideTrigger { get; set; } = "Hide";
    public string AttackTrigger { get; set; } = "Attack";

    public SoundClip? AxeDraw { get; set; }
    public SoundClip? AxeHide { get; set; }
    public SoundClip? AxeSlash { get; set; }

    public override string Name => "Axe";

    protected override EquipAnimation Cycle => new(DrawState, HideState, IdleState, HideTrigger);

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;
        // Read before the CanInteract check, so the read also takes place in frames where the
        // press is then ignored.
        bool pressed = ReadFirePress();
        if (!CanInteract)
            return;
        attackTime = MathF.Max(attackTime - Clock.Delta, 0);
        // A press during the wait is dropped, not kept for later.
        if (!pressed || attackTime > 0)
            return;
        ApplyEffect("Kickback");
        PlaySound(AxeSlash);
        StartAttack(Swing());
        Animator.SetTrigger(AttackTrigger);
        // Counted from the press, so it includes AttackDelay: with 1 and 0.3, the next swing can
        // start 0.7 seconds after the sweep begins.
        attackTime = NextAttackTime;
    }

    protected override void WhenRaised(bool instantly)
    {
        if (!instantly)
            PlaySound(AxeDraw);
    }

    protected override void WhenLowered(bool instantly)
    {
        if (!instantly)
            PlaySound(AxeHide);
    }

    private IEnumerator Swing()
    {
        yield return Wait.Seconds(AttackDelay);
        yield return Sweep(fromLeft: false);
    }
}
