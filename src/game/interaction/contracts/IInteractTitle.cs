namespace Quillnox.Runtime;

/// <summary>Gives the texts of the info panel. An object's first one is asked in every frame, so it must not allocate.</summary>
public interface IInteractTitle
{
    TitleParams InteractTitle();
}
