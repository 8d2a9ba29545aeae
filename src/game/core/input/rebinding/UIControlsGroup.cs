namespace Quillnox.Runtime;

/// <summary>Stands for the bindings page in a menu's button events.</summary>
public sealed class UIControlsGroup : Component
{
    public void ResetBindings() => InputManager.PrepareDefaultBindings();
}
