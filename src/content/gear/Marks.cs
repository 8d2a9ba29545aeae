/*
 * Makes the templates for bullet holes, gashes and blood. Of pairs a hole and a gash for one
 * material from its inner colour and its kind of spray; Mark turns a drawing into a flat quad, and
 * Spraying makes the entity that carries the emitter and its lifetime. Blood skips the quad and
 * uses Spraying directly.
 */
namespace Quillnox.Content;

/// <summary>What shots and blades leave on a surface. A mark lies in its XZ plane, and sprays toward +Y.</summary>
public static class Marks
{
    private const float Stays = 90;

    /// <summary>
    /// Computed on each read, so it does not depend on the order in which static members are
    /// initialised. The surfaces below may already need it while they are being set up.
    /// </summary>
    private static Color Pit => Color.Hex(0x0d0b0a);

    public static Impacts Stone { get; } = Of("stone", Color.Hex(0xb9b4a8), Chips);
    public static Impacts Wood { get; } = Of("wood", Color.Hex(0xd2b07c), Chips);
    public static Impacts Metal { get; } = Of("metal", Color.Hex(0xc4c9cf), Particles.Sparks);
    public static Impacts Cloth { get; } = Of("cloth", Color.Hex(0x5c5042), Chips);
    public static Impacts Earth { get; } = Of("earth", Color.Hex(0x2e241a), Chips);

    /// <summary>Only a spray: a hit box lies too far from the skin to carry a picture.</summary>
    public static Template Blood { get; } = new("Blood", () => Spraying(Particles.Blood(), seconds: 1));

    private static ParticleEmitter Chips()
    {
        var dust = Particles.Dust();
        (dust.Size, dust.Speed) = ((0.12f, 0.24f), (0.2f, 1.2f));
        return dust;
    }

    /// <param name="fresh">The colour of the material below its skin.</param>
    private static Impacts Of(string surface, Color fresh, Func<ParticleEmitter> spray) =>
        new(
            Mark($"Hole in {surface}", 0.09f, sketch => DrawHole(sketch, fresh), spray),
            Mark($"Gash in {surface}", 0.18f, sketch => DrawGash(sketch, fresh), spray)
        );

    /// <summary>
    /// Picture and model are made once, outside the factory, and shared by the marks of this
    /// template; the factory makes a new entity and asks for a spray. The quad is laid flat and
    /// lifted 0.004 so that it does not flicker against the surface.
    /// </summary>
    private static Template Mark(string name, float size, Action<Sketch> draw, Func<ParticleEmitter> spray)
    {
        var picture = Sketch.Material(name, 96, 96, draw, age: 0.3f, BlendMode.Alpha);
        var model = new ModelBuilder(name).Use(picture).Quad(size, size).Turn(x: -90).At(y: 0.004f).Build();
        return new(
            name,
            () =>
            {
                var mark = Spraying(spray(), Stays);
                mark.Add(model.Renderer()).CastsShadow = false;
                return mark;
            }
        );
    }

    /// <summary>
    /// Sends the spray along +Y, away from the surface, whatever direction the emitter came with.
    /// </summary>
    private static Entity Spraying(ParticleEmitter spray, float seconds)
    {
        spray.Direction = Vector3.Up;
        return new Entity("Mark").With(spray).With(new ImpactMark { Lifetime = seconds });
    }

    /// <summary>
    /// Order matters: a soft shadow, then eleven chips of fresh material at steps of 33 degrees,
    /// then the dark pit over their inner ends.
    /// </summary>
    private static void DrawHole(Sketch sketch, Color fresh)
    {
        sketch.Oval(48, 48, 28, 28, Pit with { A = 0.45f }, blur: 7);
        for (int i = 0; i < 11; i++)
            sketch.At(
                48,
                48,
                chip => chip.Fill("M-9 0L-2 -30L3 -22L9 0Z", fresh),
                i * 33,
                0.55f + 0.5f * Noise.Hash(i, 3)
            );
        sketch.Oval(48, 48, 12, 11, Pit, blur: 1.5f);
    }

    /// <summary>
    /// The dark cut is narrower than the fresh one beneath it, which leaves a rim of bare material
    /// along the edges.
    /// </summary>
    private static void DrawGash(Sketch sketch, Color fresh) =>
        sketch
            .Fill("M6 70L30 51L44 45L62 34L91 26L68 44L55 50L38 61Z", fresh, blur: 0.6f)
            .Fill("M10 68L46 47L87 28L51 51Z", Pit);

    /// <summary>A surface's mark of a bullet, and of a blade.</summary>
    public sealed record Impacts(Template Hole, Template Gash);
}
