namespace Quillnox.Engine;

/// <summary>
/// A world's sound. Playback follows the clock's real time, whatever its scale and whether or not there is a device;
/// samples are mixed only while something listens.
/// </summary>
public sealed partial class Audio(World world)
{
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly float[] busVolumes = [1, 1, 1];
    private long lastId;

    /// <summary>Raised for each clip or one-shot that starts.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>How much the room answers a sound, from 0 (open air) to 1 (a stone hall).</summary>
    public float Reverb { get; set; } = 0.3f;

    public float GetVolume(AudioBus bus) => busVolumes[(int)bus];

    public void SetVolume(AudioBus bus, float volume) => busVolumes[(int)bus] = Mathx.Clamp01(volume);

    internal Voice Start(AudioSource source, AudioClip clip, float from, float gain, bool isOneShot)
    {
        var voice = spare.TryPop(out var used) ? used : new Voice();
        (voice.Source, voice.Clip, voice.Gain, voice.IsOneShot) = (source, clip, gain > 0 ? gain : 0, isOneShot);
        Seek(voice, from);
        voices.Add(voice);
        source.VoiceCount++;
        Started?.Invoke(source, clip);
        return voice;
    }

    internal void Seek(Voice voice, float time)
    {
        voice.Id = ++lastId;
        voice.Position = voice.Loops ? time % voice.Clip.Length : Math.Min(time, voice.Clip.Length);
    }

    internal void Stop(Voice voice)
    {
        voices.Remove(voice);
        voice.Source.Forget(voice);
        (voice.Source, voice.Clip) = (null!, null!);
        spare.Push(voice);
    }

    internal void StopAll(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                Stop(voices[i]);
        }
    }

    internal void Update()
    {
        float seconds = world.Clock.RealDelta;
        Mix(seconds);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (EndsWithin(voice, seconds) || !voice.Source.CanSound)
                Stop(voice);
            else if (!voice.Source.IsPaused)
                voice.Position = (voice.Position + seconds * voice.Source.Pitch) % voice.Clip.Length;
        }
    }

    private static bool EndsWithin(Voice voice, float seconds) =>
        !voice.Loops && !voice.Source.IsPaused && voice.Position + seconds * voice.Source.Pitch >= voice.Clip.Length;
}
