/*
 * Passes hits on to HealthScript, and does nothing without one; where headshots are allowed, a
 * head hit is multiplied first, so 25 at a multiplier of 2 arrives as 50.
 */
namespace Quillnox.Runtime;

/// <summary>A creature's hit box.</summary>
public sealed class NPCBodyPart : Component, IDamagable
{
    public NPCHealth? HealthScript { get; set; }
    public bool IsHeadDamage { get; set; }

    public void OnApplyDamage(int damage, Transform? sender = null)
    {
        if (IsHeadDamage && HealthScript is { AllowHeadhsot: true })
            damage = (int)MathF.Round(damage * HealthScript.HeadshotMultiplier);
        HealthScript?.OnApplyDamage(damage, sender);
    }

    public void ApplyDamageMax(Transform? sender = null) => HealthScript?.ApplyDamageMax(sender);
}
