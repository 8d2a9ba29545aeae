/*
 * Walks the chunks of a RIFF file once, in the constructor, and keeps slices of the file's memory,
 * not copies, for the pictures and the sound. ReadChunks cuts a run of bytes into chunks and hands
 * each to Read, which calls ReadChunks again for a list. The order in the file matters: "strh"
 * sets the stream type and count that the next "strf" is judged by, and sound chunks are
 * recognised only once their format has been read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillnox.Engine;

/// <summary>Where the pictures and the sound lie in an AVI file of Motion-JPEG and 16-bit PCM.</summary>
internal sealed class AviFile
{
    private const int ChunkHeader = 8;
    private const int DeepestList = 4;

    private readonly string name;
    private string streamType = "";
    private int streamCount;

    /// <summary>The name of the first sound stream's chunks.</summary>
    private string? soundChunk;

    public AviFile(string name, ReadOnlyMemory<byte> file)
    {
        this.name = name;
        if (file.Length < 12 || Tag(file.Span) != "RIFF" || Tag(file.Span[ChunkHeader..]) != "AVI ")
            throw Fault("it is not an AVI file");
        ReadChunks(file, depth: 0);
        if (Frames.Count == 0 || FrameTime <= 0)
            throw Fault("it has no pictures");
    }

    /// <summary>Seconds.</summary>
    public double FrameTime { get; private set; }

    public List<ReadOnlyMemory<byte>> Frames { get; } = [];
    public List<ReadOnlyMemory<byte>> Sound { get; } = [];
    public int Channels { get; private set; }
    public int SampleRate { get; private set; }

    private static string Tag(ReadOnlySpan<byte> bytes) => Encoding.ASCII.GetString(bytes[..4]);

    private static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);

    private InvalidDataException Fault(string why) => new($"The video {name} can't be played: {why}.");

    private void ReadChunks(ReadOnlyMemory<byte> rest, int depth)
    {
        while (rest.Length >= ChunkHeader)
        {
            int size = Number(rest.Span, 4);
            // The format stores sizes unsigned, so one of 2 GB or more reads as negative here.
            // Checking before the slice turns a bad size into this class's own fault.
            if (size < 0 || size > rest.Length - ChunkHeader)
                throw Fault("it is cut short");
            Read(Tag(rest.Span), rest.Slice(ChunkHeader, size), depth);
            // Chunks are padded to an even length: a body of 5 bytes takes 8 + 5 + 1 = 14. The
            // minimum lets the last chunk lack its padding.
            rest = rest[Math.Min(ChunkHeader + size + size % 2, rest.Length)..];
        }
    }

    private void Read(string id, ReadOnlyMemory<byte> body, int depth)
    {
        switch (id)
        {
            // The first four bytes of a list name its kind and are skipped. The depth limit bounds
            // the recursion, and a list nested deeper is ignored.
            case "RIFF" or "LIST" when body.Length >= 4 && depth < DeepestList:
                ReadChunks(body[4..], depth + 1);
                break;
            case "avih" when body.Length >= 4:
                // Stored in microseconds: 40000 becomes 0.04 seconds.
                FrameTime = Number(body.Span, 0) / 1e6;
                break;
            case "strh" when body.Length >= 4:
                (streamType, streamCount) = (Tag(body.Span), streamCount + 1);
                break;
            case "strf" when streamType == "vids" && (body.Length < 20 || Tag(body.Span[16..]) != "MJPG"):
                throw Fault("its pictures are not Motion-JPEG");
            case "strf" when streamType == "auds" && soundChunk is null:
                ReadSoundFormat(body.Span);
                break;
            case [_, _, 'd', 'c']:
                // An empty chunk repeats the picture before it.
                Frames.Add(body.IsEmpty && Frames.Count > 0 ? Frames[^1] : body);
                break;
            case var _ when id == soundChunk:
                Sound.Add(body);
                break;
        }
    }

    private void ReadSoundFormat(ReadOnlySpan<byte> format)
    {
        // Matches little-endian 16-bit fields: format 1 (PCM), 1 to 255 channels and, at byte 14,
        // 16 bits a sample. The count already includes this stream, so sound in the second stream
        // gives "01wb".
        if (format is not [1, 0, > 0, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..] || Number(format, 4) <= 0)
            throw Fault("its sound is not 16-bit PCM");
        (Channels, SampleRate, soundChunk) = (format[2], Number(format, 4), $"{streamCount - 1:D2}wb");
    }
}
