namespace Quillnox.Engine;

/// <summary>A scene being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Clock clock;
    private readonly float startedAt;

    internal SceneLoad(Task<Entity> tree, Clock clock) => (Tree, this.clock, startedAt) = (tree, clock, clock.RealTime);

    /// <summary>While false, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene has replaced the one before it.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Creeps toward <see cref="ReadyProgress"/> while building, is that when built, and 1 when done.</summary>
    public float Progress =>
        IsDone ? 1
        : Tree.IsCompleted ? ReadyProgress
        : 0.85f * (1 - MathF.Exp(1.5f * (startedAt - clock.RealTime)));

    internal Task<Entity> Tree { get; }
}
