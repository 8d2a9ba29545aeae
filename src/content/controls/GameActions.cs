/*
 * Lists which keys, mouse controls and gamepad controls drive each action, in two maps: one the
 * player may rebind and one that stays fixed. Asset builds both when the class is first used,
 * through the small helpers at the end that turn controls into entries. The same control may serve
 * both maps, as R does for reloading and for rotating an inventory item. The touch controls refer
 * to actions by the same names, so a renamed action has to change there too.
 */
namespace Quillnox.Content;

/// <summary>The game's input actions and their default controls. Hints show binding 0, so that is the keyboard's.</summary>
public static class GameActions
{
    /// <summary>
    /// Unlike the other action names, which come from Controls, this one is defined here. It has a
    /// key but no gamepad binding.
    /// </summary>
    public const string Screenshot = "input.action.screenshot";

    /// <summary>Names a gamepad binding, and so ends the key of its title in the bindings menu.</summary>
    private const string OnGamepad = "gamepad";

    /// <summary>
    /// The rebindable map comes first and the fixed one second.
    /// </summary>
    public static InputActionAsset Asset { get; } = new(Rebindable(), Fixed());

    /// <summary>
    /// Keyboard or mouse bindings are listed ahead of the gamepad's, because hints read binding 0.
    /// Lean is built directly, since the helpers make only buttons and vectors. The shortcut names
    /// end in 1 to 4, and the touch icons compose the same names from their index plus one, so the
    /// numbering must agree.
    /// </summary>
    private static InputActionAsset.Map Rebindable() =>
        new(
            "Player",
            Vector(
                Controls.MOVEMENT,
                [.. InputBinding.Vector(Key.W, Key.S, Key.A, Key.D), Pad(InputControl.LeftStick)]
            ),
            Vector(
                Controls.LOOK,
                InputBinding.To(InputControl.MouseDelta),
                Pad(InputControl.RightStick) with
                {
                    Rate = 1400,
                }
            ),
            Button(Controls.SPRINT, Key.LeftShift, GamepadButton.LeftStickPress),
            Button(Controls.JUMP, Key.Space, GamepadButton.South),
            Button(Controls.CROUCH, Key.C, GamepadButton.East),
            new(Controls.LEAN, InputActionType.Axis, InputBinding.Axis(Key.Z, Key.X)),
            Button(Controls.USE, Key.E, GamepadButton.West),
            Button(Controls.EXAMINE, Key.Q, GamepadButton.North),
            Button(Controls.FIRE, MouseButton.Left, GamepadButton.RightTrigger),
            Button(Controls.ADS, MouseButton.Right, GamepadButton.LeftTrigger),
            Button(Controls.RELOAD, Key.R, GamepadButton.RightShoulder),
            Button(Controls.FLASHLIGHT, Key.F, GamepadButton.LeftShoulder),
            Button(Controls.ITEM_UNEQUIP, Key.H, GamepadButton.RightStickPress),
            Button(Controls.INVENTORY, Key.Tab, GamepadButton.Select),
            Button(Controls.SHORTCUT_PREFIX + 1, Key.Digit1, GamepadButton.DpadUp),
            Button(Controls.SHORTCUT_PREFIX + 2, Key.Digit2, GamepadButton.DpadRight),
            Button(Controls.SHORTCUT_PREFIX + 3, Key.Digit3, GamepadButton.DpadDown),
            Button(Controls.SHORTCUT_PREFIX + 4, Key.Digit4, GamepadButton.DpadLeft),
            Button(Screenshot, Key.F9)
        );

    /// <summary>Pause is here because its key cancels a rebind, and so could never be chosen again.</summary>
    private static InputActionAsset.Map Fixed() =>
        new(
            "Interface",
            Button(Controls.PAUSE, Key.Escape, GamepadButton.Start),
            Button(Controls.MAP, Key.M),
            Button(Controls.SHOW_CURSOR, Key.LeftAlt),
            Button(Controls.INVENTORY_ITEM_MOVE, MouseButton.Right, GamepadButton.West),
            Button(Controls.INVENTORY_ITEM_ROTATE, Key.R, GamepadButton.North),
            Button(Controls.LEFT_BUTTON, MouseButton.Left, GamepadButton.RightTrigger),
            Button(Controls.RIGHT_BUTTON, MouseButton.Right, GamepadButton.LeftTrigger),
            Vector(
                Controls.AXIS_ARROWS,
                [
                    .. InputBinding.Vector(Key.W, Key.S, Key.A, Key.D),
                    .. InputBinding.Vector(Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow),
                    Pad(InputControl.LeftStick),
                ]
            ),
            Vector(Controls.POINTER, InputBinding.To(InputControl.Pointer)),
            Vector(
                Controls.POINTER_DELTA,
                InputBinding.To(InputControl.MouseDelta),
                Pad(InputControl.RightStick) with
                {
                    Rate = 700,
                }
            ),
            Vector(Controls.SCROLL_WHEEL, InputBinding.To(InputControl.Wheel))
        );

    /// <summary>
    /// Puts the key first, as hints need, and adds a gamepad binding only when a pad button is
    /// given. Sprint thus gets two bindings, left shift and then the left stick's press, while the
    /// map action gets just M.
    /// </summary>
    private static InputActionAsset.Entry Button(string name, InputControl key, GamepadButton? pad = null) =>
        new(
            name,
            InputActionType.Button,
            pad is { } button ? [InputBinding.To(key), Pad(button)] : [InputBinding.To(key)]
        );

    /// <summary>
    /// Keeps the bindings in the order given, so the first one passed is the one that hints show.
    /// </summary>
    private static InputActionAsset.Entry Vector(string name, params InputBinding[] bindings) =>
        new(name, InputActionType.Vector, bindings);

    /// <summary>
    /// Gamepad bindings are made through here so that they carry the name their title's key ends
    /// with. Callers that need a stick rate copy the result using a with expression.
    /// </summary>
    private static InputBinding Pad(InputControl control) => InputBinding.To(control, OnGamepad);
}
