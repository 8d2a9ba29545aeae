namespace Quillnox.Tools;

public static partial class GameTools
{
    public static bool IsApproximate(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    /// <summary>Brings an angle toward a range by at most one turn each way.</summary>
    public static float FixAngle(this float angle, float min, float max)
    {
        if (angle < min)
            angle += 360;
        return angle > max ? angle - 360 : angle;
    }

    public static float FixAngle(this float angle) => angle.FixAngle(-360, 360);

    public static float FixAngle180(this float angle) => angle.FixAngle(-180, 180);

    public static float FixAngle360(this float angle) => angle.FixAngle(0, 360);

    /// <summary>Whether a value lies between a range's X and Y, or with <paramref name="equal"/> on one of them.</summary>
    public static bool InRange(this Vector2 range, float value, bool equal = false) =>
        equal ? value >= range.X && value <= range.Y : value > range.X && value < range.Y;

    /// <summary>Like <see cref="InRange"/>, but a range whose X is the greater starts a turn earlier.</summary>
    public static bool InDegrees(this Vector2 range, float value, bool equal = false) =>
        (range.X > range.Y ? range with { X = range.X - 360 } : range).InRange(value, equal);

    /// <summary>Runs from one end to the other and back with the game's time.</summary>
    public static float PingPong(float min, float max, float speed = 1) =>
        min + Mathx.PingPong(World.Current.Clock.Time * speed, max - min);

    /// <summary>An index that has stepped off one end of [min, max) comes back at the other.</summary>
    public static int Wrap(int value, int min, int max)
    {
        if (max != 0)
            value = max == -1 ? 0 : value % max;
        return value < min ? max - 1 : value;
    }

    /// <summary>Rises from 0 at <paramref name="min"/> to 1 at <paramref name="mid"/>, and falls to 0 again.</summary>
    public static float InverseLerp3(float min, float mid, float max, float t) =>
        t <= min || t >= max ? 0
        : t <= mid ? Mathx.InverseLerp(min, mid, t)
        : 1 - Mathx.InverseLerp(mid, max, t);

    /// <summary>The index of the first element that is nearest to a value.</summary>
    public static int ClosestIndex(this ReadOnlySpan<float> array, float value)
    {
        int closest = 0;
        for (int i = 1; i < array.Length; i++)
            if (MathF.Abs(array[i] - value) < MathF.Abs(array[closest] - value))
                closest = i;
        return closest;
    }

    /// <summary>From one range to another, not clamped.</summary>
    public static float Remap(float minA, float maxA, float minB, float maxB, float t) =>
        minB + (maxB - minB) * (t - minA) / (maxA - minA);

    public static float EaseOut(float start, float end, float t) =>
        Mathx.Mix(start, end, MathF.Sin(Mathx.Clamp01(t) * MathF.PI / 2));

    public static float EaseIn(float start, float end, float t) =>
        Mathx.Mix(start, end, 1 - MathF.Cos(Mathx.Clamp01(t) * MathF.PI / 2));

    public static float SmootherStep(float start, float end, float t)
    {
        t = Mathx.Clamp01(t);
        return Mathx.Mix(start, end, t * t * t * (t * (6 * t - 15) + 10));
    }
}
