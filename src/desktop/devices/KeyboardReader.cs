using Raylib_cs;

namespace Quillnox.Desktop;

/// <summary>Reads the window's keys.</summary>
internal static class KeyboardReader
{
    /// <summary>The window's code for each <see cref="Key"/>.</summary>
    private static readonly KeyboardKey[] Codes = [.. Enum.GetValues<Key>().Select(CodeOf)];

    public static void Feed(Keyboard keyboard)
    {
        // Only the queue knows of a key that went down and up again within one frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
        {
            int index = Array.IndexOf(Codes, (KeyboardKey)code);
            if (index < 0)
                continue;
            keyboard.Set((Key)index, false);
            keyboard.Set((Key)index, true);
        }

        for (int i = 0; i < Codes.Length; i++)
            keyboard.Set((Key)i, Raylib.IsKeyDown(Codes[i]));
    }

    private static KeyboardKey CodeOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            Key.Backquote => KeyboardKey.Grave,
            Key.Quote => KeyboardKey.Apostrophe,
            Key.NumpadPlus => KeyboardKey.KpAdd,
            Key.NumpadMinus => KeyboardKey.KpSubtract,
            Key.NumpadPeriod => KeyboardKey.KpDecimal,
            _ => Enum.Parse<KeyboardKey>(
                key.ToString().Replace("Numpad", "Kp").Replace("Arrow", "").Replace("Ctrl", "Control")
            ),
        };
}
