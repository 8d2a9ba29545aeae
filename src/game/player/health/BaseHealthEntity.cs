/*
 * Damage and healing pass through ChangeTo, which ignores the dead and clamps to the range from 0
 * to the maximum, and then through the EntityHealth setter, which stores the value and calls the
 * hooks. Setting EntityHealth directly skips both checks, so a positive value there revives the
 * dead.
 */
namespace Quillnox.Runtime;

/// <summary>Whole-number health. The dead are neither hurt nor healed.</summary>
public abstract class BaseHealthEntity : Component, IHealthEntity
{
    public int Health { get; protected set; }
    public bool IsDead { get; protected set; }

    public virtual int EntityHealth
    {
        get => Health;
        set
        {
            // Called before Health is stored, so an override should rely on its arguments. A blow
            // of 50 at 30 health reports 30 and 0.
            OnHealthChanged(Health, value);
            Health = value;
            if (value <= 0 && !IsDead)
                OnHealthZero();
            IsDead = value <= 0;
            // Runs at each set that ends at the maximum, even if health was already full.
            if (Health >= MaxEntityHealth)
                OnHealthMax();
        }
    }

    public virtual int MaxEntityHealth { get; set; }

    public void InitializeHealth(int health, int maxHealth)
    {
        (Health, MaxEntityHealth) = (health, maxHealth);
        // Reports a rise from 0, here after Health is stored. The zero and maximum hooks are not
        // called.
        OnHealthChanged(0, health);
        IsDead = false;
    }

    public virtual void OnApplyDamage(int damage, Transform? sender = null) => ChangeTo(Health - damage);

    public virtual void ApplyDamageMax(Transform? sender = null) => ChangeTo(0);

    public virtual void OnApplyHeal(int amount) => ChangeTo(Health + amount);

    public virtual void ApplyHealMax() => ChangeTo(MaxEntityHealth);

    protected virtual void OnHealthChanged(int oldHealth, int newHealth) { }

    /// <summary>Runs while <see cref="IsDead"/> is still false.</summary>
    protected virtual void OnHealthZero() { }

    protected virtual void OnHealthMax() { }

    private void ChangeTo(int health)
    {
        if (!IsDead)
            EntityHealth = Math.Clamp(health, 0, MaxEntityHealth);
    }
}
