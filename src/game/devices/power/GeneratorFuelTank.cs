namespace Quillnox.Runtime;

/// <summary>A generator's filler cap. Holding use pours from the carried canisters, the emptiest first.</summary>
public sealed class GeneratorFuelTank : Component, IInteractStart, IInteractStop, IInteractTimed
{
    /// <summary>The litres that each canister will have left.</summary>
    private readonly Dictionary<InventoryItem, float> requiredCanisters = [];
    private float refuelLiters;
    private bool canRefuel;

    public required PowerGenerator Generator { get; init; }
    public required ItemGuid FuelItem { get; init; }

    /// <summary>The key of a canister's litres in its custom data.</summary>
    public string FuelProperty { get; set; } = "fuelLiters";

    /// <summary>The tank must lack more than this.</summary>
    public float MinRefuelLiters { get; set; } = 1;

    /// <summary>Seconds to pour nothing, and to pour a whole tank.</summary>
    public MinMax RefuelTime { get; set; } = new(1, 10);

    public float MessageTime { get; set; } = 2;
    public GString NotRequiredMessage { get; set; } = new();
    public GString NoCanistersMessage { get; set; } = new();

    /// <summary>Shown when a pour leaves a canister empty, which is then left behind.</summary>
    public GString EmptiedMessage { get; set; } = new();

    public AudioSource? AudioSource { get; init; }
    public SoundClip RefuelSound { get; set; } = new(audioClip: null);
    public float FadeTime { get; set; }

    /// <summary>The tank lacks too little to take a pour.</summary>
    public bool IsFull => Generator.MaxFuelLiters - Generator.CurrentFuelLiters <= MinRefuelLiters;

    public float InteractTime { get; set; }
    public bool NoInteract => !canRefuel || !Inventory.HasReference || !Inventory.Instance.ContainsItem(FuelItem);

    private AudioCrossfader Fader => field ??= new(AudioSource);

    public void InteractStart()
    {
        if (!Inventory.HasReference)
            return;
        requiredCanisters.Clear();
        if (!Inventory.Instance.ContainsItemMany(FuelItem, out var carried))
        {
            GameManager.Instance.ShowHintMessage(NoCanistersMessage, MessageTime);
            return;
        }

        float need = Generator.MaxFuelLiters - Generator.CurrentFuelLiters;
        float poured = PlanPouring(carried.Select(place => place.inventoryItem), need);
        canRefuel = !IsFull;
        if (canRefuel)
        {
            refuelLiters = poured;
            float share = Mathx.Clamp01(poured / Generator.MaxFuelLiters);
            InteractTime = float.Lerp(RefuelTime.RealMin, RefuelTime.RealMax, share);
            Fade(Fader.FadeIn(RefuelSound, FadeTime, toLoop: true));
        }
        else if (requiredCanisters.Count == 0)
            GameManager.Instance.ShowHintMessage(NotRequiredMessage, MessageTime);
    }

    public void InteractStop() => Fade(Fader.FadeOut(FadeTime));

    public void InteractTimed()
    {
        Generator.RefuelGenerator(refuelLiters);
        InteractStop();
        refuelLiters = 0;
        bool emptied = false;
        foreach (var (canister, left) in requiredCanisters)
        {
            if (left > 0)
                canister.CustomData.SetValue(FuelProperty, left);
            else
            {
                Inventory.Instance.RemoveItem(canister);
                emptied = true;
            }
        }
        requiredCanisters.Clear();
        if (emptied)
            GameManager.Instance.ShowHintMessage(EmptiedMessage, MessageTime);
    }

    protected override void WhenStarted()
    {
        NotRequiredMessage.SubscribeGloc();
        NoCanistersMessage.SubscribeGloc();
        EmptiedMessage.SubscribeGloc();
    }

    /// <summary>Notes what each canister keeps, and says how many litres they give.</summary>
    private float PlanPouring(IEnumerable<InventoryItem> canisters, float need)
    {
        var emptiestFirst =
            from canister in canisters
            let litres = canister.CustomData.GetValue<float?>(FuelProperty)
            where litres is not null
            orderby litres
            select (canister, litres.Value);

        float missing = need;
        foreach (var (canister, litres) in emptiestFirst)
        {
            if (missing <= 0)
                break;
            // To the centilitre, since the player reads it in the item's description.
            requiredCanisters[canister] = MathF.Round(MathF.Max(litres - missing, 0), 2);
            missing = MathF.Max(missing - litres, 0);
        }
        return need - missing;
    }

    private void Fade(IEnumerator fade)
    {
        StopAllRoutines();
        StartRoutine(fade);
    }
}
