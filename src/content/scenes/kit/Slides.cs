namespace Quillnox.Content;

/// <summary>Makes slopes slippery.</summary>
public static class Slides
{
    private const float Thickness = 0.1f;

    /// <summary>An unseen skin just over a slope, from the middle of its crest to the middle of its foot.</summary>
    public static Entity Skin(string name, Vector3 crest, Vector3 foot, float width)
    {
        var rotation = Quaternion.LookAlong(foot - crest);
        return new Entity(name) { Layer = Layers.Slide }.With(
            new BoxCollider
            {
                Center = (crest + foot) / 2 + rotation * Vector3.Up * (0.01f - Thickness / 2),
                Size = new(width, Thickness, Vector3.Distance(crest, foot)),
                Rotation = rotation,
            }
        );
    }
}
