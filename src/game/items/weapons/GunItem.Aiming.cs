/*
 * Moves the gun and the camera's field of view between rest and aiming. UpdateAim eases both a
 * step further at each call, while ResetAim puts them back at once. Both rely on defaultAim and
 * defaultFov, which have to hold the resting values first.
 */
namespace Quillnox.Runtime;

// Aiming down the sights.
public sealed partial class GunItem
{
    private Vector3 defaultAim;
    private Vector3 aimVelocity;
    private float defaultFov;
    private float currentFov;

    private void UpdateAim(bool aims)
    {
        var settings = aimingSettings;
        // The two speeds work in opposite ways: smoothTime is a duration, so more is slower, while
        // fovRate is a rate, so more is faster.
        var (position, smoothTime, fov, fovRate) = aims
            ? (settings.AimPosition, settings.AimSpeed, settings.ADSCameraFOV, settings.ADSAimSpeed)
            : (defaultAim, settings.BackAimSpeed, defaultFov, settings.ADSBackAimSpeed);
        if (gunProperties.EnableAdsPos && settings.AimingTransform is { } gun)
            gun.LocalPosition = Vector3.SmoothDamp(
                gun.LocalPosition,
                position,
                ref aimVelocity,
                smoothTime,
                Clock.Delta
            );
        // Closes a share of the gap: 0.02 seconds at a rate of 20 give 0.4, so 60 degrees on the
        // way to 40 become 52. Min keeps a long frame from overshooting.
        if (gunProperties.EnableAdsFov)
            SetFov(Mathx.Mix(currentFov, fov, MathF.Min(Clock.Delta * fovRate, 1)));
        MotionBlender.Weight = aims ? settings.AimMotionsWeight : 1;
    }

    /// <summary>Nothing eases the view back once the gun is gone.</summary>
    private void ResetAim()
    {
        aimingSettings.AimingTransform?.LocalPosition = defaultAim;
        (aimVelocity, MotionBlender.Weight) = (Vector3.Zero, 1);
        SetFov(defaultFov);
    }

    private void SetFov(float degrees) => PlayerManager.MainVirtualCamera.FieldOfView = currentFov = degrees;
}
