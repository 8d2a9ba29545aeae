namespace Quillnox.Runtime;

/// <summary>A component of the world that a saved game remembers. The save manager finds it by itself.</summary>
public interface ISaveable
{
    /// <summary>None when there is nothing to save.</summary>
    StorableCollection? OnSave();

    /// <summary>Receives what <see cref="OnSave"/> gave, parsed, after every active component has started.</summary>
    void OnLoad(JToken data);
}
