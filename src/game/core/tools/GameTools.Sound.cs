/*
 * Applies a SoundClip to an existing source, or plays a clip once on an entity spawned for it. The
 * PlayOneShot2D and PlayOneShot3D overloads unpack their sound and end in PlayOnce, differing in
 * spatial blend. They return the new source, or null without a clip, so callers must allow for
 * null and not keep the source beyond the sound.
 */
namespace Quillnox.Tools;

// Every operation here does nothing without a clip.
public static partial class GameTools
{
    public static void SetSoundClip(this AudioSource? source, SoundClip? sound, float volumeMul = 1, bool play = false)
    {
        if (source is null || sound?.audioClip is not { } clip)
            return;
        if (source.Clip != clip)
            source.Clip = clip;
        source.Volume = sound.volume * volumeMul;
        // A source that is already playing is not started again, so repeated calls do not restart
        // the sound.
        if (play && !source.IsPlaying)
            source.Play();
    }

    public static void PlayOneShotSoundClip(this AudioSource? source, SoundClip? sound, float volumeMul = 1) =>
        source?.PlayOneShot(sound?.audioClip, (sound?.volume ?? 0) * volumeMul);

    /// <summary>Plays a clip in the player's head, on an entity that goes when the clip has ended.</summary>
    public static AudioSource? PlayOneShot2D(Vector3 position, AudioClip? clip, float volume, string name = OneShot) =>
        PlayOnce(position, clip, volume, name, spatialBlend: 0);

    public static AudioSource? PlayOneShot2D(Vector3 position, SoundClip? sound, string name = OneShot) =>
        PlayOneShot2D(position, sound?.audioClip, sound?.volume ?? 0, name);

    /// <summary>Plays a clip at a place, on an entity that goes when the clip has ended.</summary>
    public static AudioSource? PlayOneShot3D(Vector3 position, AudioClip? clip, float volume, string name = OneShot) =>
        PlayOnce(position, clip, volume, name, spatialBlend: 1);

    public static AudioSource? PlayOneShot3D(Vector3 position, SoundClip? sound, string name = OneShot) =>
        PlayOneShot3D(position, sound?.audioClip, sound?.volume ?? 0, name);

    /// <summary>
    /// Two floats select this overload, and the distance comes before the volume.
    /// </summary>
    public static AudioSource? PlayOneShot3D(
        Vector3 position,
        AudioClip? clip,
        float maxDistance,
        float volume,
        string name = OneShot
    )
    {
        var source = PlayOneShot3D(position, clip, volume, name);
        source?.MaxDistance = maxDistance;
        return source;
    }

    private static AudioSource? PlayOnce(
        Vector3 position,
        AudioClip? clip,
        float volume,
        string name,
        float spatialBlend
    )
    {
        if (clip is null)
            return null;
        var world = World.Current;
        var entity = world.Scenes.Spawn(new Entity(name).At(position));
        var source = entity.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                SpatialBlend = spatialBlend,
            }
        );
        source.Play();
        // The delay follows the clock's scale: a 2 second clip gets 1 at scale 0.5, and 0.02 at
        // scale 0, where the 0.01 floor applies.
        entity.Destroy(clip.Length * MathF.Max(world.Clock.Scale, 0.01f));
        return source;
    }
}
