namespace Quillnox.Runtime;

/// <summary>A knife that slashes to and fro while fire is held. Its animator decides which side comes next.</summary>
public sealed class KnifeItem : SweepingWeaponItem
{
    private float attackTime;
    private bool isAttack;
    private bool isAttackEnd;

    public KnifeItem() => RaycastCount = 10;

    /// <summary>Seconds after a slash before the next may be triggered.</summary>
    public float NextAttackDelay { get; set; }

    /// <summary>The share at the end of a slash's animation in which the slash already counts as over.</summary>
    public float AttackTimeOffset { get; set; }

    public string DrawState { get; set; } = "KnifeDraw";
    public string HideState { get; set; } = "KnifeHide";
    public string IdleState { get; set; } = "KnifeIdle";
    public string SlashRState { get; set; } = "KnifeSlash_R";
    public string SlashLState { get; set; } = "KnifeSlash_L";
    public string AttackBool { get; set; } = "Attack";
    public string SlashTrigger { get; set; } = "Slash";
    public string HideTrigger { get; set; } = "Hide";

    public SoundClip? KnifeDraw { get; set; }
    public SoundClip? KnifeHide { get; set; }
    public SoundClip? KnifeSlash { get; set; }

    public override string Name => "Pocket Knife";

    protected override EquipAnimation Cycle => new(DrawState, HideState, IdleState, HideTrigger);

    /// <summary>For the event of a slash's animation. A left slash starts on the left.</summary>
    public void Slash(bool isLeftSlash)
    {
        attackTime = NextAttackDelay;
        PlaySound(KnifeSlash);
        Animator.ResetTrigger(SlashTrigger);
        StartAttack(Cut(isLeftSlash));
        ApplyEffect(isLeftSlash ? "SlashL" : "SlashR");
    }

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;
        if (isAttack && isAttackEnd && attackTime <= 0)
        {
            Animator.SetTrigger(SlashTrigger);
            isAttackEnd = false;
        }
        else if (attackTime > 0)
            attackTime -= Clock.Delta;

        if (!CanInteract || !InputManager.ReadButton(Controls.FIRE))
            SetSlashing(false);
        else if (!isAttack && attackTime <= 0)
            SetSlashing(true);
    }

    protected override void WhenRaised(bool instantly)
    {
        if (!instantly)
            PlaySound(KnifeDraw);
    }

    protected override void WhenLowered(bool instantly)
    {
        if (!instantly)
            PlaySound(KnifeHide);
        Animator.ResetTrigger(SlashTrigger);
        SetSlashing(false);
        attackTime = 0;
    }

    private void SetSlashing(bool state)
    {
        Animator.SetBool(AttackBool, state);
        (isAttack, isAttackEnd) = (state, false);
    }

    private IEnumerator Cut(bool isLeftSlash)
    {
        yield return Sweep(fromLeft: isLeftSlash);
        yield return new WaitForAnimatorStateEnd(Animator, isLeftSlash ? SlashLState : SlashRState, AttackTimeOffset);
        isAttackEnd = true;
    }
}
