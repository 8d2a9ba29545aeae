/*
 * Builds particle emitters, and one bullet trail, from fixed settings. One-shot effects pair a
 * Burst with a Duration of 0, while rain, smoke, steam and fire run on a Rate. The returned
 * objects are new, but their materials, the cloud texture and the size curves are static and
 * shared, so altering one of those at run time changes every effect that uses it. A negative
 * Gravity makes smoke, steam and flames rise.
 */
namespace Quillnox.Content;

/// <summary>Ready-made emitters. Each call makes a new one, to be added to an entity; its fields can still be set.</summary>
public static class Particles
{
    /// <summary>
    /// Shared by Sparks and Tracer, so a change to this material shows in both.
    /// </summary>
    private static readonly Material Glow = new("Glow") { Blend = BlendMode.Additive, Unlit = true };
    private static readonly Material Drop = new("Drop") { Blend = BlendMode.Alpha };
    private static readonly Material RainStreak = new("Rain") { Blend = BlendMode.Alpha, Unlit = true };
    /// <summary>
    /// Must stay above Puff and Flame: static initializers run in textual order, and those two
    /// would otherwise copy a null texture reference.
    /// </summary>
    private static readonly Texture Cloud = new("Cloud", 64, 64, PaintCloud) { Repeats = false };
    /// <summary>
    /// Alpha blending lets dust, smoke and steam cover what is behind them, where the additive
    /// Flame with the same texture can only brighten it.
    /// </summary>
    private static readonly Material Puff = new("Puff") { Blend = BlendMode.Alpha, Texture = Cloud };
    private static readonly Material Flame = new("Flame")
    {
        Blend = BlendMode.Additive,
        Unlit = true,
        Texture = Cloud,
    };

    /// <summary>
    /// Pairs of life fraction and size, joined by straight lines: growth is quick at first and then
    /// slower. At 0.65 of a life the value is 0.6 + 0.5 * 0.4 = 0.8.
    /// </summary>
    private static readonly Curve Swells = Curve.Linear((0, 0.25f), (0.3f, 0.6f), (1, 1));
    /// <summary>
    /// Peaks at a fifth of the life and then tapers, which narrows a fire toward its top as the
    /// particles rise.
    /// </summary>
    private static readonly Curve Shrinks = Curve.Linear((0, 0.6f), (0.2f, 1), (1, 0.3f));

    /// <summary>
    /// A property, not a field, so that Fire and Explosion get an array of their own and editing
    /// one emitter's colours leaves the other's alone. Channels above 1 make the flame brighter
    /// than white, and the last alpha of 0 lets particles fade out instead of popping.
    /// </summary>
    private static Color[] Burning =>
        [new(1.6f, 1.2f, 0.6f, 0.3f), new(1.4f, 0.62f, 0.2f, 0.55f), new(0.7f, 0.15f, 0.05f, 0)];

    /// <summary>A downpour around the camera, out of doors. Its entity's local position must be about 6 m up.</summary>
    public static ParticleEmitter Rain() =>
        new()
        {
            Material = RainStreak,
            IsWeather = true,
            Box = new(15, 1, 15),
            Direction = new(0.16f, -1, 0.06f),
            Spread = 2,
            Rate = 3000,
            Life = (0.85f, 0.85f),
            Speed = (9, 12),
            Size = (0.005f, 0.011f),
            Streak = 0.04f,
            Colors = [Color.Hex(0x8495AD, 0.4f)],
        };

    /// <summary>One shower along its forward: a bullet on metal.</summary>
    public static ParticleEmitter Sparks() =>
        new()
        {
            Material = Glow,
            Burst = 16,
            Duration = 0,
            Spread = 60,
            Life = (0.15f, 0.45f),
            Speed = (1, 3.5f),
            Size = (0.005f, 0.01f),
            Gravity = 6,
            Streak = 0.025f,
            Colors = [new(2.4f, 2, 1.3f), new(2, 1.1f, 0.35f), new(1, 0.3f, 0.05f, 0)],
        };

    /// <summary>One puff along its forward: a blow on wood, plaster or earth.</summary>
    public static ParticleEmitter Dust() =>
        new()
        {
            Material = Puff,
            Burst = 7,
            Duration = 0,
            Spread = 45,
            Life = (0.5f, 1.1f),
            Speed = (0.4f, 1.8f),
            Size = (0.25f, 0.45f),
            Drag = 4,
            Gravity = 0.2f,
            Spin = 30,
            SizeOverLife = Swells,
            Colors = [Color.Hex(0xB8AC98, 0.6f), Color.Hex(0xB8AC98, 0)],
        };

