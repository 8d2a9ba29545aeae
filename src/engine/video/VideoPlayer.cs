namespace Quillnox.Engine;

/// <summary>
/// Plays a clip once into a texture, in real time like its sound. A frame is decoded only if the texture is drawn.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const int NoFrame = -1;

    private double time;
    private int frame = NoFrame;

    /// <summary>Changing it stops the old clip.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Pause();
            (field, time, frame) = (value, 0, NoFrame);
        }
    }

    public Texture? Target
    {
        get;
        set => (field, frame) = (value, NoFrame);
    }

    /// <summary>Plays the clip's sound. It may be switched off and on meanwhile, and then catches up.</summary>
    public AudioSource? Speaker { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks, playing or not.</summary>
    public double Time
    {
        get => time;
        set
        {
            time = value > 0 ? Math.Min(value, Clip?.Length ?? 0) : 0;
            Speaker?.Stop();
            Prepare();
        }
    }

    private Action<Texture> DecodeFrame => field ??= DecodeInto;

    /// <summary>Shows the frame at <see cref="Time"/> without playing.</summary>
    public void Prepare()
    {
        if (Clip is null || Clip.FrameAt(time) == frame)
            return;
        frame = Clip.FrameAt(time);
        Target?.RepaintWhenRead(DecodeFrame);
    }

    /// <summary>Goes on from <see cref="Time"/>, and stops on the last frame.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        Prepare();
    }

    public void Pause()
    {
        IsPlaying = false;
        Speaker?.Stop();
    }

    protected override void EachFrame()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        if (Speaker is { IsRunning: true, IsPlaying: false } && time + Clock.RealDelta < clip.Sound?.Length)
        {
            (Speaker.Clip, Speaker.Loop, Speaker.Time) = (clip.Sound, false, (float)time);
            Speaker.Play();
        }
        time = Math.Min(time + Clock.RealDelta, clip.Length);
        IsPlaying = time < clip.Length;
        Prepare();
    }

    protected override void WhenDisabled() => Pause();

    private void DecodeInto(Texture picture)
    {
        if (frame != NoFrame)
            Clip?.Decode(frame, picture);
    }
}
