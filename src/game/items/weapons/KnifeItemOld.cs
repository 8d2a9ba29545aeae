/*
 * Each frame the update runs down one cooldown, shared by both attacks, and at zero reads fire and
 * then aim. Starting an attack only plays its whoosh and sets the animator; nothing is hit yet.
 * The ray is cast when the animation calls OnAttack, which reads back the kind of attack stored at
 * the start to choose the impact sound. A hit on flesh bleeds and sounds, and a hit on something
 * else leaves a mark turned by where the viewer stands.
 */
namespace Quillnox.Runtime;

/// <summary>A knife that hits straight ahead: fire is one of several slashes, and aim is a stab.</summary>
public sealed class KnifeItemOld : WeaponItem
{
    /// <summary>
    /// Seconds left before another attack may start, never below zero. It stands still while the
    /// knife is not ready or the player cannot interact.
    /// </summary>
    private float attackTime;
    /// <summary>
    /// Written when an attack starts and read when its animation event arrives, so it describes the
    /// latest attack started.
    /// </summary>
    private bool isStab;

    public float AttackDistance { get; set; }
    public MinMaxInt AttackDamage { get; set; }

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackWait { get; set; }

    public string KnifeDrawState { get; set; } = "KnifeDraw";
    public string KnifeHideState { get; set; } = "KnifeHide";
    public string KnifeIdleState { get; set; } = "KnifeIdle";
    public string HideTrigger { get; set; } = "Hide";
    public string AttackTrigger { get; set; } = "Attack";

    /// <summary>The animator's integer that tells the attacks apart.</summary>
    public string AttackTypeTrigger { get; set; } = "AttackType";

    public required IReadOnlyList<SlashType> SlashTypes { get; init; }
    /// <summary>
    /// Goes into the same animator integer as the slashes' AttackIndex, so the two share one set of
    /// numbers.
    /// </summary>
    public ushort StabIndex { get; set; } = 2;

    public Template? FleshImpact { get; set; }
    public SoundClip? SlashWhoosh { get; set; }
    public SoundClip? StabWhoosh { get; set; }
    public IReadOnlyList<AudioClip> FleshSlash { get; set; } = [];
    public IReadOnlyList<AudioClip> FleshStab { get; set; } = [];
    public float FleshSlashVolume { get; set; } = 1;
    public float FleshStabVolume { get; set; } = 1;

    public override string Name => "Knife";

    protected override EquipAnimation Cycle => new(KnifeDrawState, KnifeHideState, KnifeIdleState, HideTrigger);

    /// <summary>For the event of an attack's animation at which the blade is furthest out.</summary>
    public void OnAttack()
    {
        if (!Cast(PlayerItems.Transform.Position, PlayerItems.Transform.Forward, AttackDistance, out var hit))
            return;
        // Damage is dealt inside the condition. Something damageable that is not flesh is hurt
        // too, but returns false and so gets a mark below.
        if (Wound(hit, AttackDamage.Random()))
        {
            var (sounds, volume) = isStab ? (FleshStab, FleshStabVolume) : (FleshSlash, FleshSlashVolume);
            FleshImpact?.Spawn(hit.Point, Quaternion.Identity);
            GameTools.PlayOneShot3D(hit.Point, sounds.Random(), volume);
        }
        else if (LeaveMark(SurfaceDefinitionSet.GetTagSurface(hit.Entity)?.SurfaceMeleemarks ?? [], hit) is { } mark)
        {
            // In the mark's own space Y is the surface normal, so X and Z give the viewer's
            // bearing within the surface. An eye at X 1, Z 1 gives 45 degrees.
            var eye = mark.Transform.ToLocalPoint(CameraRay.Origin);
            mark.Transform.Rotate(hit.Normal, MathF.Round(float.RadiansToDegrees(MathF.Atan2(eye.X, eye.Z))));
        }
    }

    protected override void OnUpdate()
    {
        if (!IsReady || !CanInteract)
            return;
        attackTime = MathF.Max(attackTime - Clock.Delta, 0);
        if (attackTime > 0)
            return;
        // Fire is tested first, so it wins when both controls are down.
        if (InputManager.ReadButton(Controls.FIRE))
            Attack(SlashTypes.Random().AttackIndex, stabs: false);
        else if (InputManager.ReadButton(Controls.ADS))
            Attack(StabIndex, stabs: true);
    }

    private void Attack(ushort index, bool stabs)
    {
        PlaySound(stabs ? StabWhoosh : SlashWhoosh);
        Animator.SetInteger(AttackTypeTrigger, index);
        Animator.SetTrigger(AttackTrigger);
        (attackTime, isStab) = (AttackWait, stabs);
    }

    public readonly record struct SlashType(ushort AttackIndex);
}
