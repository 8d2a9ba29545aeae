using R3;

namespace Quillnox.Input;

/// <summary>The scene's one door to input: actions by name, their bindings, and the glyphs that show them.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    public const string EXTENSION = ".xml";

    /// <summary>The path of a binding that has no control.</summary>
    public const string NULL = "null";

    /// <summary>Keeps an action out of the bindings menu when it stands anywhere in the action's name.</summary>
    public const string IGNORE_TAG = "*";

    private readonly OrderedDictionary<string, ActionMap> actionMap = [];
    private InputActionSet liveActions = null!;
    private bool showsGamepadGlyphs;

    public required InputActionAsset inputActions { get; init; }
    public InputSpritesAsset inputSpritesAsset { get; init; } = new();
    public bool debugMode { get; set; }

    /// <summary>Raised once the model of the bindings is built, also for those who subscribe later.</summary>
    public ReplaySubject<Unit> OnInputsInit { get; } = new(1);

    public static InputActionAsset ActionsAsset => Instance.inputActions;
    public static InputSpritesAsset SpritesAsset => Instance.inputSpritesAsset;

    /// <summary>Subscriptions that last as long as the scene.</summary>
    internal CompositeDisposable disposables { get; } = [];

    protected override int Order => Orders.Input;

    private IEnumerable<ActionMap.Action> AllActions => actionMap.Values.SelectMany(map => map.actions.Values);

    public static InputAction? Action(string name) => Instance.Find(name, "input action")?.action;

    public static ActionMap.Action? ActionMapAction(string name) => Instance.Find(name, "action map action");

    /// <summary>Like <see cref="Action"/>, for callers to whom a missing action is no error.</summary>
    public static InputAction? FindAction(string name) => Instance.liveActions.Find(name);

    /// <summary>The handler lasts as long as the scene, however long its owner lives.</summary>
    public static void Performed(string name, Action<InputAction> handler) =>
        Instance.disposables.Add(PerformedObservable(name).Subscribe(handler));

    public static void Performed(string name, System.Action handler) => Performed(name, _ => handler());

    public static Observable<InputAction> PerformedObservable(string name) =>
        Action(name) is { } action
            ? Observable.FromEvent<InputAction>(add => action.Performed += add, remove => action.Performed -= remove)
            : Observable.Empty<InputAction>();

    protected override void WhenCreated()
    {
        liveActions = World.Input.ActionsOf(
            inputActions ?? throw new NullReferenceException("InputActionAsset is not assigned!")
        );
        foreach (var map in liveActions.Maps)
            actionMap.Add(map.Name, new ActionMap(map, this));

        foreach (var entry in Actions)
            entry.action.IgnoresMouseButtons = World.Settings.TouchMode;

        World.Ui.InlineSprites = inputSpritesAsset.SpriteAsset;
        OnInputsInit.OnNext(Unit.Default);
        liveActions.Enabled = true;
    }

    protected override void EachFrame()
    {
        if (showsGamepadGlyphs == (World.Input.LastUsed == DeviceKind.Gamepad))
            return;
        showsGamepadGlyphs = !showsGamepadGlyphs;
        RefreshGlyphs();
    }

    protected override void WhenDestroyed()
    {
        rebindOperation?.Dispose();
        disposables.Dispose();
    }

    private void RefreshGlyphs()
    {
        foreach (var binding in AllBindings)
            binding.bindingPath.RefreshGlyph();
    }

    private ActionMap.Action? Find(string name, string what)
    {
        foreach (var (_, map) in actionMap)
        {
            if (map.actions.TryGetValue(name, out var found))
                return found;
        }
        Log.Error($"[InputManager] Could not find {what} with name \"{name}\"!");
        return null;
    }
}
