namespace Quillnox.Engine;

/// <summary>One thing on a device that an action can be bound to: a button, a stick, the wheel, the pointer.</summary>
public sealed partial class InputControl
{
    private readonly int button = -1;
    private readonly Func<InputDevices, Vector2>? readVector;

    private InputControl(DeviceKind device, string name, string displayName)
    {
        (Device, DisplayName) = (device, displayName);
        Name = char.ToLowerInvariant(name[0]) + name[1..];
        Path = $"<{device}>/{Name}";
    }

    private InputControl(DeviceKind device, string name, string displayName, int button)
        : this(device, name, displayName) => this.button = button;

    private InputControl(DeviceKind device, string name, string displayName, Func<InputDevices, Vector2> read)
        : this(device, name, displayName) => readVector = read;

    public DeviceKind Device { get; }
    public string Name { get; }

    /// <summary>How a binding names it: <c>&lt;Keyboard&gt;/escape</c>.</summary>
    public string Path { get; }

    /// <summary>Its place among the devices: <c>/Keyboard/escape</c>.</summary>
    public string DevicePath => $"/{Device}/{Name}";

    public string DisplayName { get; }
    public bool IsButton => readVector is null;

    /// <summary>A button reads as (1, 0) while it is held.</summary>
    public Vector2 Read(InputDevices input) =>
        readVector?.Invoke(input) ?? (Button(input).IsHeld ? Vector2.UnitX : Vector2.Zero);

    /// <summary>Feeds a button's state to its device.</summary>
    public void Set(InputDevices input, bool held) => Button(input).Set(held);

    public override string ToString() => Path;

    internal ref LatchedButton Button(InputDevices input)
    {
        if (!IsButton)
            throw new InvalidOperationException($"{Path} is not a button.");
        return ref input[Device].Buttons[button];
    }
}
