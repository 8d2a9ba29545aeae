namespace Quillnox.Input;

/// <summary>Switches its entity off unless the game is played by touch.</summary>
public sealed class TouchModeOnly : Component
{
    protected override void WhenStarted() => Entity.ActiveSelf = World.Settings.TouchMode;
}
