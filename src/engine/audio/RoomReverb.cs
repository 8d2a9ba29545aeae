namespace Quillnox.Engine;

/// <summary>A dark room: eight damped delay lines that feed each other through a reflection matrix.</summary>
internal sealed class RoomReverb
{
    private const float DecaySeconds = 1.3f;
    private const float Brightness = 0.45f;
    private const float Level = 0.13f;

    /// <summary>Keeps a dying tail above the tiny numbers on which processors are slow.</summary>
    private const float Floor = 1e-20f;

    /// <summary>In samples; primes, so that the echoes do not line up into a tone.</summary>
    private static readonly int[] Delays = [601, 887, 1129, 1459, 1777, 2113, 2539, 2999];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] feedback =
    [
        .. Delays.Select(delay => MathF.Pow(0.001f, delay / (DecaySeconds * Mixer.SampleRate))),
    ];
    private readonly int[] cursors = new int[Delays.Length];
    private readonly float[] echoes = new float[Delays.Length];

    /// <summary>Takes the next sample and gives what the room returns to each ear.</summary>
    public Vector2 Answer(float input)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
            sum += echoes[i] += (lines[i][cursors[i]] - echoes[i]) * Brightness;

        float shared = sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = (echoes[(i + 3) % lines.Length] - shared) * feedback[i] + input + Floor;
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }
        return Level
            * new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]);
    }
}
