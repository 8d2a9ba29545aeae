/*
 * Wraps a layer index, converts to and from int, and matches an entity by equality.
 */
namespace Quillnox.Runtime;

/// <summary>One entity layer.</summary>
public readonly record struct Layer(int index)
{
    public static implicit operator Layer(int index) => new(index);

    public static implicit operator int(Layer layer) => layer.index;

    public bool CompareLayer(Entity entity) => entity.Layer == index;
}
