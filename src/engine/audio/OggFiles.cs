/*
 * Finds the sample rate and count by searching the raw bytes for two Ogg Vorbis markers, so the
 * length needs no decoder; the count later sizes the decoded buffer.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Quillnox.Engine;

/// <summary>Clips from Ogg Vorbis files. Safe on any thread.</summary>
public static class OggFiles
{
    /// <summary>
    /// After 7 bytes of marker, 4 of version and 1 of channel count.
    /// </summary>
    private const int RateInHeader = 12;
    private const int PositionInPage = 6;

    /// <summary>Reads only the length now; the sound is decoded, and mixed to mono, when it is first needed.</summary>
    public static AudioClip Clip(string name, byte[] file)
    {
        int header = file.AsSpan().IndexOf("\u0001vorbis"u8);
        // Flag 4 marks a stream's last page, whose position is the total of samples per channel.
        int lastPage = file.AsSpan().LastIndexOf("OggS\0\u0004"u8);
        if (header < 0 || lastPage < header + RateInHeader + 4 || lastPage + PositionInPage + 8 > file.Length)
            throw new InvalidDataException($"{name} is not a whole Ogg Vorbis file.");

        int rate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(header + RateInHeader));
        int count = checked((int)BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(lastPage + PositionInPage)));
        return new(name, (float)count / rate, () => Decode(file, count), rate);
    }

    private static float[] Decode(byte[] file, int count)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        int channels = reader.Channels;
        var (mono, mixed) = (new float[count], new float[count * channels]);
        // A read may return fewer samples than asked; whatever a short stream leaves unfilled
        // stays silent.
        for (int done = 0; reader.ReadSamples(mixed, done, mixed.Length - done) is > 0 and var read; )
            done += read;
        // In stereo, items 4 and 5 each add half their value to mono[2].
        for (int i = 0; i < mixed.Length; i++)
            mono[i / channels] += mixed[i] / channels;
        return mono;
    }
}