    /// <summary>One spray along its forward.</summary>
    public static ParticleEmitter Blood() =>
        new()
        {
            Material = Drop,
            Burst = 28,
            Duration = 0,
            Spread = 40,
            Life = (0.3f, 0.6f),
            Speed = (0.5f, 2.6f),
            Size = (0.015f, 0.05f),
            Gravity = 8,
            Streak = 0.02f,
            Colors = [Color.Hex(0x8A0A0C), Color.Hex(0x6A0608), Color.Hex(0x4A0405, 0)],
        };

    /// <summary>An engine's exhaust, along its forward and then up.</summary>
    public static ParticleEmitter Smoke() =>
        new()
        {
            Material = Puff,
            Rate = 13,
            Spread = 15,
            Life = (1.6f, 2.4f),
            Speed = (0.5f, 0.9f),
            Size = (0.45f, 0.7f),
            Drag = 1.6f,
            Gravity = -0.35f,
            Spin = 25,
            SizeOverLife = Swells,
            Colors = [Color.Grey(0.6f, 0.6f), Color.Grey(0.65f, 0.3f), Color.Grey(0.6f, 0)],
        };

    /// <summary>A jet about two metres long, along its forward.</summary>
    public static ParticleEmitter Steam() =>
        new()
        {
            Material = Puff,
            Rate = 48,
            Spread = 8,
            Life = (0.7f, 1),
            Speed = (3.5f, 5),
            Size = (0.6f, 0.9f),
            Drag = 2.2f,
            Gravity = -0.9f,
            Spin = 70,
            SizeOverLife = Curve.Linear((0, 0.16f), (0.3f, 0.6f), (1, 1.15f)),
            Colors = [Color.Grey(1, 0.5f), Color.Grey(0.95f, 0.16f), Color.Grey(0.9f, 0)],
        };

    /// <summary>Flames about a metre high.</summary>
    public static ParticleEmitter Fire() =>
        new()
        {
            Material = Flame,
            Box = new(0.45f, 0.05f, 0.45f),
            Direction = Vector3.Up,
            Rate = 36,
            Spread = 10,
            Life = (0.5f, 0.9f),
            Speed = (0.3f, 0.8f),
            Size = (0.35f, 0.6f),
            Gravity = -1.8f,
            Spin = 60,
            SizeOverLife = Shrinks,
            Colors = Burning,
        };

    /// <summary>A fireball about five metres across. It waits to be played.</summary>
    public static ParticleEmitter Explosion() =>
        new()
        {
            Material = Flame,
            PlaysOnEnable = false,
            Burst = 26,
            Duration = 0,
            Direction = Vector3.Up,
            Spread = 100,
            Life = (0.5f, 1.1f),
            Speed = (3, 11),
            Size = (1.8f, 3),
            Drag = 5,
            Gravity = -2.5f,
            Spin = 50,
            SizeOverLife = Swells,
            Colors = Burning,
        };

    /// <summary>The streak behind a bullet.</summary>
    public static Trail Tracer() => new() { Material = Glow, Seconds = 0.08f };

    /// <summary>
    /// Reads its size from Cloud, the very texture it paints, so it may run only after Cloud has
    /// been assigned. Running it inside the Texture constructor would meet a null Cloud.
    /// </summary>
    private static uint[] PaintCloud()
    {
        var pixels = new uint[Cloud.Width * Cloud.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Column and row come from the remainder and quotient by the width, so index 64 is
            // column 0 of row 1. Both axes are divided by the width, which centres the picture
            // only while the texture is square.
            var at = new Vector2(i % Cloud.Width + 0.5f, i / Cloud.Width + 0.5f) / Cloud.Width * 2 - Vector2.One;
            // Two layers of noise, broad shapes at 2.2 and finer ones at 5, with weights that add
            // up to 1. The offsets keep the sample coordinates positive, the lowest being about 3
            // - 2.2 = 0.8, and make the layers read different places.
            float billow =
                0.65f * Perlin.Noise(at.X * 2.2f + 7, at.Y * 2.2f + 3)
                + 0.35f * Perlin.Noise(at.X * 5 + 11, at.Y * 5 + 17);
            // The first factor's input is 0 at the inscribed circle and reaches 1 about 0.23 from
            // the centre, which keeps the square's edge from showing. The second's runs from 0 at
            // a billow of about 0.23 to 1 at about 0.68, which tears holes in the disc.
            float density = Mathx.Smooth((1 - at.Length()) * 1.3f) * Mathx.Smooth(billow * 2.2f - 0.5f);
            // Thicker parts are also lighter: a billow of 0.5 gives a grey of 0.95.
            pixels[i] = Color.Grey(0.8f + 0.3f * billow, density).Packed;
        }
        return pixels;
    }
}
