/*
 * Checks models, materials, relief and pickups as plain data, reading vertices and pixels straight
 * from the built objects. The sweeping tests find their subjects by reflection through All, so a
 * new property of the right type in a listed library is covered without a change here. The others
 * compare one chosen texture or pickup with known numbers.
 */
namespace Quillnox.Tests;

/// <summary>Models and textures are made on first use, so a fault in one would otherwise wait for a player to find it.</summary>
public class ArtTests
{
    [Fact]
    public void EveryPropHasSoundGeometry()
    {
        // All sees only what a property returns directly, so models held in these two collections
        // are added by hand.
        Model[] models = [.. All<Model>(typeof(Props)), .. Props.BareTrees, .. Props.Rocks];

        Assert.All(
            models,
            model =>
            {
                Assert.NotEqual(0, model.Mesh.Indices.Length);
                foreach (var vertex in model.Mesh.Vertices)
                    Assert.True(
                        float.IsFinite(vertex.Position.Length() + vertex.Uv.Length())
                            && MathF.Abs(vertex.Normal.Length() - 1) < 0.01f,
                        $"{model}: {vertex}"
                    );
            }
        );
    }

    [Fact]
    public void EveryTexturePaintsSomething()
    {
        var materials = All<Material>(
            typeof(Materials),
            typeof(Artwork),
            typeof(Dials),
            typeof(Signs),
            typeof(Carpets)
        );

        Assert.All(
            materials.Select(material => material.Texture).OfType<Texture>(),
            texture => Assert.Contains(texture.Pixels, pixel => pixel != texture.Pixels[0])
        );
    }

    [Fact]
    public void ReliefLeansAwayFromRisingGround()
    {
        // A height of 2 * u over a width of 2 rises by 1 per unit, so the normal is about (-0.707,
        // 0, 0.707). Stored as n / 2 + 0.5 that gives 0.146, 0.5 and 0.854, with the gloss in
        // alpha.
        var slope = Surface.Material("Slope", 2, (u, v) => new(Color.White, Height: 2 * u, Gloss: 0.4f), size: 8);

        var texel = Color.Unpack(slope.NormalMap!.Pixels[4 * 8 + 4]);

        Assert.InRange(Vector4.Distance(texel.Vector, new(0.146f, 0.5f, 0.854f, 0.4f)), 0, 0.01f);
    }

    [Fact]
    public void GratingStaysSolidWhenBlurredByDistance() =>
        Assert.InRange(Materials.Grating.Texture!.Pixels.Average(pixel => Color.Unpack(pixel).A), 0.52f, 0.8f);

    public static TheoryData<Item, int, int> Stacks =>
        new()
        {
            { Items.Cloth, 2, 2 },
            { Items.PistolAmmo, 12, 2 },
            { Items.PistolAmmo, 10, 1 },
            { Items.Pistol, 6, 1 },
        };

    /// <summary>Things are shown by the piece: rounds by the box, and a loaded pistol as one.</summary>
    [Theory]
    [MemberData(nameof(Stacks))]
    public void APickupShowsAsManyPiecesAsItGives(Item item, int quantity, int pieces)
    {
        static int Vertices(Entity pickup) => pickup.FindBelow<MeshRenderer>()!.Mesh.Vertices.Length;

        Assert.Equal(pieces * Vertices(Pickups.Of(item)), Vertices(Pickups.Of(item, quantity)));
    }

    /// <summary>
    /// GetValue(null) works only for static properties, and OfType drops nulls and values of other
    /// types.
    /// </summary>
    private static IEnumerable<T> All<T>(params Type[] libraries) =>
        libraries
            .SelectMany(library => library.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<T>();
}
