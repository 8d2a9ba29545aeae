/*
 * Runs the gun from frame to frame: drawing and stowing, firing, reloading, its flashlight and its
 * aim. OnUpdate advances the timers, reads the input, lets the gun fire, reload or switch its
 * light only while it is free, and then passes the aim to UpdateAim. The rounds are kept in the
 * inventory alone, and its change event refreshes the ammo text. WhenCreated has to come before
 * the rest, as it fetches the inventory and records the resting position and field of view.
 */
using System.Globalization;
using R3;

namespace Quillnox.Runtime;

/// <summary>A firearm. Its magazine is the quantity of its own stack in the inventory.</summary>
public sealed partial class GunItem : WeaponItem
{
    private readonly CompositeDisposable disposables = [];
    private Inventory inventory = null!;
    private Label ammoText = null!;
    /// <summary>
    /// Whether the flashlight is mounted, which is saved. Whether it is lit is kept apart in
    /// flashlightEnabled, which is not.
    /// </summary>
    private bool flashlightAttached;
    private bool flashlightEnabled;

    public string GunName { get; set; } = "Pistol";
    public WeaponTypeEnum WeaponType { get; set; }

    public required ItemGuid GunInventoryItem { get; init; }
    public required ItemGuid AmmoInventoryItem { get; init; }
    public required ItemGuid FlashlightAttachmentItem { get; init; }

    public BaseSettings baseSettings { get; } = new();
    public RecoilSettings recoilSettings { get; } = new();
    public GunProperties gunProperties { get; } = new();
    public AimingSettings aimingSettings { get; } = new();
    public AttachmentSettings attachmentSettings { get; } = new();
    public BulletSettings bulletSettings { get; } = new();
    public BulletAndMuzzleFlash bulletAndMuzzleFlash { get; } = new();
    public AnimationSettings animationSettings { get; } = new();
    public GunSounds gunSounds { get; } = new();

    public int bulletsInMag => inventory.GetItemQuantity(GunInventoryItem);
    public int carryingBullets => inventory.GetAllItemsQuantity(AmmoInventoryItem);
    /// <summary>
    /// Reload clears it at its end. WhenRaised and WhenLowered clear it too, so a gun never comes
    /// up blocked by an earlier reload.
    /// </summary>
    public bool isReloading { get; private set; }

    public override string Name => GunName;

    protected override EquipAnimation Cycle =>
        new(
            animationSettings.GunDrawState,
            animationSettings.GunHideState,
            animationSettings.GunIdleState,
            animationSettings.HideTrigger
        );

    /// <summary>
    /// Only the flashlight can be combined with the gun, so once it is mounted there is nothing
    /// left to combine.
    /// </summary>
    public override bool CanCombine() => !flashlightAttached;

    public override void OnItemCombine(InventoryItem combineItem)
    {
        if (combineItem.ItemGuid != FlashlightAttachmentItem.GUID)
            return;
        inventory.RemoveItem(combineItem);
        Attach(true);
    }

    public override StorableCollection OnCustomSave() => new() { { "flashlightAttached", flashlightAttached } };

    /// <summary>
    /// Goes through Attach so that the attachment's entity is shown or hidden to match the save.
    /// </summary>
    public override void OnCustomLoad(JToken data) => Attach(data.Read<bool>("flashlightAttached"));

    protected override void WhenCreated()
    {
        var graphics = GameManager.Instance.GraphicReferences["Gun"];
        (Panel, ammoText) = ((CanvasGroup)graphics[0], (Label)graphics[1]);
        inventory = Inventory.Instance;
        // The flash is switched off between shots, so a search of active entities alone could miss
        // its renderer.
        muzzleRenderer = bulletAndMuzzleFlash.MuzzleFlash?.FindBelow<MeshRenderer>(includeInactive: true);
        // Has to be read before any aiming moves the transform, or the gun would come to rest in
        // the wrong place.
        defaultAim = aimingSettings.AimingTransform?.LocalPosition ?? default;
        defaultFov = currentFov = PlayerManager.MainVirtualCamera.FieldOfView;
        disposables.Add(inventory.OnInventoryChanged.Subscribe(_ => UpdateAmmoText()));
        // A load fills the inventory without a word, and after the gun has been put in the hand.
        SaveGameManager.Instance.OnGameLoaded += UpdateAmmoText;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // A new value becomes the resting field of view and is applied at once, without easing.
        OptionsManager.ObserveOption(aimingSettings.FovOption, value => SetFov(defaultFov = (float)value));
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        disposables.Dispose();
    }

