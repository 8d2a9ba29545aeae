namespace Quillnox.Tests;

/// <summary>A world under a manual clock, with a data folder of its own. An unexpected logged error fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TempFolder data = new();
    private readonly List<LogEntry> errors = [];

    public TestWorld(Func<WorldSettings, WorldSettings>? configure = null)
    {
        var settings = GameContent.Settings(data.Path);
        World = new World(configure?.Invoke(settings) ?? settings);
        World.Log.Written += entry =>
        {
            Logged.Add(entry.Message);
            if (entry.Level == LogLevel.Error)
                errors.Add(entry);
        };
    }

    public World World { get; }

    /// <summary>Every line of the log so far.</summary>
    public List<string> Logged { get; } = [];

    public Entity Spawn(Entity entity) => World.Scenes.Spawn(entity);

    /// <summary>Spawns a component on an entity of its own.</summary>
    public T Spawn<T>(T component, Vector3 at = default)
        where T : Component
    {
        Spawn(new Entity(typeof(T).Name).At(at).With(component));
        return component;
    }

    public TestWorld Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(FrameTime);
        return this;
    }

    public TestWorld Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails if it does not in time.</summary>
    public TestWorld Until(Func<bool> done, float within = 10)
    {
        for (float waited = 0; !done(); waited += FrameTime)
        {
            Assert.True(waited < within, $"Still waiting after {within} s.\n{string.Join('\n', errors)}");
            Frames();
        }
        return this;
    }

    /// <summary>Asserts that errors with this text were logged, and excuses them.</summary>
    public void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Message.Contains(text)) > 0, $"No error said \"{text}\".");

    public void Dispose()
    {
        World.Dispose();
        data.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5)));
    }
}
