/*
 * Carries out a shot, from the trigger to the tracers. PullTrigger sets the wait until the next
 * shot and, if a round is loaded, shows the flash, fires the rays and takes the round from the
 * magazine. Each FireRay settles its hit at once through Impact, then SpawnTracer adds a tracer
 * for show. The flash goes out only through later calls of UpdateMuzzleFlash, which runs down the
 * timers set here.
 */
namespace Quillnox.Runtime;

// A shot: its rays, its flash and its tracers.
public sealed partial class GunItem
{
    private const float TracerSpeedPerForce = 10;

    private MeshRenderer? muzzleRenderer;
    private float fireTime;
    private float muzzleDelayTime;
    private float muzzleShowTime;

    private void PullTrigger()
    {
        // Seconds between shots: 600 rounds a minute give 0.1. It is set before the check for an
        // empty magazine, so dry pulls have to wait as well.
        fireTime = 60 / baseSettings.RoundsPerMinute;
        if (bulletsInMag <= 0)
            return;
        Animator.SetTrigger(animationSettings.ShootTrigger);
        PlaySound(gunSounds.ShootSound);
        ShowMuzzleFlash();
        // All the rays together cost the single round taken below.
        for (int i = 0; i < bulletSettings.BulletsPerShot; i++)
            FireRay();
        ApplyEffect("Shoot");
        SetMagazine(bulletsInMag - 1);
    }

    private void FireRay()
    {
        var eye = PlayerManager.MainCamera.Transform;
        // The two draws are independent, so shots fill a square around the aim and not a circle.
        var spread = eye.Right * World.Random.Range(-1f, 1f) + eye.Up * World.Random.Range(-1f, 1f);
        var direction = (eye.Forward + spread * recoilSettings.BaseRecoil).Normalized;
        bool hits = Cast(eye.Position, direction, baseSettings.ShootRange, out var hit);
        if (hits)
            Impact(hit, direction);
        SpawnTracer(direction, hits ? hit.Point : null);
    }

    private void Impact(RayHit hit, Vector3 direction)
    {
        // With a modifier of 0.8 and a dropoff distance of 50, a hit at 100 metres keeps 0.8
        // squared, or 0.64, so 20 damage becomes 13. A modifier of 1 means no loss.
        float dropoff = MathF.Pow(baseSettings.RangeModifier, hit.Distance / baseSettings.DropoffDistance);
        bool isFlesh = Wound(hit, (int)MathF.Round(baseSettings.BaseDamage * dropoff));
        hit.Body?.AddForceAt(direction * baseSettings.Hitforce, hit.Point);
        // Without a surface there is no mark, but the damage and the push have already been dealt.
        if (SurfaceAt(hit, isFlesh) is not { } surface)
            return;
        // The shot itself is all that is heard: a surface's bullet impacts are not played.
        LeaveMark(surface.SurfaceBulletmarks, hit);
    }

    /// <summary>There is none when the muzzle is already past the target, or it would fly back at the player.</summary>
    private void SpawnTracer(Vector3 shot, Vector3? target)
    {
        if (bulletAndMuzzleFlash is not { BulletTemplate: { } template, BarrelEnd: { } barrel })
            return;
        // The ray starts at the eye but the tracer at the barrel, so it is aimed at the point that
        // was hit. After a miss the target is null and it flies along the shot.
        var direction = (target - barrel.Position)?.Normalized ?? shot;
        if (Vector3.Dot(direction, shot) <= 0)
            return;
        // Bullet takes its direction in its own axes. Without a rotation these match the world's,
        // so the world direction below can be passed as it is.
        var tracer = template.Spawn(barrel.Position, Quaternion.Identity);
        tracer.Get<Bullet>().SetDirection(direction, bulletAndMuzzleFlash.BulletForce * TracerSpeedPerForce);
        tracer.Find<Trail>()?.Color = bulletAndMuzzleFlash.TrailColor;
    }

    private void ShowMuzzleFlash()
    {
        bulletAndMuzzleFlash.MuzzleFlash?.ActiveSelf = true;
        muzzleRenderer?.Transform.LocalEuler +=
            bulletAndMuzzleFlash.MuzzleAxis.Convert() * World.Random.Range(0f, 360f);
        muzzleDelayTime = bulletAndMuzzleFlash.MuzzleFlashDelayTime;
        muzzleShowTime = bulletAndMuzzleFlash.MuzzleFlashShowTime;
    }

    private void UpdateMuzzleFlash()
    {
        // The flash is already on during the delay, so the two times add up. Each takes at least
        // one frame if it is above 0, and the flash goes off in the frame after both have run out.
        if (muzzleDelayTime > 0)
            muzzleDelayTime -= Clock.Delta;
        else if (muzzleShowTime > 0)
            muzzleShowTime -= Clock.Delta;
        else
            bulletAndMuzzleFlash.MuzzleFlash?.ActiveSelf = false;
    }
}
