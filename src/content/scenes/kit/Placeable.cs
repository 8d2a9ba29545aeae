namespace Quillnox.Content;

/// <summary>A thing to be set down: an entity, or a model of which a new one is made.</summary>
public readonly record struct Placeable(Entity Entity)
{
    public static implicit operator Placeable(Entity entity) => new(entity);

    public static implicit operator Placeable(Model model) => new(model.Create());
}
