using System.Runtime.CompilerServices;

namespace Quillnox.Engine;

/// <summary>A device's buttons by number. What is fed to a device shows from the next frame on.</summary>
public abstract class ButtonDevice(int buttonCount)
{
    public bool AnyHeld { get; private set; }

    /// <summary>Some button went down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    internal LatchedButton[] Buttons { get; } = new LatchedButton[buttonCount];

    /// <summary>Takes in what was fed since the last frame, and answers whether the player used the device.</summary>
    internal virtual bool Latch()
    {
        AnyHeld = AnyPressed = false;
        foreach (ref var button in Buttons.AsSpan())
        {
            button.Latch();
            AnyHeld |= button.IsHeld;
            AnyPressed |= button.WasPressed;
        }
        return AnyPressed;
    }
}

/// <summary>A device's buttons by name.</summary>
public abstract class ButtonDevice<TButton>() : ButtonDevice(Enum.GetValues<TButton>().Length)
    where TButton : struct, Enum
{
    public bool IsHeld(TButton button) => At(button).IsHeld;

    /// <summary>True only in the frame in which the button went down.</summary>
    public bool WasPressed(TButton button) => At(button).WasPressed;

    /// <summary>Feeds a button's state; feeding the same state again does nothing.</summary>
    public void Set(TButton button, bool held) => At(button).Set(held);

    /// <summary>Feeds a press and its release.</summary>
    public void Tap(TButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    private ref LatchedButton At(TButton button) => ref Buttons[Unsafe.BitCast<TButton, int>(button)];
}
