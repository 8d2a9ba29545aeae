namespace Quillnox.Runtime;

/// <summary>A surface that reacts to being stood on.</summary>
public interface ICharacterControllerHit
{
    void OnCharacterControllerEnter(CharacterController controller);

    void OnCharacterControllerExit();
}
