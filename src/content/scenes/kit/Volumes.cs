namespace Quillnox.Content;

/// <summary>Unseen boxes that notice who walks into them.</summary>
public static class Volumes
{
    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public static Entity Volume(this Entity parent, string name, Vector3 foot, Vector3 size) =>
        parent.Child(name, foot).Covering(Vector3.UnitY * size.Y / 2, size);

    /// <summary>Adds a box to an entity's volume.</summary>
    public static Entity Covering(this Entity volume, Vector3 centre, Vector3 size)
    {
        volume.Layer = Layers.Volume;
        return volume.With(
            new BoxCollider
            {
                Center = centre,
                Size = size,
                IsTrigger = true,
            }
        );
    }
}
