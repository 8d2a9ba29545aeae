namespace Quillnox.Desktop;

/// <summary>
/// Finds the finest resolution that a software renderer can draw in time. It gives way within a few slow frames and
/// comes back only after many fast ones, so that the picture does not pump.
/// </summary>
public sealed class ResolutionGovernor
{
    private const double SlowMilliseconds = 25;

    /// <summary>A finer step is taken only if the time, grown with the picture's width, would stay under this.</summary>
    private const double EasyMilliseconds = 19;

    private const int SlowFramesToDrop = 4;
    private const int EasyFramesToRise = 90;

    private static readonly float[] Scales = [0.5f, 0.625f, 0.75f, 1];

    private int step = 1;
    private int slowFrames;
    private int easyFrames;

    /// <summary>The share of the window's width and height to draw.</summary>
    public float Scale => Scales[step];

    /// <summary>Takes the time that a frame took to draw at <see cref="Scale"/>.</summary>
    public void Record(double milliseconds)
    {
        float growth = Scales[Math.Min(step + 1, Scales.Length - 1)] / Scale;
        slowFrames = Math.Max(0, slowFrames + (milliseconds > SlowMilliseconds ? 1 : -1));
        easyFrames = Math.Max(0, easyFrames + (milliseconds * growth < EasyMilliseconds ? 1 : -10));

        if (slowFrames >= SlowFramesToDrop)
            Move(-1);
        else if (easyFrames >= EasyFramesToRise)
            Move(1);
    }

    private void Move(int by) => (step, slowFrames, easyFrames) = (Math.Clamp(step + by, 0, Scales.Length - 1), 0, 0);
}
