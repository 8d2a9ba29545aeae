namespace Quillnox.Engine;

/// <summary>The kinds of input device.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,
}
