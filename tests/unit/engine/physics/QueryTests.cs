/*
 * Fires casts and overlap checks at known shapes and compares what they find with distances worked
 * out by hand. Many casts share one ray, Ahead, which runs from the origin along Z. Colliders are
 * often queried right after they are spawned, moved or changed, with no frame between, so queries
 * must see the present state.
 */
namespace Quillnox.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(default, Vector3.Forward);

    private readonly TestWorld test = new();

    private Physics Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void EveryCastMeetsAShapeWhereItNowIsButNotFromInside(string kind)
    {
        Collider target = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        };
        test.Spawn(target);
        // Casts that start inside a shape don't report it, while an overlap check at the same
        // place does.
        Assert.False(Physics.Raycast(Ahead, out _));
        Assert.False(Physics.SphereCast(Ahead, 0.2f, out _));
        Assert.True(Physics.CheckSphere(default, 0.1f));

        target.Transform.Position = new(0, 0, 5);
        target.Transform.LocalScale = new(2);
        // Doubled to a half size of 1 at Z 5, the shape has its front at 4. A cast volume stops
        // short by its own reach: 0.2 gives 3.8, 0.3 gives 3.7 and a box with half extents of 0.4
        // gives 3.6.
        Expect(4, Physics.Raycast(Ahead, out var hit), hit);
        Near.Equal(new(0, 0, 4), hit.Point, 0.002f);
        Expect(3.8f, Physics.SphereCast(Ahead, 0.2f, out hit), hit);
        Expect(3.7f, Physics.CapsuleCast(Vector3.Left, Vector3.Right, 0.3f, Vector3.Forward, out hit), hit);
        Expect(3.6f, Physics.BoxCast(Ahead, new(0.4f), Quaternion.Identity, out hit), hit);
        Assert.False(Physics.Linecast(default, new(0, 0, 3.9f), out _));
        Assert.False(Physics.CheckBox(default, new(3.9f), Quaternion.Identity));
        Assert.True(Physics.CheckBox(default, new(4.1f), Quaternion.Identity));
        Near.Equal(new(0, 0, 4), target.ClosestPoint(default));

        void Expect(float distance, bool found, RayHit hit)
        {
            Assert.True(found);
            Assert.Equal(distance, hit.Distance, 0.002f);
            Near.Equal(Vector3.Back, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void QueriesSeeTriggersAndAllLayersUnlessToldNotTo()
    {
        // Spawned out of order, so that the sorted hits below can't simply follow the order of
        // spawning.
        var (far, near, middle) = (
            test.Block(new(0, 0, 6), Vector3.One),
            test.Block(new(0, 0, 2), Vector3.One),
            test.Block(new(0, 0, 4), Vector3.One)
        );
        (near.IsTrigger, middle.Entity.Layer) = (true, 3);
        var hits = new List<RayHit>();
        Physics.RaycastAll(Ahead, hits);
        Assert.Equal([near, middle, far], hits.Select(hit => hit.Collider));

        // Near is a trigger and middle is on the masked layer, so the ray passes both.
        Physics.Raycast(Ahead, out var solid, layers: ~LayerMask.Of(3), triggers: false);
        Assert.Same(far, solid.Collider);
        far.Entity.ActiveSelf = false;
        var found = new List<Collider>();
        Physics.OverlapSphere(default, 10, found, triggers: false);
        Assert.Equal([middle], found);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshIsMetOnceHoweverManyTrianglesAreInTheWayAndOnlyItsHullIsFilled(bool convex)
    {
        var cube = new ModelBuilder("Cube").Use(new Material("Plain")).Box(2, 2, 2).Build().Mesh;
        var collider = test.Spawn(new MeshCollider(cube, convex), new(0, 0, 5));
        var (hits, found) = (new List<RayHit>(), new List<Collider>());
        Physics.SphereCastAll(Ahead, 0.5f, hits);
        Assert.Equal(3.5f, Assert.Single(hits).Distance, 0.002f);
        // The cube's front is at 4: a capsule reaching 3.8 + 0.3 = 4.1 overlaps it, and one
        // reaching 3.6 + 0.3 = 3.9 doesn't.
        Physics.OverlapCapsule(default, new(0, 0, 3.8f), 0.3f, found);
        Assert.Equal([collider], found);
        Assert.False(Physics.CheckCapsule(default, new(0, 0, 3.6f), 0.3f));
        // A small sphere at the centre touches no face, so it overlaps just the convex collider,
        // which is filled.
        Assert.Equal(convex, Physics.CheckSphere(new(0, 0, 5), 0.1f));
    }

    [Fact]
    public void ATerrainsHeightsLayersAndColliderAgree()
    {
        Material[] layers = [new("Grass"), new("Mud")];
        var ground = Terrain.Build(
            "Yard",
            new(20, 30),
            new(20, 24),
            (x, z) => MathF.Sin(x / 3) * MathF.Cos(z / 4),
            layers,
            (x, _) => new(10, x, 0, 0)
        );
        var terrain = test.Spawn(ground.At(new(-10, 2, -10))).Get<Terrain>();
        var random = new Rng(3);
        var props = new List<Body>();
        for (int i = 0; i < 30; i++)
        {
            var above = new Vector3(random.Range(-8f, 8f), 5, random.Range(-8f, 18f));
            Assert.True(Physics.Raycast(new(above, Vector3.Down), out var hit));
            Assert.Equal(terrain.HeightAt(above), hit.Point.Y, 1e-3f);
            // The weights were built from local X as 10 against x. The terrain is shifted by -10,
            // so the second layer wins where world X is above 0.
            Assert.Equal(above.X > 0, terrain.WeightsAt(above).Y > terrain.WeightsAt(above).X);
            // A unit above where the rays start, the prop is out of the way of later ones, as no
            // frame runs in this loop.
            props.Add(test.Prop(above + Vector3.Up));
        }
        test.Until(() => props.All(prop => prop.IsSleeping));
        Assert.All(
            props,
            prop => Assert.InRange(prop.Transform.Position.Y - terrain.HeightAt(prop.Transform.Position), 0.08f, 0.13f)
        );

        var walker = test.Spawn(new CharacterController(), new(-9, 3.5f, -9));
        for (int i = 0; i < 300; i++)
            walker.Move(new(0.05f, -0.03f, 0));
        Assert.True(walker.IsGrounded);
        // 300 moves of 0.05 take X from -9 to 6. The walker's origin is at its middle here, so it
        // stands 0.92 above the ground.
        Near.Equal(new(6, terrain.HeightAt(new(6, 0, -9)) + 0.92f, -9), walker.Transform.Position, 0.3f);
    }
}
