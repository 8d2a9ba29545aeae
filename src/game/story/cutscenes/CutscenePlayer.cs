namespace Quillnox.Runtime;

/// <summary>The body that a sequence moves in the player's stead.</summary>
public sealed class CutscenePlayer : Component
{
    /// <summary>Its entity is inactive outside the cutscene.</summary>
    public required VirtualCamera HeadCamera { get; init; }

    public void SetCutsceneActive(bool active) => HeadCamera.Entity.ActiveSelf = active;
}
