using R3;

namespace Quillnox.Runtime;

/// <summary>A level's hub: its panels and messages, pausing, the hosted modules and the ways to other scenes.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private bool isInputLocked;
    private bool showStaminaSlider;

    public ManagerModulesAsset Modules { get; init; } = new();
    public required EffectVolume GlobalPPVolume { get; init; }
    public required EffectVolume HealthPPVolume { get; init; }
    public required BackgroundFader BackgroundFade { get; init; }

    /// <summary>Its entity has a group, which is shown while stamina is not full.</summary>
    public required Slider StaminaSlider { get; init; }

    public Slider? HealthBar { get; init; }
    public required HeartbeatTrace Hearthbeat { get; init; }
    public required Label HealthPercent { get; init; }

    public List<GraphicReference> GraphicReferencesRaw { get; init; } = [];

    /// <summary>The interface elements that items and puzzles look up by name. Of two with one name, the first holds.</summary>
    public IReadOnlyDictionary<string, Component[]> GraphicReferences =>
        field ??= GraphicReferencesRaw
            .Where(group => !group.Name.IsEmpty())
            .DistinctBy(group => group.Name)
            .ToDictionary(group => group.Name, group => group.Graphics);

    /// <summary>Subscriptions that end with the hub.</summary>
    public CompositeDisposable Disposables { get; } = [];

    public PlayerPresenceManager PlayerPresence => field ??= Entity.Get<PlayerPresenceManager>();
    public Inventory Inventory => field ??= Entity.Get<Inventory>();
    public bool PlayerDied => PlayerPresence.PlayerManager.PlayerHealth.IsDead;

    /// <summary>The first hosted module of exactly this type.</summary>
    public static T? Module<T>()
        where T : ManagerModule => (T?)Instance.Modules.ManagerModules.Find(module => module.GetType() == typeof(T));

    /// <summary>With <paramref name="lockInput"/>, a frozen player can't pause or open the inventory either.</summary>
    public void FreezePlayer(bool state, bool showCursor = false, bool lockInput = true)
    {
        PlayerPresence.FreezePlayer(state, showCursor);
        isInputLocked = state && lockInput;
    }

    public void LockInput(bool state) => isInputLocked = state;

    protected override void WhenCreated()
    {
        InputManager.Performed(Controls.PAUSE, OnPause);
        InputManager.Performed(Controls.INVENTORY, OnInventory);
        Entity.Get<SaveGameManager>().OnSaveFailed += () => ShowHintMessage(SaveFailedText, SaveFailedSeconds);
        SaveFailedText.SubscribeGloc();
        NoRoomText.SubscribeGlocMany();

        if (PlayerPresence.StateMachine is { PlayerFeatures.EnableStamina: true } player)
            Disposables.Add(player.Stamina.Subscribe(ShowStamina));
        foreach (var module in Modules.ManagerModules)
        {
            module.GameManager = this;
            module.OnAwake();
        }
        defaultBlurRadius = Blur?.BlurRadius.Value ?? 0;
        InputManager.Instance.SetRun(false);
    }

    protected override void WhenStarted() => Modules.ManagerModules.ForEach(module => module.OnStart());

    protected override void EachFrame()
    {
        UpdatePointer();
        foreach (var module in Modules.ManagerModules)
            module.OnUpdate();
        var stamina = StaminaSlider.Entity.Get<CanvasGroup>();
        stamina.Alpha = Mathx.MoveTowards(stamina.Alpha, showStaminaSlider ? 1 : 0, 3 * Clock.Delta);
    }

    protected override void WhenDestroyed() => Disposables.Dispose();

    private void ShowStamina(float stamina) => (StaminaSlider.Value, showStaminaSlider) = (stamina, stamina < 1);

    /// <summary>A named group of interface elements.</summary>
    public sealed record GraphicReference(string Name, params Component[] Graphics);
}
