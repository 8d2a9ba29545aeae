using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>A film that never changes. Its pictures and sound stay in the file until they are asked for.</summary>
public sealed class VideoClip
{
    private readonly AviFile avi;

    /// <summary>Throws <see cref="InvalidDataException"/> unless the file is an AVI of Motion-JPEG and 16-bit PCM.</summary>
    public VideoClip(string name, byte[] file)
    {
        (Name, avi) = (name, new(name, file));
        if (avi.Sound.Count == 0)
            return;
        int count = avi.Sound.Sum(chunk => chunk.Length / sizeof(short)) / avi.Channels;
        Sound = new(name, (float)count / avi.SampleRate, () => MixToMono(count), avi.SampleRate);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public double Length => avi.Frames.Count * avi.FrameTime;

    /// <summary>The first sound track; none in a silent film.</summary>
    public AudioClip? Sound { get; }

    public int FrameAt(double seconds) => Math.Clamp((int)(seconds / avi.FrameTime), 0, avi.Frames.Count - 1);

    /// <summary>Stretches a frame over a texture. A damaged frame leaves the picture before it.</summary>
    public void Decode(int frame, Texture into) => into.Load(avi.Frames[frame].Span);

    public override string ToString() => Name;

    private float[] MixToMono(int count)
    {
        var mono = new float[count];
        int read = 0;
        foreach (var chunk in avi.Sound)
        foreach (short sample in MemoryMarshal.Cast<byte, short>(chunk.Span))
            if (read++ / avi.Channels is var index && index < count)
                mono[index] += sample / (32768f * avi.Channels);
        return mono;
    }
}
