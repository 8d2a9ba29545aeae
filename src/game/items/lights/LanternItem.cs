/*
 * Turns a count of seconds of fuel into the lantern's light, its flame on the panel and the flame
 * on its mesh. While the lantern is equipped and ready, OnUpdate burns fuel through UpdateFuel,
 * which sets both flames, and then works out the light. Raising and lowering only choose a target
 * for the flame's height, and OnUpdate moves flameLerp there. Combining with the fuel item starts
 * ReloadLantern, which keeps the item busy until the refill's last animation is over.
 */
namespace Quillnox.Runtime;

/// <summary>An oil lantern, which dims as its fuel burns.</summary>
public sealed partial class LanternItem : FlameItem
{
    private CanvasGroup lanternFlame = null!;
    /// <summary>
    /// A factor of the light from 0 to 1. WhenRaised restarts it at 0, or at 1 when the draw is
    /// instant.
    /// </summary>
    private float flameLerp;
    private float targetFlame;
    /// <summary>
    /// The finished routine stays here, so OnCustomSave has to ask IsRunning and not only test for
    /// null.
    /// </summary>
    private Routine? reload;

    /// <summary>Seconds of fuel left.</summary>
    private float currentFuel;

    public required ItemGuid FuelInventoryItem { get; init; }
    public required Light LanternLight { get; init; }
    public MeshRenderer? LanternFlame { get; init; }

    /// <summary>How fast the flame rises and sinks with the lantern, per second.</summary>
    public float FlameChangeSpeed { get; set; } = 1;

    /// <summary>Seconds of fuel below which the flame itself fades.</summary>
    public float FlameAlphaFadeStart { get; set; } = 0.2f;

    public bool InfiniteFuel { get; set; }

    /// <summary>Seconds of pouring, between the two animations of a refill.</summary>
    public float FuelReloadTime { get; set; } = 2;

    /// <summary>Seconds in a full tank.</summary>
    public ushort FuelLife { get; set; } = 320;

    /// <summary>The fuel in a new game and after a refill.</summary>
    public Percentage FuelPercentage { get; set; } = 100;

    public string LanternDrawState { get; set; } = "LanternDraw";
    public string LanternHideState { get; set; } = "LanternHide";
    public string LanternReloadStartState { get; set; } = "Lantern_Reload_Start";
    public string LanternReloadEndState { get; set; } = "Lantern_Reload_End";
    public string LanternIdleState { get; set; } = "LanternIdle";
    public string LanternHideTrigger { get; set; } = "Hide";
    public string LanternReloadTrigger { get; set; } = "Reload";
    public string LanternReloadEndTrigger { get; set; } = "ReloadEnd";

    public SoundClip? LanternDraw { get; set; }
    public SoundClip? LanternHide { get; set; }
    public SoundClip? LanternReload { get; set; }

    /// <summary>The fuel, from 0 to 1.</summary>
    public float lanternFuel => Mathx.InverseLerp(0, FuelLife, currentFuel);

    public override string Name => "Lantern";

    protected override EquipAnimation Cycle =>
        new(LanternDrawState, LanternHideState, LanternIdleState, LanternHideTrigger);

    public override bool CanCombine() => IsReady;

    public override void OnItemCombine(InventoryItem combineItem)
    {
        // The refill starts only if Consume reports true, so a combination with another item
        // changes nothing here.
        if (Consume(combineItem, FuelInventoryItem))
            reload = StartRoutine(ReloadLantern());
    }

    /// <summary>A refill has taken its oil already, so a save in the middle of one holds the fuel to come.</summary>
    public override StorableCollection OnCustomSave() =>
        new() { { "currentFuel", reload is { IsRunning: true } ? FuelPercentage.From(FuelLife) : currentFuel } };

    public override void OnCustomLoad(JToken data) => UpdateFuel(data.Read<float>("currentFuel"));

    protected override void WhenCreated()
    {
        // The order matters: the panel is first and the flame second. Both are CanvasGroups, so
        // the casts would not catch a swap.
        var graphics = GameManager.Instance.GraphicReferences["Lantern"];
        (Panel, lanternFlame) = ((CanvasGroup)graphics[0], (CanvasGroup)graphics[1]);
        // Has to follow the assignment of lanternFlame, which UpdateFuel writes to.
        UpdateFuel(FuelPercentage.From(FuelLife));
    }

    protected override void OnUpdate()
    {
        if (!IsEquipped())
            return;
        // Max stops the tank at exactly 0. No fuel burns while the lantern is not ready, though
        // the light below is still updated.
        if (IsReady && !InfiniteFuel)
            UpdateFuel(MathF.Max(currentFuel - Clock.Delta, 0));
        flameLerp = Mathx.MoveTowards(flameLerp, targetFlame, Clock.Delta * FlameChangeSpeed);
        // The factors multiply, so any one at 0 darkens the lantern. With 80 of 320 seconds left
        // lanternFuel is 0.25, and the light has a quarter of its full strength.
        LanternLight.Intensity = FlameLightIntensity * Flicker * lanternFuel * flameLerp;
    }

    protected override void WhenRaised(bool instantly)
    {
        (flameLerp, targetFlame) = (instantly ? 1 : 0, 1);
        if (!instantly)
            PlaySound(LanternDraw);
    }

    protected override void WhenLowered(bool instantly)
    {
        targetFlame = 0;
        if (!instantly)
            PlaySound(LanternHide);
    }

    /// <summary>
    /// Stays true until OnUpdate has brought the flame down to 0 after a lowering.
    /// </summary>
    protected override bool Lingers() => flameLerp > 0;

    private void UpdateFuel(float seconds)
    {
        // Set first, because lanternFuel on the next line is computed from it.
        currentFuel = seconds;
        lanternFlame.Alpha = lanternFuel;
        // Unlike the panel's flame, which sinks over the whole tank, this one fades only at the
        // end: with a start of 0.2, it is at 0.5 when 0.1 seconds are left.
        LanternFlame?.OwnMaterial().SetFloat(Material.FadeName, Mathx.InverseLerp(0, FlameAlphaFadeStart, seconds));
    }

    private IEnumerator ReloadLantern()
    {
        isBusy = true;
        Animator.SetTrigger(LanternReloadTrigger);
        yield return new WaitForAnimatorClip(Animator, LanternReloadStartState);
        PlaySound(LanternReload);
        yield return Wait.Seconds(FuelReloadTime);
        Animator.SetTrigger(LanternReloadEndTrigger);
        // The tank fills only after the pouring, so until here the flames show the old level.
        UpdateFuel(FuelPercentage.From(FuelLife));
        yield return new WaitForAnimatorClip(Animator, LanternReloadEndState);
        isBusy = false;
    }
}
