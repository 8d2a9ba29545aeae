/*
 * Builds the roof mesh of a skin, which Raise then sets on the middle of the block and turns
 * toward Front. Roof takes its heights and widths from the same Section that shapes the gable
 * walls, so both follow one pitch. It models the slope on the +X side, mirrors it, and adds the
 * ridge and the ornament from Bargeboards.
 */
namespace Quillnox.Content;

public sealed partial record Skin
{
    private const float Overhang = 0.5f;

    /// <summary>Drawn from the middle of the ground plan, with the front gable toward +Z.</summary>
    private Entity Roof()
    {
        var section = Section;
        // Half the depth from front to back. Outward is negative for South and West, hence the
        // absolute value: a South front on a box 12 deep gives 6.
        float wall = MathF.Abs(Vector3.Dot(Front.Outward, Bounds.Size)) / 2;
        // A wing's roof stops flush with its back wall, where the other skin begins.
        var (edge, front, back) = (section.HalfSpan + Overhang, wall + Overhang, IsWing ? -wall : -wall - Overhang);
        var gutter = section.At(edge + 0.06f, lift: 0.06f);
        var model = new ModelBuilder("Roof")
            .Group(slope =>
                slope
                    .Use(Roofing)
                    .Polygon(
                        section.At(0, back, 0.16f),
                        section.At(0, front, 0.16f),
                        section.At(edge, front, 0.16f),
                        section.At(edge, back, 0.16f)
                    )
                    .Use(Gables)
                    .Polygon(section.At(0, front), section.At(0, back), section.At(edge, back), section.At(edge, front))
                    .Use(Trim)
                    .Box(section.At(edge - 0.03f, back, -0.06f), section.At(edge, front, 0.15f))
                    .Use(Materials.Iron)
                    .Rod(gutter with { Z = back }, gutter with { Z = front }, 0.07f, 6)
                    .Tube(
                        [
                            gutter with
                            {
                                Z = wall - 0.7f,
                            },
                            new(section.HalfSpan + 0.12f, gutter.Y - 0.5f, wall - 0.7f),
                            new(section.HalfSpan + 0.12f, 0.25f, wall - 0.7f),
                            new(section.HalfSpan + 0.3f, 0.1f, wall - 0.7f),
                        ],
                        0.05f
                    )
            )
            .MirrorX()
            .Use(Materials.Plaster, Tints.Terracotta)
            .Rod(section.At(0, back, 0.14f), section.At(0, front, 0.14f), 0.1f, 6)
            .Use(Trim)
            .Group(Bargeboards)
            .At(z: front);
        // Without a wing, back is exactly -front, so the mirrored bargeboards land on the far
        // gable.
        return (IsWing ? model : model.MirrorZ()).Create();

        void Bargeboards(ModelBuilder end)
        {
            // Rounding down keeps each scallop at least 0.3 wide: an edge of 3.5 gives 11, drawn
            // through 23 points. The overhang alone makes the edge 0.5, so the division below
            // never meets a zero.
            int scallops = (int)(edge / 0.3f);
            var lower = Enumerable
                .Range(0, 2 * scallops + 1)
                .Select(i => section.At(edge * (1 - i / (2f * scallops)), lift: i % 2 == 0 ? -0.14f : -0.3f))
                .Select(point => (point.X, point.Y));
            end.Extrude([(0, section.Ridge + 0.19f), (edge, section.HeightAt(edge) + 0.19f), .. lower], 0.05f)
                .Flat()
                .MirrorX();
            end.Lathe(
                    [
                        (0, -0.9f),
                        (0.08f, -0.78f),
                        (0.05f, -0.65f),
                        (0.07f, 0.3f),
                        (0.11f, 0.42f),
                        (0.04f, 0.55f),
                        (0, 1.15f),
                    ],
                    6
                )
                .At(y: section.Ridge);
        }
    }
}
