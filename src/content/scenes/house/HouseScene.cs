namespace Quillnox.Content;

/// <summary>The first level: the keeper's house on a storm night.</summary>
public static class HouseScene
{
    public static SceneDefinition Definition { get; } = new("House", Build);

    private static void Build(Entity root)
    {
        var house = new House(root);
        root.Child("Weather").Add(new Atmosphere { Clouds = 1 });
        root.Child("Moon", euler: new(24, 172, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Color.Hex(0x9db8f0),
                    Intensity = 0.3f,
                }
            );
        house.Hall.Entity.Child("Camera", new(-0.4f, 1.65f, -4), new(0, 4, 0)).Add(new Camera());
    }
}
