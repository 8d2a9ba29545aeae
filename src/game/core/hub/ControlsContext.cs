namespace Quillnox.Runtime;

/// <summary>A hint: a binding, and what it does at the moment.</summary>
public sealed record ControlsContext(InputReference InputAction, GString InteractName)
{
    public void SubscribeGloc() => InteractName.SubscribeGloc();
}
