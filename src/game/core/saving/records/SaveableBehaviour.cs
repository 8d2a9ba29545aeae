namespace Quillnox.Runtime;

/// <summary>The base of components that are saved whether a scene placed them or play created them.</summary>
public abstract class SaveableBehaviour : Component, IRuntimeSaveable
{
    public UniqueID UniqueID
    {
        get => field ??= new();
        set;
    }

    public abstract StorableCollection? OnSave();

    public abstract void OnLoad(JToken data);
}
