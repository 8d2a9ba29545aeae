namespace Quillnox.Runtime;

/// <summary>Use was pressed on the object by this player. Called before <see cref="IInteractStart"/>.</summary>
public interface IInteractStartPlayer
{
    void InteractStartPlayer(Entity player);
}
