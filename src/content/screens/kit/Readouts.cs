namespace Quillnox.Content;

/// <summary>Interface that stands in the world: displays, signs and captions.</summary>
public static class Readouts
{
    private const int UsualResolution = 384;

    /// <summary>Makes an entity a picture that is read looking along its +Z. The unit of its size is in metres.</summary>
    public static Entity AsCanvas(this Entity entity, Vector2 size, float unit, int resolution = UsualResolution)
    {
        entity.Transform.LocalScale = new(unit);
        return entity.With(new UiRect { Size = size }).With(new Canvas { InWorld = true, Resolution = resolution });
    }

    /// <summary>A canvas on a face that looks along +Z; its units are millimetres.</summary>
    public static Entity Readout(
        this Entity parent,
        string name,
        Vector3 at,
        Vector2 size,
        int resolution = UsualResolution
    ) => parent.Child(name, at, new(0, 180, 0)).AsCanvas(size, unit: 0.001f, resolution);
}
