namespace Quillnox.Engine;

/// <summary>The actions of a game with their default bindings. It never changes; see <see cref="InputDevices.ActionsOf"/>.</summary>
public sealed class InputActionAsset(params IReadOnlyList<InputActionAsset.Map> maps)
{
    public IReadOnlyList<Map> Maps => maps;

    public sealed record Map(string Name, params IReadOnlyList<Entry> Actions);

    public sealed record Entry(string Name, InputActionType Type, params IReadOnlyList<InputBinding> Bindings);
}
