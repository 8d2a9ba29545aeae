using SurfaceDetection = Quillnox.Scriptable.SurfaceDefinitionSet.SurfaceDetection;

namespace Quillnox.Runtime;

/// <summary>An item that hits things with rays, wounds them and marks their surface.</summary>
public abstract class WeaponItem : HandHeldItem
{
    private const float StepInside = 0.001f;

    public required SurfaceDefinitionSet SurfaceDefinitionSet { get; init; }
    public SurfaceDetection SurfaceDetection { get; set; }

    /// <summary>The surface of whatever lives, whatever its own tag.</summary>
    public Tag FleshTag { get; set; } = "";

    public LayerMask RaycastMask { get; set; }

    /// <summary>To be read every frame, so that a press which was meant for something else is not acted on later.</summary>
    protected static bool ReadFirePress() => InputManager.ReadButtonOnce("Fire", Controls.FIRE);

    /// <summary>Puts one of the marks, if there are any, on what was hit, with its up along the normal.</summary>
    protected static Entity? LeaveMark(IReadOnlyList<Template> marks, RayHit hit)
    {
        var mark = marks.Random()?.Spawn(hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal));
        mark?.Transform.SetParent(hit.Transform);
        return mark;
    }

    /// <summary>A weapon that comes back on a throw must not go off with the same press.</summary>
    protected override void WhenReady(bool instantly) => ReadFirePress();

    /// <summary>Passes through triggers, except those that are hit boxes.</summary>
    protected bool Cast(Vector3 origin, Vector3 direction, float range, out RayHit hit)
    {
        for (float passed = 0; passed < range; passed = hit.Distance + StepInside)
        {
            if (
                !World.Physics.Raycast(
                    new(origin + direction * passed, direction),
                    out hit,
                    range - passed,
                    RaycastMask
                )
            )
                return false;
            hit = hit with { Distance = passed + hit.Distance };
            if (!hit.Collider.IsTrigger || hit.Entity.Find<IDamagable>() is not null)
                return true;
        }
        hit = default;
        return false;
    }

    /// <summary>Damages what was hit, if it can be, and says whether it is flesh.</summary>
    protected bool Wound(RayHit hit, int damage)
    {
        var target = hit.Entity.Find<IDamagable>();
        target?.OnApplyDamage(damage, PlayerRoot);
        return target is NPCBodyPart or IHealthEntity;
    }

    protected SurfaceDefinition? SurfaceAt(RayHit hit, bool isFlesh) =>
        isFlesh
            ? SurfaceDefinitionSet.GetSurface(FleshTag)
            : SurfaceDefinitionSet.GetSurface(hit.Entity, hit.Point, SurfaceDetection);
}
