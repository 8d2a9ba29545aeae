namespace Quillnox.Runtime;

/// <summary>A volume that hurts what enters it or stays in it.</summary>
public sealed class DamageTrigger : Component, ISaveable
{
    [Flags]
    public enum DamageReceiverEnum
    {
        Player = 1,
        Enemy = 2,
        Breakable = 4,
    }

    public enum DamageTypeEnum
    {
        /// <summary>At each collider's first entry.</summary>
        Once,

        /// <summary>At every entry.</summary>
        MoreTimes,

        /// <summary>At the first entry, and every <see cref="DamageRate"/> seconds inside.</summary>
        Stay,
    }

    private readonly HashSet<Collider> damageables = [];
    private float damageTime;
    private bool damageOnce;

    /// <summary>Raised with the amount, even when the visitor is not of a kind that takes it.</summary>
    public event Action<uint>? OnDamage;

    public DamageReceiverEnum DamageReceiver { get; set; } = DamageReceiverEnum.Player;
    public DamageTypeEnum DamageType { get; set; }
    public Tag EnemyTag { get; set; }
    public bool InstantDeath { get; set; }
    public uint Damage { get; set; }

    /// <summary>Draws each amount from <see cref="DamageRange"/>, whose upper end is left out.</summary>
    public bool DamageInRange { get; set; }

    public MinMaxInt DamageRange { get; set; }
    public float DamageRate { get; set; }

    private bool HurtsOverTime => DamageType == DamageTypeEnum.Stay && !damageOnce;

    public StorableCollection OnSave() => new() { { "damageOnce", damageOnce } };

    public void OnLoad(JToken data) => damageOnce = data.Read<bool>("damageOnce");

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Entity.Find<IDamagable>() is { } receiver && damageables.Add(other))
            SendDamage(other.Entity, receiver);
    }

    protected override void EachTriggerStep(Collider other)
    {
        // Only a receiver starts the timer, or a prop lying in the volume would take every turn and spare the player.
        if (!HurtsOverTime || damageTime > 0 || other.Entity.Find<IDamagable>() is not { } receiver)
            return;
        damageTime = DamageRate;
        SendDamage(other.Entity, receiver);
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (DamageType == DamageTypeEnum.MoreTimes)
            damageables.Remove(other);
    }

    protected override void EachFrame()
    {
        if (HurtsOverTime && damageTime > 0)
            damageTime -= Clock.Delta;
    }

    private void SendDamage(Entity visitor, IDamagable receiver)
    {
        uint amount = DamageInRange ? (uint)DamageRange.Random() : Damage;
        damageOnce |= InstantDeath;
        if ((DamageReceiver & KindOf(visitor, receiver)) != 0)
        {
            if (InstantDeath)
                receiver.ApplyDamageMax(Transform);
            else
                receiver.OnApplyDamage((int)amount, Transform);
        }
        OnDamage?.Invoke(amount);
    }

    private DamageReceiverEnum KindOf(Entity visitor, IDamagable receiver) =>
        receiver switch
        {
            IHealthEntity when Tag.Player.CompareTag(visitor) => DamageReceiverEnum.Player,
            IHealthEntity when EnemyTag.CompareTag(visitor) => DamageReceiverEnum.Enemy,
            IBreakableEntity => DamageReceiverEnum.Breakable,
            _ => 0,
        };
}
