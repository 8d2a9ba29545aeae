namespace Quillnox.Runtime;

// The settings that a scene gives.
public sealed partial class GunItem
{
    public enum WeaponTypeEnum
    {
        /// <summary>One shot a press.</summary>
        Semi,

        /// <summary>Fires while held.</summary>
        Auto,
    }

    public sealed class BaseSettings
    {
        public int BaseDamage { get; set; } = 20;

        /// <summary>The distance over which the damage is multiplied once by <see cref="RangeModifier"/>.</summary>
        public float DropoffDistance { get; set; } = 500;

        public float RangeModifier { get; set; } = 1;
        public float ShootRange { get; set; } = 250;
        public float RoundsPerMinute { get; set; } = 600;

        /// <summary>Newtons on a body that is hit, for one physics step.</summary>
        public float Hitforce { get; set; } = 20;
    }

    public sealed class RecoilSettings
    {
        /// <summary>The most that a shot strays sideways, and upward, for each metre forward.</summary>
        public float BaseRecoil { get; set; } = 0.1f;
    }

    public sealed class GunProperties
    {
        public bool EnableAiming { get; set; } = true;
        public bool EnableAdsPos { get; set; } = true;
        public bool EnableAdsFov { get; set; } = true;

        /// <summary>Without it, the rounds that are left in the magazine are lost in a reload.</summary>
        public bool KeepReloadMagBullets { get; set; } = true;
    }

    public sealed class AimingSettings
    {
        public Transform? AimingTransform { get; set; }
        public Vector3 AimPosition { get; set; }
        public float AimMotionsWeight { get; set; } = 0.5f;

        /// <summary>Smoothing time toward <see cref="AimPosition"/>.</summary>
        public float AimSpeed { get; set; } = 20;

        /// <summary>Smoothing time back to rest.</summary>
        public float BackAimSpeed { get; set; } = 30;

        public float ADSCameraFOV { get; set; } = 40;
        public float ADSAimSpeed { get; set; } = 20;
        public float ADSBackAimSpeed { get; set; } = 30;

        /// <summary>The option that holds the normal field of view.</summary>
        public string FovOption { get; set; } = "fov";
    }

    public sealed class AttachmentSettings
    {
        public Entity? FlashlightAttachment { get; set; }
        public Light? FlashlightLight { get; set; }
        public SoundClip? SwitchSound { get; set; }
    }

    public sealed class BulletSettings
    {
        /// <summary>{0} is the rounds in the magazine, {1} the spare ones.</summary>
        public string AmmoTextFormat { get; set; } = "<size=30><color=#4d828f>{0}</color> / </size>{1}";

        public int BulletsPerMag { get; set; }

        /// <summary>Rays for each round.</summary>
        public int BulletsPerShot { get; set; } = 1;
    }

    public sealed class BulletAndMuzzleFlash
    {
        public Transform? BarrelEnd { get; set; }
        public Entity? MuzzleFlash { get; set; }

        /// <summary>The tracer, with a <see cref="Bullet"/>.</summary>
        public Template? BulletTemplate { get; set; }

        public Color TrailColor { get; set; } = Color.White;

        /// <summary>The tracer's speed, in tens of metres a second.</summary>
        public float BulletForce { get; set; }

        /// <summary>What the flash is rolled about, at random.</summary>
        public Axis MuzzleAxis { get; set; } = Axis.X;

        public float MuzzleFlashDelayTime { get; set; } = 0.01f;
        public float MuzzleFlashShowTime { get; set; } = 0.01f;
    }

    public sealed class AnimationSettings
    {
        public string GunDrawState { get; set; } = "Draw";
        public string GunHideState { get; set; } = "Hide";
        public string GunIdleState { get; set; } = "Idle";
        public string GunReloadState { get; set; } = "Reload";
        public string HideTrigger { get; set; } = "Hide";
        public string ShootTrigger { get; set; } = "Shoot";
        public string ReloadTrigger { get; set; } = "Reload";
    }

    public sealed class GunSounds
    {
        public SoundClip? ShootSound { get; set; }
    }
}
