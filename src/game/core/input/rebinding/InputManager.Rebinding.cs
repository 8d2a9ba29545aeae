using R3;

namespace Quillnox.Input;

public sealed partial class InputManager
{
    private readonly List<RebindContext> preparedRebinds = [];
    private InputRebind? rebindOperation;
    private bool isApplyPending;

    /// <summary>True when the prepared rebinds are applied, false when they are discarded.</summary>
    public Subject<bool> OnApply { get; } = new();

    public Subject<RebindContext> OnRebindPrepare { get; } = new();
    public Subject<Unit> OnRebindStart { get; } = new();

    /// <summary>True when the player chose a control, false when they cancelled.</summary>
    public Subject<bool> OnRebindEnd { get; } = new();

    /// <summary>The actions that the player can rebind: those of the first map without <see cref="IGNORE_TAG"/>.</summary>
    public IReadOnlyList<ActionMap.Action> Actions =>
        field ??= [
            .. actionMap
                .Values.Take(1)
                .SelectMany(map => map.actions.Values)
                .Where(entry => !entry.action.Name.Contains(IGNORE_TAG)),
        ];

    /// <summary>Applying would change a binding.</summary>
    public static bool HasPreparedRebinds => Instance.preparedRebinds.Count > 0;

    private IEnumerable<ActionMap.Action.Binding> AllBindings => AllActions.SelectMany(entry => entry.bindings.Values);

    public static BindingPath? GetBindingPath(string actionName, int bindingIndex) =>
        ActionMapAction(actionName)?.bindings[bindingIndex].bindingPath;

    /// <summary>An action's first binding, or the parts of that if it is a composite.</summary>
    public static BindingPath[]? GetFirstBindingPaths(string actionName)
    {
        if (ActionMapAction(actionName) is not { } entry)
            return null;
        int parts = entry.action.Bindings.Skip(1).TakeWhile(binding => binding.IsPartOfComposite).Count();
        return [.. (parts > 0 ? Enumerable.Range(1, parts) : [0]).Select(index => entry.bindings[index].bindingPath)];
    }

    /// <summary>The path that a menu should show for a binding, and whether it is in force or only prepared.</summary>
    public static Observable<(bool Applied, string Path)> ObserveBindingPath(string actionName, int bindingIndex)
    {
        if (GetBindingPath(actionName, bindingIndex) is not { } path)
            return Observable.Empty<(bool, string)>();
        return Observable.Merge(
            Instance
                .OnRebindPrepare.Where(rebind => rebind.IsFor(actionName, bindingIndex))
                .Select(rebind => (false, rebind.overridePath)),
            Instance.OnApply.Select(_ => (true, path.EffectivePath)),
            Instance.OnInputsInit.Select(_ => (true, path.EffectivePath))
        );
    }

    public static void StartRebindOperation(InputAction action, int bindingIndex) =>
        StartRebindOperation(action.Name, bindingIndex);

    /// <summary>Waits for the player to press a control, and prepares it. No action can be read meanwhile.</summary>
    public static void StartRebindOperation(string actionName, int bindingIndex)
    {
        if (Action(actionName) is { } action)
            Instance.StartRebind(action, bindingIndex);
    }

    public static void ApplyInputRebindOverrides() => SetInputRebindOverrides();

    public static void SetInputRebindOverrides() => Instance.Apply();

    public static void DiscardInputRebindOverrides() => Instance.Discard();

    /// <summary>Replaces the pending rebinds by a return to the defaults. Does nothing unless something is pending.</summary>
    public static void ResetInputsToDefaults()
    {
        if (Instance.isApplyPending)
            PrepareDefaultBindings();
    }

    /// <summary>Prepares a return of every binding to its default, in place of whatever is pending.</summary>
    public static void PrepareDefaultBindings() => Instance.PrepareDefaults();

    private void StartRebind(InputAction action, int bindingIndex)
    {
        rebindOperation = World.Input.Start(
            new InputRebind(action, bindingIndex)
            {
                CancelControl = Key.Escape,
                Chosen = path => Claim(new RebindContext(action, bindingIndex, path)),
                Completed = () => EndRebind(completed: true),
                Cancelled = () => EndRebind(completed: false),
            }
        );
        liveActions.Enabled = false;
        OnRebindStart.OnNext(Unit.Default);
        Trace("[InputManager] Rebind Started - Press any control.");
    }

    private void EndRebind(bool completed)
    {
        Trace(completed ? "[InputManager] Rebind Completed" : "[InputManager] Rebind Cancelled");
        liveActions.Enabled = true;
        rebindOperation = null;
        OnRebindEnd.OnNext(completed);
    }

    /// <summary>Prepares a rebind, and takes its control away from the binding that would otherwise share it.</summary>
    private void Claim(RebindContext wanted)
    {
        var holder =
            preparedRebinds.Find(other => other != wanted && other.overridePath == wanted.overridePath)
            ?? PresentHolder(wanted);
        Prepare(wanted);
        if (holder is not null)
            Prepare(holder with { overridePath = NULL });
    }

    /// <summary>Only bindings that the menu lists can lose their control: the player could never restore any other.</summary>
    private RebindContext? PresentHolder(RebindContext wanted) =>
        Actions
            .SelectMany(
                entry => entry.bindings.Values,
                (entry, binding) =>
                    new RebindContext(entry.action, binding.bindingIndex, binding.bindingPath.EffectivePath)
            )
            .FirstOrDefault(other =>
                other != wanted && other.overridePath == wanted.overridePath && !preparedRebinds.Contains(other)
            );

    private void Prepare(RebindContext rebind)
    {
        preparedRebinds.Remove(rebind);
        var path = PathOf(rebind);
        if (rebind.overridePath.Length == 0)
            rebind = rebind with { overridePath = path.bindingPath };
        if (rebind.overridePath != path.EffectivePath)
            preparedRebinds.Add(rebind);
        OnRebindPrepare.OnNext(rebind);
        isApplyPending = true;
    }

    private void Apply()
    {
        foreach (var rebind in preparedRebinds)
        {
            var path = PathOf(rebind);
            if (rebind.overridePath == path.bindingPath)
                rebind.action.RemoveOverride(rebind.bindingIndex);
            else
                rebind.action.Override(rebind.bindingIndex, rebind.overridePath);
            path.EffectivePath = rebind.overridePath;
        }
        preparedRebinds.Clear();
        RefreshGlyphs();
        Trace("[InputManager] Bindings Applied");
        OnApply.OnNext(true);
        isApplyPending = false;
    }

    private void Discard()
    {
        if (!isApplyPending)
            return;
        Trace("[InputManager] Bindings Discarded");
        preparedRebinds.Clear();
        OnApply.OnNext(false);
    }

    private void PrepareDefaults()
    {
        preparedRebinds.Clear();
        foreach (var entry in AllActions)
        {
            foreach (int index in entry.bindings.Keys)
                Prepare(new RebindContext(entry.action, index, ""));
        }
    }

    private static BindingPath PathOf(RebindContext rebind) => GetBindingPath(rebind.action.Name, rebind.bindingIndex)!;

    private void Trace(string step)
    {
        if (debugMode)
            Log.Info(step);
    }
}
