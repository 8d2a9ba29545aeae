namespace Quillnox.Engine;

/// <summary>What a <see cref="World"/> is given from outside.</summary>
public sealed record WorldSettings
{
    /// <summary>The folder for saves, options, preferences and screenshots.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The scenes that can be loaded; a scene's place in the list is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public Resources Resources { get; init; } = new();

    public Disk Disk { get; init; } = new();

    /// <summary>With none, calls to the host have no effect.</summary>
    public IHost? Host { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time of the first frame.</summary>
    public DateTime StartDate { get; init; } = new(2026, 1, 1, 21, 0, 0);

    /// <summary>The player uses the on-screen controls, and the pointer is never captured.</summary>
    public bool TouchMode { get; init; }

    /// <summary>
    /// Each frame waits for the background work started before it, which makes a run repeatable. Interactive play
    /// turns this off so that the picture keeps moving while a level loads.
    /// </summary>
    public bool AwaitsBackgroundWork { get; init; } = true;
}
