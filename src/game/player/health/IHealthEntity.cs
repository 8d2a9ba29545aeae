namespace Quillnox.Runtime;

/// <summary>All that weapons and traps know of what they hit.</summary>
public interface IDamagable
{
    void OnApplyDamage(int damage, Transform? sender = null);

    void ApplyDamageMax(Transform? sender = null);
}

public interface IHealable
{
    void OnApplyHeal(int amount);

    void ApplyHealMax();
}

public interface IHealthEntity : IDamagable, IHealable
{
    int EntityHealth { get; set; }
    int MaxEntityHealth { get; set; }
}
