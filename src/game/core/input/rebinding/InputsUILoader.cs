/*
 * Runs the bindings menu: it spawns the rows once the inputs are initialised, and each row then
 * follows its own binding through InputManagerE. A click starts a rebind, whose result comes back
 * through that same stream as a prepared path. Nothing takes effect until ApplyBindingOverrides,
 * and applyBindings records whether there is anything to apply or discard.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>Fills the bindings menu with a row for every binding that the player can change.</summary>
public sealed class InputsUILoader : Component
{
    private readonly List<BindingField> bindingFields = [];
    private readonly CompositeDisposable disposables = [];
    private readonly Dictionary<BindingField, string> shownPaths = [];
    private BindingField? rebinding;
    private string rebindText = "";
    private string noneText = "";
    private bool isInited;
    private bool applyBindings;

    public required Transform BindingsParent { get; init; }

    /// <summary>Its root carries a <see cref="BindingField"/>, and an <see cref="Image"/> that takes the colours below.</summary>
    public required Template BindingTemplate { get; init; }

    public string RebindText { get; set; } = "Press Button";
    public string NoneText { get; set; } = "None";
    public Color RebindNormalColor { get; set; } = Color.White;

    /// <summary>Marks a binding that has lost its control to a rebind that is not applied yet.</summary>
    public Color RebindNoneColor { get; set; } = Color.Red;

    public void ApplyBindingOverrides()
    {
        if (applyBindings)
            InputManager.ApplyInputRebindOverrides();
        // Cleared only after the call, since applying makes every row report its path, which sets
        // the flag again.
        applyBindings = false;
    }

    public void DiscardBindingOverrides()
    {
        if (applyBindings)
            InputManager.DiscardInputRebindOverrides();
        applyBindings = false;
    }

    public void ResetToDefaults()
    {
        InputManager.ResetInputsToDefaults();
        applyBindings = true;
    }

    protected override void WhenCreated()
    {
        RebindText.SubscribeGloc(text => rebindText = text);
        NoneText.SubscribeGloc(text => noneText = text);
        ControlNames.Observe(() => bindingFields.ForEach(ShowControl));

        var input = InputManager.Instance;
        disposables.Add(input.OnInputsInit.Subscribe(_ => BuildList(input)));
        disposables.Add(input.OnRebindEnd.Subscribe(_ => EndRebind()));
    }

    /// <summary>
    /// Ends the two subscriptions made in WhenCreated; those of the rows belong to the
    /// InputManager.
    /// </summary>
    protected override void WhenDestroyed() => disposables.Dispose();

    private void BuildList(InputManager input)
    {
        // A composite gets one row for each of its parts, as its header is not among the bindings.
        foreach (var binding in input.Actions.SelectMany(action => action.bindings.Values))
        {
            var row = BindingTemplate.Spawn(BindingsParent.Entity);
            var (field, image) = (row.Get<BindingField>(), row.Get<Image>());
            bindingFields.Add(field);
            row.Name = binding.ToString();
            row.Name.SubscribeGloc(title => field.BindingName.Text = title);
            field.RebindControlButton.OnClick += () => StartRebind(field, binding);

            InputManagerE.ObserveBindingPath(
                binding.parentAction,
                binding.bindingIndex,
                (applied, path) =>
                {
                    bool isUnbound = path == InputManager.NULL;
                    // If row B takes the control of row A, B reports its new path and sets
                    // applyBindings, then A reports NULL and turns to RebindNoneColor. Applying
                    // reports A again with applied true, which brings the normal colour back.
                    image.Color = isUnbound && isInited && !applied ? RebindNoneColor : RebindNormalColor;
                    if (!isUnbound)
                        applyBindings = isInited;
                    // Kept so that a language change or the end of a rebind can redraw the text
                    // without a new report.
                    shownPaths[field] = path;
                    ShowControl(field);
                }
            );
        }
        isInited = true;
    }

    private void ShowControl(BindingField field) =>
        field.BindingControl.Text =
            shownPaths[field] == InputManager.NULL ? noneText : ControlNames.Of(shownPaths[field]);

    private void StartRebind(BindingField field, InputManager.ActionMap.Action.Binding binding)
    {
        InputManager.StartRebindOperation(binding.parentAction, binding.bindingIndex);
        field.BindingControl.Text = rebindText;
        rebinding = field;
        // Keeps a second rebind from being started here while one waits for a control.
        SetInteractable(false);
    }

    private void EndRebind()
    {
        SetInteractable(true);
        // The event also comes for rebinds started outside this menu, which have no row to
        // restore.
        if (rebinding is null)
            return;
        // Replaces the prompt; after a cancel no new path is reported, so the last one shown
        // returns.
        ShowControl(rebinding);
        rebinding.RebindControlButton.Focus();
        rebinding = null;
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var field in bindingFields)
            field.RebindControlButton.Interactable = interactable;
    }
}
