/*
 * Builds the pistol: its shot and reload clips, its animator graph, the tracer and muzzle flash,
 * and the GunItem that uses them. The clips move the slide, the magazine and the left hand by
 * entity path, so the Pistol method must create children with those names under rig.Item. It
 * assembles the rig first, switches off what should not show yet, and then issues the item with
 * its ballistics, aiming pose, lamp and sounds. The camera kick comes from the Jolt and Shake
 * helpers, and the marks left by hits from the surface definitions.
 */
using static Quillnox.Content.GearClips;

namespace Quillnox.Content;

public static partial class Gear
{
    /// <summary>
    /// A path from the rig down, "Hand/Item/Slide", whose last part must match the child made in
    /// Pistol, or the clips would have nothing to move. Magazine follows the same rule.
    /// </summary>
    private const string Slide = GearClips.Item + "/Slide";
    private const string Magazine = GearClips.Item + "/Magazine";
    /// <summary>
    /// Height of the sights above the origin of the item. The aiming pose lowers the pistol by this
    /// much to bring them level with the eye.
    /// </summary>
    private const float SightHeight = 0.0785f;

    /// <summary>
    /// The slide is fully back, by 0.036, within 0.03 s and home again at 0.11 s, well before the
    /// hand has settled. Hand and slide both end at zero, so the return to Idle does not jump.
    /// </summary>
    private static readonly AnimationClip PistolShoot = new AnimationClip(0.3f)
        .Move(Hand, (0, 0, 0, 0), (0.05f, 0, 0.012f, -0.04f), (0.3f, 0, 0, 0))
        .Turn(Hand, (0, 0, 0, 0), (0.07f, -11, 1, -2), (0.22f, 1, 0, 0), (0.3f, 0, 0, 0))
        .Move(Slide, (0, 0, 0, 0), (0.03f, 0, 0, -0.036f), (0.06f, 0, 0, -0.036f), (0.11f, 0, 0, 0));

    /// <summary>The magazine drops out, the left hand brings another, and the slide chambers a round.</summary>
    private static readonly AnimationClip PistolReload = new AnimationClip(1.9f)
        .Move(
            Hand,
            (0, 0, 0, 0),
            (0.3f, -0.04f, 0.07f, 0),
            (1.08f, -0.04f, 0.06f, 0),
            (1.16f, -0.035f, 0.085f, 0),
            (1.4f, -0.03f, 0.04f, 0),
            (1.9f, 0, 0, 0)
        )
        .Turn(
            Hand,
            (0, 0, 0, 0),
            (0.3f, -24, -28, -22),
            (1.08f, -22, -28, -26),
            (1.16f, -28, -28, -22),
            (1.4f, -8, -22, 10),
            (1.56f, -6, -20, 10),
            (1.62f, 2, -16, 8),
            (1.9f, 0, 0, 0)
        )
        .Move(
            Magazine,
            (0.25f, 0, 0, 0),
            (0.38f, 0, -0.09f, -0.019f),
            (0.56f, 0.1f, -0.45f, -0.1f),
            (0.66f, 0, -0.45f, -0.1f),
            (0.98f, 0, -0.1f, -0.021f),
            (1.12f, 0, 0, 0)
        )
        .Active(Magazine + "/Left hand", (0, false), (0.6f, true), (1.5f, false))
        .Move(Magazine + "/Left hand", (1.14f, 0, 0, 0), (1.5f, -0.12f, -0.32f, -0.1f))
        .Move(Slide, (1.4f, 0, 0, 0), (1.52f, 0, 0, -0.036f), (1.6f, 0, 0, -0.036f), (1.64f, 0, 0, 0))
        .Event(0.22f, nameof(WeaponSounds.MagazineOut))
        .Event(1, nameof(WeaponSounds.MagazineIn))
        .Event(1.4f, nameof(WeaponSounds.SlideRack));

    /// <summary>
    /// With no prefix, Cycle names its states Draw, Idle and Hide. A trigger given without a target
    /// leads to the state of its own name. At 260 rounds a minute shots can come 0.23 s apart,
    /// sooner than the 0.3 s clip ends, so Shoot must be able to restart itself. Reload has no way
    /// into Shoot, so a shot does not cut it short.
    /// </summary>
    private static readonly AnimatorGraph PistolGraph = Cycle()
        .State("Shoot", PistolShoot, then: "Idle")
        .State("Reload", PistolReload, then: "Idle")
        .OnTrigger("Shoot", from: "Idle", fade: 0)
        .OnTrigger("Shoot", from: "Shoot", fade: 0.02f)
        .OnTrigger("Reload", from: "Idle")
        .OnTrigger("Reload", from: "Shoot");

