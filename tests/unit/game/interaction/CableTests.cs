/*
 * Generates a cable between two world points, checks its mesh, sag and colliders, then moves and
 * destroys its end to see how it reacts. With manual generation on, moving the end leaves the mesh
 * as it was.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class CableTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 4)]
    public void ACableSagsAndFollowsItsEndUnlessItIsManual(bool manual, float reach)
    {
        using var play = Play.In(level =>
            level
                .Root.Child("Cable", new(1, 5, 5), new(0, 90, 0))
                .Add(new ProceduralCable { settings = new() { CableMaterial = Materials.Rubber } })
                .GenerateCable(new(0, 5, 5), new(4, 5, 5), isWorldPos: true)
        );
        var cable = play.Find<ProceduralCable>();
        var mesh = cable.CableRenderer.Mesh;
        // 126 vertices fit 21 rings of six, and 240 triangles fit 20 spans of twelve, which agrees
        // with the 20 colliders counted below.
        Assert.Equal((126, 240 * 3), (mesh.Vertices.Length, mesh.Indices.Length));
        var (a, b, c) = (mesh.Vertices[0], mesh.Vertices[mesh.Indices[1]], mesh.Vertices[mesh.Indices[2]]);
        // The first triangle's winding must agree with its normal, or the cable would be drawn
        // inside out.
        Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0);
        // The ends are at height 5, so a hit at 4.7 near the middle means a sag of about 0.3.
        Assert.True(play.World.Physics.Raycast(new(new(2.1f, 9, 5), Vector3.Down), out var hit, 9));
        Assert.Equal(4.7f, hit.Point.Y, 0.03f);

        cable.manualGeneration = manual;
        cable.EndTransform.Position = new(6, 5, 5);
        play.Frames();
        Assert.Equal(reach, cable.CableRenderer.WorldBounds.Max.X, 0.15f);
        Assert.Equal(20, cable.Entity.AllBelow<CapsuleCollider>(includeInactive: true).Count);

        cable.EndTransform.Entity.Destroy();
        play.Frames();
        var error = Assert.Throws<MissingReferenceException>(cable.RegenerateCable);
        Assert.Equal("Cable end transform does not exist!", error.Message);
    }
}
