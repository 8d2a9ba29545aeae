using System.Runtime.CompilerServices;

namespace Quillnox.Desktop;

/// <summary>A picture and its ever smaller halves. A software driver is slow to make these, and any thread can.</summary>
public sealed class MipChain
{
    /// <summary>A side shrinks to a power of two only when it keeps this share of its pixels.</summary>
    private const float LeastKept = 0.7f;

    /// <summary>Stretches the texture if <paramref name="size"/> is not its own.</summary>
    public MipChain(Texture texture, Vector2Int size)
    {
        var own = new Vector2Int(texture.Width, texture.Height);
        uint[] pixels = size == own ? texture.Pixels : Stretched(texture.Pixels, own, size);
        Levels.Add((size, pixels));
        while (size.X > 1 || size.Y > 1)
        {
            pixels = Halved(pixels, ref size);
            Levels.Add((size, pixels));
        }
    }

    public List<(Vector2Int Size, uint[] Pixels)> Levels { get; } = [];

    public static int PowerOfTwoFor(int side) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side * LeastKept));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Stretched(uint[] pixels, Vector2Int from, Vector2Int to)
    {
        var stretched = new uint[to.X * to.Y];
        var columns = new (int, int, uint)[to.X];
        for (int x = 0; x < to.X; x++)
            columns[x] = Between(x, from.X, to.X);
        for (int y = 0; y < to.Y; y++)
        {
            var (above, below, down) = Between(y, from.Y, to.Y);
            for (int x = 0; x < to.X; x++)
            {
                var (left, right, across) = columns[x];
                stretched[y * to.X + x] = Mix(
                    Mix(pixels[above * from.X + left], pixels[above * from.X + right], across),
                    Mix(pixels[below * from.X + left], pixels[below * from.X + right], across),
                    down
                );
            }
        }
        return stretched;
    }

    /// <summary>The two old pixels beside a new one, and the second's share out of 256.</summary>
    private static (int, int, uint) Between(int place, int from, int to)
    {
        float at = Math.Clamp((place + 0.5f) * from / to - 0.5f, 0, from - 1);
        return ((int)at, Math.Min((int)at + 1, from - 1), (uint)((at - (int)at) * 256));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint a, uint b, uint share)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Halves = 0x00800080;
        uint even = (a & EveryOther) * (256 - share) + (b & EveryOther) * share + Halves;
        uint odd = (a >> 8 & EveryOther) * (256 - share) + (b >> 8 & EveryOther) * share + Halves;
        return even >> 8 & EveryOther | odd & ~EveryOther;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Halved(ReadOnlySpan<uint> pixels, ref Vector2Int size)
    {
        var (width, right, down) = (size.X, size.X > 1 ? 1 : 0, size.Y > 1 ? size.X : 0);
        size = new(Math.Max(1, size.X / 2), Math.Max(1, size.Y / 2));
        var halved = new uint[size.X * size.Y];
        for (int y = 0; y < size.Y; y++)
        for (int x = 0; x < size.X; x++)
        {
            int i = 2 * (y * width + x);
            uint upper = MeanUp(pixels[i], pixels[i + right]);
            halved[y * size.X + x] = MeanDown(upper, MeanUp(pixels[i + down], pixels[i + down + right]));
        }
        return halved;

        // All four channels at once; rounding both ways keeps far things from darkening.
        static uint MeanUp(uint a, uint b) => (a | b) - ((a ^ b) >> 1 & 0x7F7F7F7F);
        static uint MeanDown(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
    }
}
