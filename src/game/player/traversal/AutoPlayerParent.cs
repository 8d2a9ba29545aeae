namespace Quillnox.Runtime;

/// <summary>A moving surface that takes the player along.</summary>
public sealed class AutoPlayerParent : Component, ICharacterControllerHit
{
    /// <summary>What the player rides with, if not this entity.</summary>
    public Transform? Parent { get; set; }

    public void OnCharacterControllerEnter(CharacterController controller) =>
        PlayerManager.Instance.ParentToObject(Parent ?? Transform);

    public void OnCharacterControllerExit() => PlayerManager.Instance.UnparentFromObject();
}
