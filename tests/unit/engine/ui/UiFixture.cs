namespace Quillnox.Tests;

/// <summary>A screen canvas on which a unit is a pixel, with ways to build on it and to use it.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        World.Display.Size = new(1920, 1080);
        Screen = Test.Spawn(new Canvas()).Entity;
    }

    protected TestWorld Test { get; } = new();
    protected World World => Test.World;
    protected Entity Screen { get; }

    public void Dispose() => Test.Dispose();

    /// <summary>A child placed from its parent's bottom left corner.</summary>
    protected static Entity Box(Entity parent, float x, float y, float width, float height, string name = "Box") =>
        parent.Child(name).With(UiRect.At(Align.BottomLeft, new(x, y), new(width, height)));

    protected static void AssertAt(Entity entity, float x, float y, float width, float height)
    {
        var bounds = entity.Get<UiRect>().ScreenBounds;
        Assert.Equal(
            [x, y, width, height],
            [bounds.X, bounds.Y, bounds.Width, bounds.Height],
            (a, b) => MathF.Abs(a - b) < 0.01f
        );
    }
}
