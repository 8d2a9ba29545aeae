namespace Quillnox.Desktop;

/// <summary>Feeds the window's keyboard, mouse and gamepad to a world. Call <see cref="Feed"/> before each step.</summary>
public sealed class DeviceReader(World world)
{
    private readonly MouseReader mouse = new(world);

    public void Feed()
    {
        KeyboardReader.Feed(world.Input.Keyboard);
        mouse.Feed();
        GamepadReader.Feed(world.Input.Gamepad);
    }
}
