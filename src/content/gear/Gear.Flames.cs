namespace Quillnox.Content;

// The flame of a lighter, a candle or a lantern.
public static partial class Gear
{
    private static readonly Material Burning = new("Burning")
    {
        Blend = BlendMode.Additive,
        Unlit = true,
        Color = new(1.5f, 1.4f, 1.3f),
    };

    /// <summary>One metre high: a bright core in a dimmer mantle, blue at the wick.</summary>
    private static readonly Model Tongue = new ModelBuilder("Flame")
        .Use(Burning)
        .Lathe([(0, 0), (0.11f, 0.08f), (0.16f, 0.25f), (0.14f, 0.5f), (0.07f, 0.8f), (0, 1)], 10)
        .Shade(point =>
            point.Y < 0.1f ? new(0.15f, 0.2f, 0.6f) : Color.Mix(new(1, 0.68f, 0.25f), new(0.8f, 0.3f, 0.06f), point.Y)
        )
        .Lathe([(0, 0.1f), (0.09f, 0.2f), (0.1f, 0.38f), (0.05f, 0.6f), (0, 0.75f)], 8)
        .Tint(new(1, 0.9f, 0.65f))
        .Build();

    private static readonly AnimatorGraph Guttering = new AnimatorGraph().Loop(
        "Burn",
        new AnimationClip(1.7f)
            .Scale(
                "",
                (0, 1, 1, 1),
                (0.2f, 0.95f, 1.14f, 0.95f),
                (0.35f, 1, 0.94f, 1),
                (0.7f, 1, 1.08f, 1),
                (0.85f, 1.05f, 0.88f, 1.05f),
                (1.1f, 0.95f, 1.16f, 0.95f),
                (1.4f, 1, 0.96f, 1),
                (1.7f, 1, 1, 1)
            )
            .Swing("", new(2, 0, 5), cycles: 3)
    );

    /// <summary>A flame that stands on a wick and lights the hand.</summary>
    internal static MeshRenderer Flame(Entity wick, float height)
    {
        var flame = wick.Child("Flame").With(new Animator(Guttering));
        flame.Transform.LocalScale = new(height);
        flame.Child("Glow", new Vector3(-0.04f, 0.08f, -0.12f) / height).Add(GearRig.Glow(Firelight, 0.3f));
        return flame.Add(Tongue.Renderer());
    }

    internal static Color Firelight => Color.Hex(0xffb56b);

    /// <summary>A flame's light on the room. It hangs back toward the eye, so that it stays on this side of a wall.</summary>
    private static Light RoomLight(GearRig rig, Entity parent, float range)
    {
        var lamp = parent.Child("Room light");
        lamp.Transform.Position = rig.Model.Transform.ToWorldPoint(new(0.12f, 0, 0.15f));
        return lamp.Add(
            new Light
            {
                Color = Firelight,
                Range = range,
                RenderingLayers = ~GearRig.HeldLighting,
            }
        );
    }
}
