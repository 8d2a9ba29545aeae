namespace Quillnox.Runtime;

/// <summary>A blade whose swing is a fan of rays across the view. The first ray that hits deals the blow.</summary>
public abstract class SweepingWeaponItem : WeaponItem
{
    private Routine? attack;

    /// <summary>Degrees to the right of the view, at the fan's two edges.</summary>
    public MinMax AttackAngle { get; set; }

    /// <summary>The length of the rays at the fan's edges, and at its centre.</summary>
    public MinMax AttackRange { get; set; }

    public uint RaycastCount { get; set; }

    /// <summary>Seconds between two rays.</summary>
    public float RaycastDelay { get; set; }

    /// <summary>The upper end is never dealt.</summary>
    public MinMaxInt AttackDamage { get; set; }

    /// <summary>Cancels the attack that is under way.</summary>
    protected void StartAttack(IEnumerator swing)
    {
        attack?.Stop();
        attack = StartRoutine(swing);
    }

    /// <summary>A long frame casts all the rays that have come due, so the blow keeps time with the blade.</summary>
    protected IEnumerator Sweep(bool fromLeft)
    {
        var (left, right) = (AttackAngle.RealMin, AttackAngle.RealMax);
        float overdue = 0;
        for (int i = 0; i < RaycastCount; i++)
        {
            float share = RaycastCount > 1 ? i / (RaycastCount - 1f) : 0.5f;
            float angle = Mathx.Mix(left, right, fromLeft ? share : 1 - share);
            float centrality = GameTools.InverseLerp3(left, (left + right) / 2, right, angle);
            float range = Mathx.Mix(AttackRange.RealMin, AttackRange.RealMax, centrality);
            var hands = PlayerItems.Transform;
            if (Cast(hands.Position, Quaternion.AngleAxis(angle, hands.Up) * hands.Forward, range, out var hit))
            {
                DealBlow(hit);
                yield break;
            }
            for (overdue -= RaycastDelay; overdue < 0; overdue += Clock.Delta)
                yield return null;
        }
    }

    private void DealBlow(RayHit hit)
    {
        if (SurfaceAt(hit, isFlesh: Wound(hit, AttackDamage.Random())) is { } surface)
        {
            LeaveMark(surface.SurfaceMeleemarks, hit);
            GameTools.PlayOneShot3D(hit.Point, surface.SurfaceMeleeImpact.Random(), surface.MeleeImpactVolume);
        }
        ApplyEffect("Hit");
    }
}
