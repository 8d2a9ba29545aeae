/*
 * Builds models and checks their geometry: that shapes are closed and face outward, that nested
 * models keep materials and solids, and that textures read the right way round. The shape test
 * takes its cases from the Shapes table, where each drawing stands beside the volume it should
 * enclose.
 */
namespace Quillnox.Tests;

public class ModelBuilderTests
{
    private static readonly Material Wood = new("Wood");
    private static readonly Material Brass = new("Brass");
    /// <summary>
    /// An L of area 3, with an inward corner at (1, 1) and a needless point at (1, 0) on a straight
    /// edge.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes come from geometry. The cup, for example, is a cylinder of 8π less a hole of π,
    /// and the mirrored copies are four times an L of volume 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(1, 2, 3, bevel: 0.1f), 5.885f),
        ["cone"] = (m => m.Cone(1, 0, 3, sides: 64), MathF.PI),
        ["cup"] = (m => m.Lathe([(2, 0), (2, 2), (1, 2), (1, 1)], sides: 64), 7 * MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, sides: 64), 8 * MathF.PI),
        ["torus"] = (m => m.Torus(2, 1, 64, 64), 4 * MathF.PI * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Ell, 2), 6),
        ["clockwise outline"] = (m => m.Extrude([.. Ell.Reverse()], 2), 6),
        ["upright rod"] = (m => m.Rod(new(0, 2, 0), Vector3.Zero, 1, sides: 64), 2 * MathF.PI),
        ["mirrored copies"] = (m => m.Extrude(Ell, 1).Turn(10, 20, 30).At(5, 0, 5).MirrorX().MirrorZ(), 12),
        ["faceted and squashed"] = (m => m.Sphere(1, sides: 64).Flat().Scale(3, -1, 1), 4 * MathF.PI),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void AShapeIsClosedAndFacesOutward(string shape)
    {
        var mesh = new ModelBuilder(shape).Use(Wood).Group(Shapes[shape].Draw).At(1, 2, 3).Build().Mesh;

        float volume = 0;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = triangle.Select(index => mesh.Vertices[index]).ToArray();
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var area = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of its tetrahedron with the origin. The sum is
            // the shape's volume only if the surface is closed, and inward faces count as
            // negative. The shape was moved off the origin so that a gap changes the result.
            volume += Vector3.Dot(a, area) / 6;
            Assert.All(
                corners,
                corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(area)), 0.9f, 1.001f)
            );
        }
        // The 1% leaves room for round shapes made of flat sides: a polygon of 64 sides has about
        // 0.16% less area than its circle.
        Assert.InRange(volume / Shapes[shape].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void NestedShapesKeepTheirMaterialsAndCarryTheirSolids()
    {
        var knob = new ModelBuilder("Knob").Use(Brass).Box(1, 1, 3).Solid().At(z: 2).Build();
        var model = new ModelBuilder("Door")
            .Use(Wood)
            .Group(group => group.Use(Brass).Add(knob))
            .At(x: 10)
            .Turn(y: 90)
            .Box(1, 1, 1)
            .Build();

        // Brass comes first because its box was added first. The Brass chosen within the group
        // does not carry over to the last box, and each box takes 36 indices.
        Assert.Equal([Brass, Wood], model.Materials.ToArray());
        Assert.Equal([new(0, 36), new(36, 36)], model.Mesh.Parts.ToArray());
        Near.Equal(new(13.5f, 0.5f, 0.5f), model.Bounds.Max);
        var solid = Assert.Single(model.Solids.ToArray());
        // The turn works about the knob's own origin although it follows At, so z = 2 becomes x =
        // 2 and then 12.
        Near.Equal(new(12, 0, 0), solid.Center);
        Near.Equal(new(3, 1, 1), Vector3.Abs(solid.Rotation * solid.Size));
    }

    [Fact]
    public void PicturesAndWallTexturesReadUprightFromTheFront()
    {
        // Seen from the front, +X is on the left, so the top left corner is (1, 1) and this shift
        // brings it to the origin.
        var picture = new ModelBuilder("Picture").Use(Wood).Quad(2, 2).At(-1, -1);
        var topLeft = picture.Build().Mesh.Vertices.ToArray().Single(vertex => vertex.Uv == Vector2.Zero);
        Assert.Equal((Vector3.Zero, Vector3.Forward), (topLeft.Position, topLeft.Normal));

        foreach (var vertex in picture.Upright().Build().Mesh.Vertices)
            Near.Equal(new(-vertex.Position.X, -vertex.Position.Y), vertex.Uv);
    }
}
