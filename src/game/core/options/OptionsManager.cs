using R3;

namespace Quillnox.Runtime;

/// <summary>Hands the player's settings to whoever observes them, and applies or discards what the menu has changed.</summary>
public sealed partial class OptionsManager : Singleton<OptionsManager>
{
    public const char NAME_SEPARATOR = '.';
    public const string EXTENSION = ".json";

    private readonly CompositeDisposable disposables = [];
    private OptionsAsset instance = new();

    public required OptionsAsset OptionsAsset { get; set; }

    /// <summary>Applying and discarding also reach the prepared key rebinds.</summary>
    public bool ApplyAndSaveInputs { get; set; } = true;

    public bool ShowDebug { get; set; } = true;

    public Dictionary<string, BehaviorSubject<object>> OptionSubjects { get; } = [];

    public ObservableValue<Vector2Int> CurrentResolution { get; } = new();
    public ObservableValue<bool> CurrentFullscreen { get; } = new();

    public Camera CameraData => Camera.MainOf(World) ?? throw new NullReferenceException("Could not find main camera!");

    /// <summary>The menu holds something that has been neither applied nor discarded.</summary>
    public bool HasChanges =>
        instance.Modules.Any(module => module.IsChanged) || (ApplyAndSaveInputs && InputManager.HasPreparedRebinds);

    protected override int Order => Orders.Options;

    /// <summary>Calls back at once and at every applied change, with a boxed bool, int or float. Ignores an unknown name.</summary>
    public static void ObserveOption(string name, Action<object> onChange)
    {
        if (Instance.OptionSubjects.TryGetValue(name, out var stream))
            Instance.disposables.Add(stream.Subscribe(onChange));
    }

    /// <summary>If the file can't be written the error is logged, and the prepared rebinds stay pending.</summary>
    public async void ApplyOptions()
    {
        foreach (var module in instance.Modules)
        {
            module.OnApplyOption();
            module.Behaviour?.IsChanged = false;
        }
        ApplyResolution();

        var log = Log;
        await SerializeOptions();
        if (ApplyAndSaveInputs && IsAlive)
            InputManager.ApplyInputRebindOverrides();
        if (ShowDebug)
            log.Info($"[OptionsManager] The option values have been saved to '{OptionsFilename}'.");
    }

    public void DiscardChanges()
    {
        var changed = instance.Modules.Where(module => module.IsChanged).ToList();
        foreach (var module in changed)
            module.OnLoadOption(fromFile: true);
        if (ApplyAndSaveInputs)
            InputManager.ResetInputsToDefaults();
        if (changed.Count > 0 && ShowDebug)
            Log.Info("[OptionsManager] Options Discarded");
    }

    public void ApplyResolution()
    {
        if (CurrentResolution.IsChanged)
            World.Display.RequestedSize = CurrentResolution.Value;
        if (CurrentFullscreen.IsChanged)
            World.Display.IsFullscreen = CurrentFullscreen.Value;
        CurrentResolution.ResetFlag();
        CurrentFullscreen.ResetFlag();
    }

    protected override void WhenCreated()
    {
        instance = OptionsAsset.Copy();
        foreach (var (i, section) in instance.Sections.Index())
        {
            foreach (var (j, module) in section.Items.Index())
            {
                module.Options = this;
                module.Behaviour = OptionLinks
                    .ElementAtOrDefault(i)
                    ?.OptionItems.ElementAtOrDefault(j)
                    ?.OptionBehaviour;
                if (module is OptionCustom custom)
                    OptionSubjects[module.Name] = new(custom.Default);
            }
        }
        LoadOptions();
    }

    protected override void WhenDestroyed() => disposables.Dispose();
}
