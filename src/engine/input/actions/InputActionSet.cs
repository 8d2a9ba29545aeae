namespace Quillnox.Engine;

/// <summary>One world's live actions of an <see cref="InputActionAsset"/>. They begin disabled.</summary>
public sealed class InputActionSet
{
    private readonly InputAction[] actions;

    internal InputActionSet(InputActionAsset asset, InputDevices input)
    {
        Asset = asset;
        Maps =
        [
            .. asset.Maps.Select(map => new Map(
                map.Name,
                [.. map.Actions.Select(entry => new InputAction(entry, input))]
            )),
        ];
        actions = [.. Maps.SelectMany(map => map.Actions)];
    }

    public InputActionAsset Asset { get; }
    public IReadOnlyList<Map> Maps { get; }

    /// <summary>Disabled actions read as zero from the next frame on, and are never performed.</summary>
    public bool Enabled { get; set; }

    public InputAction? Find(string name)
    {
        foreach (var action in actions)
        {
            if (action.Name == name)
                return action;
        }
        return null;
    }

    internal void Update()
    {
        foreach (var action in actions)
            action.Update(Enabled);
    }

    internal void Announce()
    {
        foreach (var action in actions)
            action.Announce();
    }

    public sealed record Map(string Name, IReadOnlyList<InputAction> Actions);
}