    /// <summary>
    /// Trail and Bullet sit on one entity and so travel together. The bullet checks the same
    /// Hittable layers as the gun's own ray, and the two masks should change together.
    /// </summary>
    private static readonly Template Tracer = new(
        "Tracer",
        () =>
        {
            var trail = Particles.Tracer();
            trail.Width = 0.012f;
            return new Entity("Tracer").With(trail).With(new Bullet { CheckMask = Layers.Hittable });
        }
    );

    /// <summary>A star across the muzzle, and two crossed tongues along the barrel.</summary>
    private static Model MuzzleFlash =>
        field ??= new ModelBuilder("Muzzle flash")
            .Use(
                new Material("Muzzle flash")
                {
                    Texture = Sketch.Texture("Muzzle flash", 128, 128, DrawFlash),
                    Color = new(2, 1.8f, 1.5f),
                    Blend = BlendMode.Additive,
                    Unlit = true,
                    DoubleSided = true,
                }
            )
            .Quad(0.24f, 0.24f)
            .At(z: 0.03f)
            .Quad(0.3f, 0.1f)
            .Turn(y: 90)
            .At(z: 0.1f)
            .Quad(0.1f, 0.3f)
            .Turn(x: 90)
            .At(z: 0.1f)
            .Build();

    private static void Pistol(Level level)
    {
        // Kept in a variable because the aiming position below is worked out relative to it.
        var rest = new Vector3(0.16f, -0.135f, 0.38f);
        var rig = new GearRig(level.Player, "Pistol in hand", PistolGraph, rest);
        rig.Show(ItemModels.PistolFrame);
        rig.Show(ItemModels.PistolSlide, rig.Item.Child("Slide"));
        // Show puts the mesh on a child of the entity it is given, so Parent leads back to
        // "Magazine", the one that the reload clip moves.
        var magazine = rig.Show(ItemModels.PistolMagazine, rig.Item.Child("Magazine")).Entity.Parent!;
        rig.Grasp(
            new(0.015f, 0.024f)
            {
                Slant = 0.04f,
                Forefinger = new(0.004f, 0.004f, 0.02f),
                ThumbTip = new(-0.023f, 0.043f, 0.022f),
            },
            new(0, -0.018f, -0.01f),
            new(12, 0, 0),
            toElbow: new(0.3f, -0.68f, -0.65f)
        );
        rig.Model.Child("Sheen", new(-0.15f, 0.15f, 0.2f)).Add(GearRig.Glow(Color.Hex(0xc4d2ee), 0.16f));
        // As a child of the magazine, the left hand is carried along by it. The clip shows the
        // hand at 0.6 s, while the magazine is 0.45 below its seat, and draws it away from 1.14 s,
        // just after the magazine is home at 1.12 s. It starts hidden so that it is not seen
        // before the first reload.
        var leftHand = magazine.Child("Left hand");
        leftHand.ActiveSelf = false;
        rig.Steady(leftHand, new(0.012f, 0.018f) { Slant = 0.05f }, new(0, -0.095f, -0.022f), new(0, 45, 0));
        // Matches the three named events of PistolReload, at 0.22, 1 and 1.4 s; the last falls as
        // the slide begins to move back.
        rig.SoundOn(WeaponSounds.MagazineOut, WeaponSounds.MagazineIn, WeaponSounds.SlideRack);

        var muzzle = rig.Item.Child("Muzzle", new(0, 0.058f, 0.157f));
        // Holds the picture, the light and the glow of a shot, so that switching this one entity
        // shows or hides them together.
        var flash = muzzle.Child("Flash");
        // The model is built on first use and kept by the property, so issuing the pistol again
        // reuses the same mesh and texture.
        rig.Show(MuzzleFlash, flash);
        flash
            .Child("Light", new(-0.05f, 0.15f, -0.3f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xffc47a),
                    Intensity = 1.6f,
                    Range = 7,
                    RenderingLayers = ~GearRig.HeldLighting,
                }
            );
        flash.Child("Glow", new(-0.1f, 0.12f, 0)).Add(GearRig.Glow(Color.Hex(0xffc47a), 0.6f));

