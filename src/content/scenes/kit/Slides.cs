namespace Quillnox.Content;

/// <summary>Makes slopes slippery.</summary>
public static class Slides
{
    private const float Thickness = 0.1f;
    private const float LipLength = 0.6f;

    /// <summary>An unseen skin just over a slope, from the middle of its crest to the middle of its foot.</summary>
    public static Entity Skin(string name, Vector3 crest, Vector3 foot, float width)
    {
        var skin = new Entity(name) { Layer = Layers.Slide };
        // Without a level lip the player would find the crest's edge first, and slide off it backward.
        Slab(crest - (foot - crest).Flat.Normalized * LipLength, crest);
        Slab(crest, foot);
        return skin;

        void Slab(Vector3 from, Vector3 to)
        {
            var rotation = Quaternion.LookAlong(to - from);
            skin.Add(
                new BoxCollider
                {
                    Center = (from + to) / 2 + rotation * Vector3.Up * (0.01f - Thickness / 2),
                    Size = new(width, Thickness, Vector3.Distance(from, to)),
                    Rotation = rotation,
                }
            );
        }
    }
}
