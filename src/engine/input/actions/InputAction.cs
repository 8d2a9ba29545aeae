namespace Quillnox.Engine;

/// <summary>Something the player can do, read from whichever of its bindings is pushed furthest.</summary>
public sealed class InputAction
{
    /// <summary>How far a value must go for the action to count as pressed.</summary>
    public const float PressPoint = 0.5f;

    private readonly InputDevices input;
    private readonly string[] overrides;
    private readonly InputControl?[] controls;
    private LatchedButton onScreen;
    private Vector2 onScreenValue;

    /// <summary>What the devices give, also while disabled: a button held since then is not a new press.</summary>
    private Vector2 raw;

    internal InputAction(InputActionAsset.Entry entry, InputDevices input)
    {
        this.input = input;
        (Name, Type, Bindings) = entry;
        overrides = [.. Bindings.Select(_ => "")];
        controls = [.. Bindings.Select(binding => InputControl.Find(binding.Path))];
    }

    public event Action<InputAction>? Performed;

    public string Name { get; }
    public InputActionType Type { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    /// <summary>A button or an axis is in X.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value.Length() >= PressPoint;
    public bool WasPerformed { get; private set; }

    /// <summary>Set while the mouse stands in for a finger, whose every touch would otherwise be a click.</summary>
    public bool IgnoresMouseButtons { get; set; }

    /// <summary>The path that replaces a binding's own; empty when there is none.</summary>
    public string OverrideOf(int binding) => overrides[binding];

    /// <summary>The control that a binding answers to now, if any.</summary>
    public InputControl? ControlOf(int binding) => controls[binding];

    /// <summary>A path that names no control leaves the binding unbound.</summary>
    public void Override(int binding, string path)
    {
        overrides[binding] = path;
        controls[binding] = InputControl.Find(path.Length > 0 ? path : Bindings[binding].Path);
    }

    public void RemoveOverride(int binding) => Override(binding, "");

    /// <summary>Feeds the action from a control drawn on the screen, whatever it is bound to.</summary>
    public void HoldOnScreen(Vector2 value)
    {
        onScreenValue = value;
        onScreen.Set(true);
    }

    public void ReleaseOnScreen() => onScreen.Set(false);

    public override string ToString() => Name;

    internal void Update(bool enabled)
    {
        onScreen.Latch();
        var before = raw;
        raw = onScreen.IsHeld ? onScreenValue : ReadBindings();
        Value = enabled ? raw : Vector2.Zero;
        WasPerformed =
            Type == InputActionType.Button
                ? IsPressed && before.Length() < PressPoint
                : Value != Vector2.Zero && Value != before;
    }

    internal void Announce()
    {
        if (!WasPerformed)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(Performed))
        {
            try
            {
                handler(this);
            }
            catch (Exception error)
            {
                input.Log.Exception(error, this);
            }
        }
    }

    private Vector2 ReadBindings()
    {
        var strongest = Vector2.Zero;
        for (int i = 0; i < controls.Length; i++)
        {
            var binding = Bindings[i];
            var value = binding.IsComposite ? ReadParts(ref i) : Read(i);
            if (binding.Rate is { } rate)
                value *= rate * input.Clock.RealDelta;
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return strongest;
    }

    /// <summary>Sums the parts after the header at <paramref name="i"/>, and leaves it on the last of them.</summary>
    private Vector2 ReadParts(ref int i)
    {
        var sum = Vector2.Zero;
        while (i + 1 < controls.Length && Bindings[i + 1].IsPartOfComposite)
            sum += Bindings[++i].Push * Read(i).X;
        return sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
    }

    private Vector2 Read(int binding) =>
        controls[binding] switch
        {
            null => Vector2.Zero,
            { Device: DeviceKind.Mouse, IsButton: true } when IgnoresMouseButtons => Vector2.Zero,
            var control => control.Read(input),
        };
}
