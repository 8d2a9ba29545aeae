namespace Quillnox.Content;

/// <summary>How a kind of body rings, whatever its size.</summary>
/// <param name="Ratios">Its modes, as multiples of the lowest.</param>
/// <param name="Damping">How much sooner the high modes die: 0 not at all, 1 in proportion to their pitch.</param>
/// <param name="Dullness">How much quieter the high modes are, on the same scale.</param>
public sealed record Timbre(float[] Ratios, float Damping, float Dullness)
{
    public static Timbre Wood { get; } = new([1, 1.47f, 2.1f, 2.9f, 3.8f, 5.1f, 6.7f, 8.9f, 11.6f, 15.2f], 0.6f, 0.4f);

    /// <summary>Keys, latches, chain links, bars.</summary>
    public static Timbre Metal { get; } = new([1, 1.52f, 2.32f, 2.76f, 3.61f, 4.4f, 5.4f, 6.9f, 8.93f], 0.35f, 0.15f);

    /// <summary>Sheet metal: lockers, catwalks, drums.</summary>
    public static Timbre Plate { get; } =
        new(
            [1, 1.36f, 1.93f, 2.41f, 3.1f, 3.7f, 4.6f, 5.5f, 6.8f, 8.3f, 9.9f, 12.2f, 15.1f, 18.7f, 23.3f, 29],
            0.4f,
            0.3f
        );

    public static Timbre Glass { get; } = new([1, 1.83f, 2.71f, 3.9f, 5.15f], 0.5f, 0.3f);
    public static Timbre Plastic { get; } = new([1, 1.7f, 2.5f, 3.6f, 4.9f], 0.8f, 0.2f);

    /// <summary>The modes of one such body; no two are quite alike.</summary>
    public Mode[] Modes(float hertz, float decay, Rng random) =>
        [
            .. Ratios.Select(ratio => new Mode(
                hertz * ratio * random.Range(0.96f, 1.04f),
                decay / MathF.Pow(ratio, Damping),
                random.Range(0.5f, 1f) / MathF.Pow(ratio, Dullness)
            )),
        ];
}
