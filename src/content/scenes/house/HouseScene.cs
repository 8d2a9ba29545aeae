namespace Quillnox.Content;

/// <summary>The first level: the keeper's house on a storm night.</summary>
public static class HouseScene
{
    public static SceneDefinition Definition { get; } = new("House", Build);

    private static void Build(Entity root)
    {
        var house = new House(root);
        root.Put(new ModelBuilder("Ground").Use(Materials.Mud).Box(120, 1, 120).At(y: -0.5f).Solid().Create());
        root.Child("Weather").Add(new Atmosphere { Clouds = 1 });
        root.Child("Look").Add(Looks.Standard());
        root.Child("Moon", euler: new(33, 176, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Color.Hex(0x9db8f0),
                    Intensity = 0.65f,
                }
            );
        house.Hall.Entity.Child("Camera", new(-0.2f, 1.65f, -3.9f), new(1, 0, 0)).Add(new Camera());
    }
}
