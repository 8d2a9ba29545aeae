namespace Quillnox.Runtime;

/// <summary>Keeps creatures out of a level until the story lets them in, and remembers that it has.</summary>
public sealed class CreatureEntrance : Component, ISaveable
{
    /// <summary>Raised as they come in, but not by a load.</summary>
    public event Action? OnLetIn;

    /// <summary>The parent of the creatures, inactive while they are out.</summary>
    public required Entity Creatures { get; init; }

    public bool IsIn => Creatures.ActiveSelf;

    public void LetIn()
    {
        if (IsIn)
            return;
        Creatures.ActiveSelf = true;
        OnLetIn?.Invoke();
    }

    public StorableCollection OnSave() => new() { { "isIn", IsIn } };

    public void OnLoad(JToken data) => Creatures.ActiveSelf = data.Read<bool>("isIn");
}
