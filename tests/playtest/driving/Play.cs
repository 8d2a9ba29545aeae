using System.Runtime.CompilerServices;
using Quillnox.Desktop;

namespace Quillnox.Playtest;

/// <summary>
/// The real game under a manual clock, played through its devices. It reads the world to aim and to check, and never
/// changes it. An error in the log that nobody expected ends the play.
/// </summary>
public sealed partial class Play : IDisposable
{
    private readonly List<LogEntry> errors = [];
    private readonly List<string> expectedErrors = [];

    public Play(WorldSettings settings, string scene, GameWindow? window = null)
    {
        Window = window;
        Open(settings with { Host = new DesktopHost(exit: () => HasQuit = true) }, scene);
    }

    public World World { get; private set; } = null!;
    public GameWindow? Window { get; }
    public float FrameTime { get; init; } = 1 / 60f;

    /// <summary>The game has asked its host to close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Every line of the log so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The name of every clip that has started to play.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>Runs each frame in place of the world's own step, for whoever measures it.</summary>
    public Action<Play>? Stepper { get; set; }

    public string Scene => World.Scenes.Active.Name;
    public GameManager Hub => GameManager.Instance;
    public PlayerManager Player => PlayerManager.Instance;
    public Vector3 Position => Player.Transform.Position;
    public string State => Player.PlayerStateMachine.StateName;

    /// <summary>A level is running and the player has the controls.</summary>
    public bool IsInControl =>
        !World.Scenes.IsLoading
        && PlayerPresenceManager.HasReference
        && Hub.PlayerPresence.IsUnlockedAndCamera
        && Player.PlayerStateMachine.isEnabled
        && Player.LookController.isEnabled;

    /// <summary>Called after the end of the play, to clear away what was made for it.</summary>
    public Action? Cleanup { get; init; }

    public Play Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            LiftIdleFinger();
            if (Stepper is null)
                World.Step(FrameTime);
            else
                Stepper(this);
            if (errors.Count > 0)
                throw new PlayException($"The game logged an error: {errors[0]}");
        }
        return this;
    }

    public Play Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Plays on until something holds, and fails if it does not in time.</summary>
    public Play Until(Func<bool> done, float within = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (float waited = 0; !done(); waited += FrameTime)
        {
            if (waited > within)
                throw Failure($"Waited {within} s in vain for {what}");
            Frames();
        }
        return this;
    }

    public Play Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        holds ? this : throw Failure($"Expected {what}");

    /// <summary>Expects one of the takes of a sound among those <see cref="Heard"/>.</summary>
    public Play ExpectHeard(params IReadOnlyList<AudioClip> takes) =>
        Expect(takes.Any(take => Heard.Contains(take.Name)), $"to hear {takes[0].Name}");

    /// <summary>Excuses the errors with this text that are logged from now on.</summary>
    public Play AllowError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    /// <summary>Waits for a level to open and hand over the controls.</summary>
    public Play UntilPlaying(string scene) =>
        Until(() => Scene == scene && IsInControl, within: 60, $"play in {scene}");

    /// <summary>The first entity of the scene with this name, or whose path ends like "Kitchen/Dresser/Drawer".</summary>
    public Entity Find(string name)
    {
        string last = name[(name.LastIndexOf('/') + 1)..];
        return World.Scenes.Active.Root.Tree().FirstOrDefault(e => e.Name == last && $"/{e.Path}".EndsWith($"/{name}"))
            ?? throw Failure($"There is no \"{name}\"");
    }

    /// <summary>The first component of a kind in the scene, or on or below the named entity.</summary>
    public T Find<T>(string? below = null)
        where T : class =>
        (below is null ? World.Scenes.Active.Root : Find(below)).FindBelow<T>(includeInactive: true)
        ?? throw Failure($"There is no {typeof(T).Name} in {below ?? Scene}");

    public PlayException Failure(string what) =>
        new(
            PlayerPresenceManager.HasReference
                ? $"{what} (in {Scene} at {Position:0.00}, {State}, health {Player.PlayerHealth.Health})."
                : $"{what} (in {Scene})."
        );

    /// <summary>Quits, and starts the game again a minute later with the same files.</summary>
    public Play Relaunch(string scene)
    {
        var settings = World.Settings with { StartDate = World.Clock.Now.AddMinutes(1) };
        World.Dispose();
        HasQuit = false;
        Open(settings, scene);
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        Cleanup?.Invoke();
    }

    private void Open(WorldSettings settings, string scene)
    {
        World = new World(settings);
        World.Log.Written += entry =>
        {
            Logged.Add(entry.Message);
            if (entry.Level == LogLevel.Error && !expectedErrors.Any(entry.Message.Contains))
                errors.Add(entry);
        };
        World.Audio.Started += (_, clip) => Heard.Add(clip.Name);
        Window?.Attach(World);
        World.Scenes.Load(scene);
    }
}
