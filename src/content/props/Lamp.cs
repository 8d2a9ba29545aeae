namespace Quillnox.Content;

/// <summary>A light fitting, with the parts that a switch needs. It starts lit.</summary>
/// <param name="Glow">The part that shines, with its material in slot 0.</param>
public sealed record Lamp(Entity Entity, Light Light, MeshRenderer Glow)
{
    public Lamp At(Vector3 position, Vector3 euler = default)
    {
        Entity.At(position, euler);
        return this;
    }

    /// <summary>Gives it a halo of about this many metres across, for as long as it shines.</summary>
    public Lamp Glaring(float size)
    {
        Glares.Add(Light, size);
        return this;
    }
}
