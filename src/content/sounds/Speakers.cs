namespace Quillnox.Content;

/// <summary>Gives things a voice.</summary>
public static class Speakers
{
    /// <summary>Heard from its entity: fully within <paramref name="near"/> metres, not at all beyond its reach.</summary>
    public static AudioSource Speaker(
        this Entity entity,
        float near = 1.5f,
        float reach = 30,
        AudioClip? clip = null
    ) =>
        entity.Add(
            new AudioSource
            {
                Clip = clip,
                SpatialBlend = 1,
                MinDistance = near,
                MaxDistance = reach,
            }
        );
}
