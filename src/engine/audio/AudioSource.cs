namespace Quillnox.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private Voice? voice;
    private float startTime;

    /// <summary>Changing it stops the old clip.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value && voice is not null)
                Rewind();
            clip = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Mathx.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback, from 0 to 4.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 4);
    } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public AudioBus Bus { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the entity's position.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres a positioned sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1.5f;

    /// <summary>Beyond this many metres a positioned sound is not heard.</summary>
    public float MaxDistance { get; set; } = 30;

    /// <summary>The clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 once it has ended. Set while stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => voice is null ? startTime : (float)voice.Position;
        set
        {
            float time = value > 0 ? value : 0;
            if (voice is null)
                startTime = time;
            else
                World.Audio.Seek(voice, time);
        }
    }

    internal int VoiceCount { get; set; }
    internal bool CanSound => IsAlive && Enabled && Entity.IsActive;

    /// <summary>Starts the clip, again if it is playing; a paused clip goes on from where it was.</summary>
    public void Play()
    {
        if (clip is null || !CanSound)
            return;
        bool resumes = IsPaused && voice is not null;
        IsPaused = false;
        if (resumes)
            return;
        float from = startTime;
        Rewind();
        voice = World.Audio.Start(this, clip, from, gain: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? shot, float volume = 1)
    {
        if (shot is not null && CanSound)
            World.Audio.Start(this, shot, from: 0, volume, isOneShot: true);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        if (VoiceCount > 0)
            World.Audio.StopAll(this);
        IsPaused = false;
        startTime = 0;
    }

    public void Pause() => IsPaused = VoiceCount > 0;

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    internal void Forget(Voice ended)
    {
        if (voice == ended)
            voice = null;
        if (--VoiceCount == 0)
            IsPaused = false;
    }

    private void Rewind()
    {
        if (voice is not null)
            World.Audio.Stop(voice);
        startTime = 0;
    }
}
