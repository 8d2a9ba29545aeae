namespace Quillnox.Engine;

/// <summary>
/// A wait for the player to choose a control for one binding: any button, or a stick where the binding was made for
/// one. The press that ends the wait is seen by nobody else. Begin it with <see cref="InputDevices.Start"/>.
/// </summary>
public sealed class InputRebind(InputAction action, int bindingIndex) : IDisposable
{
    public InputControl? CancelControl { get; init; }

    /// <summary>Takes the chosen path; by default it becomes the binding's override.</summary>
    public Action<string> Chosen { get; init; } = path => action.Override(bindingIndex, path);

    public Action? Completed { get; init; }
    public Action? Cancelled { get; init; }

    public bool IsOver { get; private set; }

    private bool WantsStick => InputControl.Find(action.Bindings[bindingIndex].Path) is { IsButton: false };

    public void Cancel()
    {
        if (IsOver)
            return;
        IsOver = true;
        Cancelled?.Invoke();
    }

    /// <summary>Ends the wait and tells nobody.</summary>
    public void Dispose() => IsOver = true;

    internal void Listen(InputDevices input)
    {
        if (IsOver || Actuated(input) is not { } control)
            return;
        if (control.IsButton)
            control.Button(input).Swallow();

        try
        {
            if (control == CancelControl || control.IsButton == WantsStick)
                Cancel();
            else
                Complete(control);
        }
        catch (Exception error)
        {
            input.Log.Exception(error, $"Rebinding {action}");
        }
    }

    private void Complete(InputControl control)
    {
        IsOver = true;
        Chosen(control.Path);
        Completed?.Invoke();
    }

    /// <summary>A button counts even when a stick is wanted, so that a player with no gamepad can back out.</summary>
    private InputControl? Actuated(InputDevices input)
    {
        for (int i = 0; i < InputControl.All.Count; i++)
        {
            var control = InputControl.All[i];
            bool actuated = control.IsButton
                ? control.Button(input).WasPressed
                : WantsStick
                    && control.Device == DeviceKind.Gamepad
                    && control.Read(input).Length() >= InputAction.PressPoint;
            if (actuated)
                return control;
        }
        return null;
    }
}
