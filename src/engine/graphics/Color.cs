namespace Quillnox.Engine;

/// <summary>A colour as it is picked by eye (sRGB, straight alpha). Channels may pass 1 for things that glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The colour as an amount of light.</summary>
    public Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>The inverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        From(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Color Mix(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Mathx.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    private static uint Byte(float channel) => (uint)(Mathx.Clamp01(channel) * 255 + 0.5f);
}
