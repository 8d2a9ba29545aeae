/*
 * Copies the state of one gamepad into the engine's Gamepad at each call to Feed. Everything is
 * written every time, so an absent gamepad reads as released buttons and centred sticks instead of
 * keeping its last state.
 */
using Raylib_cs;
using Code = Raylib_cs.GamepadButton;

namespace Quillnox.Desktop;

/// <summary>Reads the first gamepad; one that is unplugged lets go of everything.</summary>
internal static class GamepadReader
{
    private const int First = 0;

    /// <summary>The window's code for each of the engine's buttons, in their order.</summary>
    private static readonly Code[] Codes =
    [
        Code.RightFaceDown,
        Code.RightFaceRight,
        Code.RightFaceLeft,
        Code.RightFaceUp,
        Code.LeftFaceUp,
        Code.LeftFaceDown,
        Code.LeftFaceLeft,
        Code.LeftFaceRight,
        Code.LeftTrigger1,
        Code.RightTrigger1,
        Code.LeftTrigger2,
        Code.RightTrigger2,
        Code.LeftThumb,
        Code.RightThumb,
        Code.MiddleRight,
        Code.MiddleLeft,
    ];

    public static void Feed(Gamepad gamepad)
    {
        bool present = Raylib.IsGamepadAvailable(First);
        // The index serves as the engine's button number, so reordering Codes or the engine's enum
        // alone would mix up the buttons.
        for (int i = 0; i < Codes.Length; i++)
            gamepad.Set((Engine.GamepadButton)i, present && Raylib.IsGamepadButtonDown(First, Codes[i]));
        gamepad.SetLeftStick(present ? Stick(GamepadAxis.LeftX, GamepadAxis.LeftY) : Vector2.Zero);
        gamepad.SetRightStick(present ? Stick(GamepadAxis.RightX, GamepadAxis.RightY) : Vector2.Zero);
    }

    /// <summary>
    /// raylib counts a stick pushed down as positive. The sign is turned so that up is: fully up
    /// reads -1 and is passed on as 1.
    /// </summary>
    private static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(First, x), -Raylib.GetGamepadAxisMovement(First, y));
}
