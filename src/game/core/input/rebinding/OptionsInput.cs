/*
 * Keeps one button's text in step with one binding and runs a rebind of it. WhenCreated listens
 * for the start and end of rebinds, WhenStarted follows the binding's path, and StartRebind shows
 * the prompt until either a new path or a cancel replaces it. Applying or discarding the prepared
 * rebind is left to other code.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>A button that shows one binding's control and lets the player change it.</summary>
public sealed class OptionsInput : Component
{
    private readonly CompositeDisposable disposables = [];
    private bool isRebinding;
    private string shownPath = "";

    public required InputReference InputReference { get; init; }
    public required Button Binding { get; init; }
    public required Label InputText { get; init; }
    public required GString RebindText { get; init; }
    public required GString NoneText { get; init; }

    public void StartRebind()
    {
        Binding.Interactable = false;
        InputManager.StartRebindOperation(InputReference.ActionName, InputReference.BindingIndex);
        InputText.Text = RebindText;
        isRebinding = true;
    }

    protected override void WhenCreated()
    {
        var input = InputManager.Instance;
        // Any rebind disables this button, whoever started it.
        disposables.Add(input.OnRebindStart.Subscribe(_ => Binding.Interactable = false));
        disposables.Add(input.OnRebindEnd.Subscribe(EndRebind));
        RebindText.SubscribeGloc();
        NoneText.SubscribeGloc();
        ControlNames.Observe(() => Show(shownPath));
    }

    protected override void WhenStarted() =>
        InputManagerE.ObserveBindingPath(
            InputReference.ActionName,
            InputReference.BindingIndex,
            (_, path) => Show(path)
        );

    protected override void WhenDestroyed() => disposables.Dispose();

    /// <summary>
    /// Remembers the path, so that a language change or a cancel can show it again.
    /// </summary>
    private void Show(string path) =>
        (shownPath, InputText.Text) = (path, path == InputManager.NULL ? NoneText.Value : ControlNames.Of(path));

    private void EndRebind(bool completed)
    {
        // Only a cancel needs this: a chosen control is reported as a prepared path, which calls
        // Show.
        if (isRebinding && !completed)
            Show(shownPath);
        Binding.Interactable = true;
        // Only the button that began the rebind takes the focus back.
        if (isRebinding)
            Binding.Focus();
        isRebinding = false;
    }
}