        var lamp = rig.Item.Child("Lamp", new(0, 0.016f, 0.1f));
        rig.Show(ItemModels.PistolLight, lamp);
        // Set 0.3 behind the lamp, for the same reason as the flashlight's beam. Beam leaves the
        // intensity open and gives a wider cone, so both are set next.
        var beam = lamp.Child("Beam", new(0, 0.04f, -0.3f)).Add(Beam(Color.Hex(0xe6efff), range: 15));
        (beam.Intensity, beam.SpotAngle) = (2.8f, 56);
        // Nothing is lit or fitted at the start. The lamp entity and its beam are switched
        // separately, so the lamp can be mounted on the pistol while its light is off.
        flash.ActiveSelf = lamp.ActiveSelf = beam.Enabled = false;

        level.Hub.GraphicReferencesRaw.Add(GearPanels.Gun(level.Hud));
        // The settings blocks without "new" fill in objects that GunItem has already made, so
        // values not named here keep its defaults. AimPosition is an offset from the rest: (0,
        // -0.0785, 0.46) less (0.16, -0.135, 0.38) gives (-0.16, 0.0565, 0.08), which centres the
        // pistol and raises it to the eye.
        rig.Issue(
            new GunItem
            {
                ItemObject = rig.Model,
                RaycastMask = Layers.Hittable,
                SurfaceDefinitionSet = Surfaces.All,
                SurfaceDetection = SurfaceDefinitionSet.SurfaceDetection.Both,
                FleshTag = Surfaces.Flesh.SurfaceTag,
                GunInventoryItem = Items.Pistol,
                AmmoInventoryItem = Items.PistolAmmo,
                FlashlightAttachmentItem = Items.PistolLight,
                baseSettings =
                {
                    BaseDamage = 32,
                    DropoffDistance = 30,
                    RangeModifier = 0.8f,
                    RoundsPerMinute = 260,
                    Hitforce = 120,
                },
                recoilSettings = { BaseRecoil = 0.006f },
                aimingSettings =
                {
                    AimingTransform = rig.Model.Transform,
                    AimPosition = new Vector3(0, -SightHeight, 0.46f) - rest,
                    AimMotionsWeight = 0.15f,
                    AimSpeed = 0.07f,
                    BackAimSpeed = 0.09f,
                    ADSCameraFOV = 48,
                    ADSAimSpeed = 12,
                    ADSBackAimSpeed = 14,
                },
                attachmentSettings =
                {
                    FlashlightAttachment = lamp,
                    FlashlightLight = beam,
                    SwitchSound = ItemSounds.FlashlightOn,
                },
                bulletSettings =
                {
                    BulletsPerMag = 8,
                    AmmoTextFormat = "<size=46><color=#d9ae62>{0}</color></size> / {1}",
                },
                bulletAndMuzzleFlash =
                {
                    BarrelEnd = muzzle.Transform,
                    MuzzleFlash = flash,
                    MuzzleAxis = Axis.Z,
                    MuzzleFlashShowTime = 0.02f,
                    BulletTemplate = Tracer,
                    BulletForce = 5,
                    TrailColor = new(1.8f, 1.3f, 0.6f),
                },
                gunSounds = { ShootSound = WeaponSounds.PistolShot },
                ExternalMotions = new(
                    new ExternalMotions.ExternalMotionState("Shoot", Jolt(new(-5, 0, 0)), Shake(0.7f, 0.18f))
                ),
            },
            Sways.Steady
        );
    }

    private static void DrawFlash(Sketch sketch)
    {
        sketch.Oval(64, 64, 30, 30, Color.Hex(0xff8a2a, 0.6f), blur: 10);
        // Seven rays at steps of 51 degrees come to 357, near enough to a full turn. A ray reaches
        // 58 from the centre at 64, so at full scale it stops 6 short of the picture's edge and is
        // not cut off.
        for (int i = 0; i < 7; i++)
            sketch.At(
                64,
                64,
                ray => ray.Fill("M-4 0Q-12 -22 0 -58Q12 -22 4 0Z", Color.Hex(0xffb552, 0.85f), blur: 2.5f),
                i * 51,
                0.6f + 0.4f * Noise.Hash(i, 5)
            );
        // Drawn last, so that the pale core covers the roots of the rays.
        sketch.Oval(64, 64, 16, 16, Color.Hex(0xfff4d8), blur: 5);
    }
}
