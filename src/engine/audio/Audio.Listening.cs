using System.Runtime.InteropServices;

namespace Quillnox.Engine;

public sealed partial class Audio
{
    /// <summary>Seconds for which mixing goes on after the listener's samples were read.</summary>
    private const float MeterHold = 0.5f;

    /// <summary>The share of their level that loops give up under speech at full volume: 8 dB.</summary>
    private const float DuckDepth = 0.6f;

    /// <summary>Seconds in which loops make way for speech, and in which they come back.</summary>
    private const float DuckTime = 0.25f;
    private const float RecoveryTime = 2;

    private readonly List<VoiceOrder> orders = [];
    private Mixer? mixer;
    private Mixer? deviceMixer;
    private List<float>? recording;
    private float[] frameSamples = [];
    private float meteredUntil = -1;
    private double framesOwed;
    private float ducking;

    /// <summary>Hands the mixing to a device, which calls <see cref="Mixer.Render"/> from its own thread.</summary>
    public Mixer ConnectDevice() => deviceMixer ??= new Mixer(waitsForClips: false);

    public void DisconnectDevice() => deviceMixer = null;

    /// <summary>Starts keeping what is heard: the list grows each frame by samples for left and right in turn.</summary>
    public List<float> Record() => recording = [];

    /// <summary>
    /// The latest samples heard on the left (0) or right (1). Without a device they begin with the frame after the
    /// first call.
    /// </summary>
    public void ReadSamples(Span<float> samples, int channel)
    {
        meteredUntil = world.Clock.RealTime + MeterHold;
        if ((deviceMixer ?? mixer) is { } heard)
            heard.ReadLatest(samples, channel);
        else
            samples.Clear();
    }

    private void Mix(float seconds)
    {
        bool mixesHere = recording is not null || (deviceMixer is null && world.Clock.RealTime <= meteredUntil);
        if (!mixesHere)
            mixer = null;
        if (!mixesHere && deviceMixer is null)
            return;

        GatherOrders(seconds);
        deviceMixer?.Follow(CollectionsMarshal.AsSpan(orders));
        if (!mixesHere)
            return;

        framesOwed += (double)seconds * Mixer.SampleRate;
        int frames = (int)framesOwed;
        framesOwed -= frames;
        if (frameSamples.Length < 2 * frames)
            frameSamples = new float[4 * frames];
        var samples = frameSamples.AsSpan(0, 2 * frames);
        mixer ??= new Mixer(waitsForClips: world.Settings.AwaitsBackgroundWork);
        mixer.Follow(CollectionsMarshal.AsSpan(orders));
        mixer.Render(samples);
        recording?.AddRange(samples);
    }

    private void GatherOrders(float seconds)
    {
        var listeners = world.Roster<AudioListener>();
        var ears = listeners.Count > 0 ? listeners[listeners.Count - 1].Transform : null;
        float speech = 0;
        orders.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            var source = voice.Source;
            if (voice.Clip.Failure is { } failure)
            {
                world.Log.Exception(failure, voice.Clip);
                Stop(voice);
                continue;
            }
            if (source.IsPaused)
                continue;

            float volume = Mathx.Clamp01(Volume) * GetVolume(source.Bus) * source.Volume * voice.Gain;
            var gains = Placement.Gains(source, ears) * new Vector3(volume, volume, volume * Reverb);
            if (source.Bus == AudioBus.Voice && !voice.Loops)
                speech = MathF.Max(speech, Mathx.Clamp01(MathF.Max(gains.X, gains.Y)));
            else if (source.Bus != AudioBus.Voice && voice.Loops)
                gains *= 1 - DuckDepth * ducking;
            float spread = voice.Clip.IsWide && voice.Loops ? 1 - Mathx.Clamp01(source.SpatialBlend) : 0;
            bool ends = EndsWithin(voice, seconds);
            orders.Add(new(voice.Id, voice.Clip, voice.Position, source.Pitch, voice.Loops, gains, spread, ends));
        }
        ducking = Mathx.MoveTowards(ducking, speech, seconds / (speech > ducking ? DuckTime : RecoveryTime));
    }
}
