namespace Quillnox.Content;

/// <summary>The first level: the keeper's house on a storm night.</summary>
public static class HouseScene
{
    public static SceneDefinition Definition { get; } = Level.Define("House", new(-0.5f, 0, -12), yaw: 0, Build);

    private static void Build(Level level)
    {
        var root = level.Root;
        var house = new House(root);
        root.Put(new ModelBuilder("Ground").Use(Materials.Mud).Box(120, 1, 120).At(y: -0.5f).Solid().Create());
        root.Child("Weather").Add(new Atmosphere { Clouds = 1 });
        root.Child("Moon", euler: new(33, 176, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Color.Hex(0x9db8f0),
                    Intensity = 0.65f,
                }
            );
    }
}