    protected override void OnUpdate()
    {
        if (!isEquipped)
            return;
        fireTime = MathF.Max(fireTime - Clock.Delta, 0);
        UpdateMuzzleFlash();

        // A semi-automatic needs a new press for each shot, while an automatic fires for as long
        // as the button is held.
        bool fires = WeaponType == WeaponTypeEnum.Semi ? ReadFirePress() : InputManager.ReadButton(Controls.FIRE);
        bool reloads = InputManager.ReadButtonOnce(this, Controls.RELOAD);
        bool switchesLight = InputManager.ReadButtonOnce(this, Controls.FLASHLIGHT);
        // Worked out once for the frame, so a reload started below stops the aiming only from the
        // next update on.
        bool isFree = CanInteract && !isBusy && !isReloading;
        if (isFree)
        {
            if (fires && fireTime <= 0)
                PullTrigger();
            // Reads the magazine again after the shot: a full one of 12 that has just fired holds
            // 11, so it can be reloaded in the same frame.
            if (reloads && carryingBullets > 0 && bulletsInMag < bulletSettings.BulletsPerMag)
                StartRoutine(Reload());
            else if (switchesLight && flashlightAttached)
                SwitchLight(!flashlightEnabled, audibly: true);
        }
        // A gun that is not free counts as not aiming, so it eases back to rest during a reload.
        if (gunProperties.EnableAiming)
            UpdateAim(aims: isFree && InputManager.ReadButton(Controls.ADS));
    }

    protected override void WhenRaised(bool instantly)
    {
        isReloading = false;
        UpdateAmmoText();
    }

    protected override void WhenLowered(bool instantly)
    {
        isReloading = false;
        // The switch is heard only if the light was on and the gun is put away visibly.
        SwitchLight(false, audibly: flashlightEnabled && !instantly);
        if (instantly)
            WhenStowed();
    }

    protected override void WhenStowed()
    {
        // With both timers at 0, the next call takes its last branch and turns the flash off at
        // once.
        muzzleDelayTime = muzzleShowTime = 0;
        UpdateMuzzleFlash();
        ResetAim();
    }

    private IEnumerator Reload()
    {
        isReloading = true;
        Animator.SetTrigger(animationSettings.ReloadTrigger);
        // Nothing is moved until the animation is left, so a reload that is cut short before then
        // costs no rounds.
        yield return new WaitForAnimatorStateExit(Animator, animationSettings.GunReloadState);

        int kept = gunProperties.KeepReloadMagBullets ? bulletsInMag : 0;
        // With a magazine of 12, 5 rounds in it and 4 spare, kept is 5 and taken is the lesser of
        // 7 and 4, which makes 9. If rounds are not kept, taken is again 4, but the magazine ends
        // with 4.
        int taken = Math.Min(bulletSettings.BulletsPerMag - kept, carryingBullets);
        SetMagazine(kept + taken);
        inventory.RemoveItemQuantityMany(AmmoInventoryItem, taken);
        (isReloading, fireTime) = (false, 0);
    }

    /// <summary>
    /// The stack is the gun itself, so it has to stay in the inventory when its last round is
    /// fired.
    /// </summary>
    private void SetMagazine(int rounds) => inventory.SetItemQuantity(GunInventoryItem, rounds, removeWhenZero: false);

    private void UpdateAmmoText() =>
        ammoText.Text = string.Format(
            CultureInfo.InvariantCulture,
            bulletSettings.AmmoTextFormat,
            bulletsInMag,
            carryingBullets
        );

    private void Attach(bool attached)
    {
        flashlightAttached = attached;
        attachmentSettings.FlashlightAttachment?.ActiveSelf = attached;
    }

    private void SwitchLight(bool on, bool audibly)
    {
        // Recorded even if no light is set, so the next press still switches the other way.
        flashlightEnabled = on;
        attachmentSettings.FlashlightLight?.Enabled = on;
        if (audibly)
            PlaySound(attachmentSettings.SwitchSound);
    }
}
