/*
 * Routes damage through the EntityHealth setter, which notifies OnHealthChanged, stores the value
 * and calls OnBreak when an unbroken thing falls to zero; derived classes put their effects in
 * those two hooks.
 */
namespace Quillnox.Runtime;

/// <summary>Takes damage until its health is gone, and breaks once.</summary>
public abstract class BaseBreakableEntity : SaveableBehaviour, IBreakableEntity
{
    public int Health { get; protected set; }
    public bool isBroken { get; protected set; }

    public virtual int EntityHealth
    {
        get => Health;
        set
        {
            OnHealthChanged(Health, value);
            Health = value;
            if (value <= 0 && !isBroken)
                OnBreak();
            // A value above zero makes it whole again, so a later fall to zero calls OnBreak once
            // more.
            isBroken = value <= 0;
        }
    }

    public void InitializeHealth(int health) => (Health, isBroken) = (health, false);

    /// <summary>
    /// Stops at zero: 30 health less 50 damage gives 0.
    /// </summary>
    public virtual void OnApplyDamage(int damage, Transform? sender = null)
    {
        if (!isBroken)
            EntityHealth = Math.Max(Health - damage, 0);
    }

    public virtual void ApplyDamageMax(Transform? sender = null)
    {
        if (!isBroken)
            EntityHealth = 0;
    }

    /// <summary>Runs while <see cref="isBroken"/> is still false.</summary>
    protected virtual void OnBreak() { }

    protected virtual void OnHealthChanged(int oldHealth, int newHealth) { }
}
