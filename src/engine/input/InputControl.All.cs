/*
 * Builds the controls once and offers them by enum value, by path and as a list. ButtonsOf makes
 * button controls from an enum's names, while sticks, pointer and wheel carry a reader instead.
 * Static fields initialise in textual order, so the arrays and vector controls must stand above
 * All, and All above ByPath.
 */
namespace Quillnox.Engine;

public sealed partial class InputControl
{
    /// <summary>
    /// The label is made from the shortened name, so Digit1 would have a path ending in /1 and the
    /// label 1.
    /// </summary>
    private static readonly InputControl[] Keys = ButtonsOf<Key>(
        DeviceKind.Keyboard,
        key => key.Replace("Digit", ""),
        Spaced
    );
    private static readonly InputControl[] MouseButtons = ButtonsOf<MouseButton>(
        DeviceKind.Mouse,
        name => name + "Button",
        name => Spaced(name.Replace("Button", "MouseButton"))
    );
    private static readonly InputControl[] GamepadButtons = ButtonsOf<GamepadButton>(
        DeviceKind.Gamepad,
        name => name,
        GamepadLabel
    );

    public static InputControl Pointer { get; } =
        new(DeviceKind.Mouse, "Position", "Pointer", input => input.Mouse.Position);
    public static InputControl MouseDelta { get; } =
        new(DeviceKind.Mouse, "Delta", "Mouse", input => input.Mouse.Delta);
    public static InputControl Wheel { get; } =
        new(DeviceKind.Mouse, "Wheel", "Mouse Wheel", input => input.Mouse.Wheel);
    public static InputControl LeftStick { get; } =
        new(DeviceKind.Gamepad, "LeftStick", "Left Stick", input => input.Gamepad.LeftStick);
    public static InputControl RightStick { get; } =
        new(DeviceKind.Gamepad, "RightStick", "Right Stick", input => input.Gamepad.RightStick);

    /// <summary>
    /// InputRebind takes the first actuated control in this order, so a key wins over a gamepad
    /// button pressed in the same frame.
    /// </summary>
    public static IReadOnlyList<InputControl> All { get; } =
    [.. Keys, .. MouseButtons, Pointer, MouseDelta, Wheel, .. GamepadButtons, LeftStick, RightStick];

    /// <summary>
    /// Paths must be unique: a duplicate throws here, and the class then fails to initialise.
    /// </summary>
    private static readonly Dictionary<string, InputControl> ByPath = All.ToDictionary(control => control.Path);

    public static implicit operator InputControl(Key key) => Keys[(int)key];

    public static implicit operator InputControl(MouseButton button) => MouseButtons[(int)button];

    public static implicit operator InputControl(GamepadButton button) => GamepadButtons[(int)button];

    public static InputControl? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>What a player calls the control at <paramref name="path"/>; an unknown path stands for itself.</summary>
    public static string DisplayNameOf(string path) => Find(path)?.DisplayName ?? path;

    /// <summary>
    /// Names come in order of value and the index becomes the button's slot in its device, so the
    /// enum's values must run from 0 without gaps or duplicates.
    /// </summary>
    private static InputControl[] ButtonsOf<T>(DeviceKind device, Func<string, string> name, Func<string, string> label)
        where T : struct, Enum =>
        [
            .. Enum.GetNames<T>()
                .Select(name)
                .Select((each, index) => new InputControl(device, each, label(each), index)),
        ];

    private static string GamepadLabel(string name) =>
        name switch
        {
            nameof(GamepadButton.South) => "Button A",
            nameof(GamepadButton.East) => "Button B",
            nameof(GamepadButton.West) => "Button X",
            nameof(GamepadButton.North) => "Button Y",
            _ => Spaced(name).Replace("Dpad", "D-Pad"),
        };

    /// <summary>
    /// Puts a space only where a lower-case letter meets a character that is not one:
    /// LeftStickPress gives Left Stick Press, while F12 stays whole.
    /// </summary>
    private static string Spaced(string name) =>
        string.Concat(
            name.Select(
                (letter, i) => i > 0 && char.IsLower(name[i - 1]) && !char.IsLower(letter) ? $" {letter}" : $"{letter}"
            )
        );
}
