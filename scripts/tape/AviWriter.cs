/*
 * Builds a whole AVI file in memory from nested RIFF chunks. Write lays out the main header, a
 * picture stream and a sound stream, then a list in which each JPEG is followed by its own slice
 * of sound. Tag and Numbers turn fields into bytes, and Chunk joins them behind an id and a
 * length.
 */
using System.Text;

namespace Quillnox.Tape;

/// <summary>Interleaves JPEG pictures and mono 16-bit sound in an AVI file.</summary>
internal static class AviWriter
{
    public const int FramesPerSecond = 8;
    /// <summary>
    /// One frame's share of the sound: 2 × 8000 / 8 = 2000 bytes, or 1000 samples.
    /// </summary>
    public const int SoundBytesPerFrame = 2 * SampleRate / FramesPerSecond;

    private const int SampleRate = 8000;

    public static byte[] Write(int width, int height, byte[][] frames, byte[] sound)
    {
        int count = frames.Length;
        byte[] main = Chunk(
            "avih",
            Numbers(1_000_000 / FramesPerSecond, 0, 0, 0, count, 0, 2, 0, width, height, 0, 0, 0, 0)
        );
        byte[] pictures = Chunk(
            "LIST",
            Tag("strl"),
            Chunk("strh", Tag("vidsMJPG"), Numbers(0, 0, 0, 1, FramesPerSecond, 0, count, 0, -1, 0, 0, 0)),
            Chunk("strf", Numbers(40, width, height, Pair(1, 24)), Tag("MJPG"), Numbers(3 * width * height, 0, 0, 0, 0))
        );
        byte[] samples = Chunk(
            "LIST",
            Tag("strl"),
            Chunk(
                "strh",
                Tag("auds"),
                Numbers(0, 0, 0, 0, 1, SampleRate, 0, count * SoundBytesPerFrame / 2, 0, -1, 2, 0, 0)
            ),
            Chunk("strf", Numbers(Pair(1, 1), SampleRate, 2 * SampleRate, Pair(2, 16)))
        );
        // Zip stops at the shorter side, so sound past the last frame is left out. The headers
        // count frames alone, so sound must hold a block for each.
        var chunks = frames.Zip(
            sound.Chunk(SoundBytesPerFrame),
            (frame, part) => (byte[])[.. Chunk("00dc", frame), .. Chunk("01wb", part)]
        );
        return Chunk(
            "RIFF",
            Tag("AVI "),
            Chunk("LIST", Tag("hdrl"), main, pictures, samples),
            Chunk("LIST", [Tag("movi"), .. chunks])
        );
    }

    private static byte[] Chunk(string id, params byte[][] parts)
    {
        byte[] body = [.. parts.SelectMany(part => part)];
        // RIFF chunks start at even offsets. A body of 5 bytes gets one zero after it, but its
        // length field still says 5.
        return [.. Tag(id), .. Numbers(body.Length), .. body, .. new byte[body.Length % 2]];
    }

    private static byte[] Tag(string letters) => Encoding.ASCII.GetBytes(letters);

    private static byte[] Numbers(params int[] numbers) => [.. numbers.SelectMany(BitConverter.GetBytes)];

    /// <summary>Two 16-bit fields as one number.</summary>
    private static int Pair(int first, int second) => first | second << 16;
}
