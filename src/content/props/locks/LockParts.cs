namespace Quillnox.Content;

/// <summary>Small pieces that several locks have.</summary>
internal static class LockParts
{
    private static readonly Material LensGlass = new("Lens")
    {
        Color = Color.Grey(0.16f),
        Gloss = 0.9f,
        Emission = Red,
        Emits = true,
    };

    private static readonly Material GreenGlass = new("Green lens")
    {
        Color = Color.Hex(0x1E3526),
        Gloss = 0.9f,
        Emission = Green,
    };

    private static readonly Model LensDome = new ModelBuilder("Lamp").Use(LensGlass).Sphere(1, 10).Build();

    public static Color Red => new(1.3f, 0.1f, 0.06f);
    public static Color Green => new(0.15f, 1.3f, 0.3f);

    /// <summary>An indicator's glass, glowing red.</summary>
    public static MeshRenderer Lens(Entity parent, string name, Vector3 at, float radius)
    {
        var lens = parent.Adopt(LensDome.Create(name).At(at));
        lens.Transform.LocalScale = new(radius);
        return lens.Get<MeshRenderer>();
    }

    /// <summary>An indicator's glass that is dark until it is switched on.</summary>
    public static RendererMaterial GreenLamp(Entity parent, string name, Vector3 at, float radius)
    {
        var lens = Lens(parent, name, at, radius);
        lens.SetMaterial(0, GreenGlass);
        return new(lens);
    }

    /// <summary>A lamp that is off, and that colours little more than its own lock.</summary>
    public static Light Glow(Entity parent, string name, Vector3 at, float intensity = 0.5f, float range = 0.9f) =>
        parent
            .Child(name, at)
            .Add(
                new Light
                {
                    Intensity = intensity,
                    Range = range,
                    Enabled = false,
                }
            );

    /// <summary>A painted face whose <paramref name="lit"/> drawing glows while the material emits.</summary>
    public static Material Backlit(string name, int width, int height, Action<Sketch> paint, Action<Sketch> lit)
    {
        var face = Sketch.Material(name, width, height, paint, age: 0.5f);
        face.EmissionMap = Sketch.Texture(name + " glow", width, height, sketch => lit(sketch.Clear(Color.Black)));
        (face.Emission, face.Gloss) = (Color.White, 0.35f);
        return face;
    }

    extension(ModelBuilder model)
    {
        /// <summary>A slotted screw in each corner of a rectangle that is centred on the origin.</summary>
        public ModelBuilder Screws(float width, float height, float radius = 0.004f) =>
            model.Group(screws =>
                screws
                    .Group(screw =>
                        screw
                            .Use(Materials.Steel)
                            .Ellipsoid(radius, radius, radius / 2, 8)
                            .Use(Materials.Rubber)
                            .Box(radius * 1.7f, radius * 0.3f, radius * 1.04f)
                            .Turn(z: 25)
                    )
                    .At(width / 2, -height / 2)
                    .Repeat(2, new(0, height, 0))
                    .MirrorX()
            );

        /// <summary>A round picture that faces +Z.</summary>
        public ModelBuilder RoundFace(Material face, float radius) => model.Use(face).Quad(2 * radius, 2 * radius);
    }
}
