namespace Quillnox.Engine;

/// <summary>
/// One run of the game: the clock, the scene, the devices and everything else that lasts for the process. A world
/// belongs to the thread that made it, and static accessors reach it through <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> locals = [];
    private readonly World? outerWorld = current;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public World(WorldSettings settings)
    {
        Settings = settings;
        Clock = new Clock(settings.StartDate);
        Random = new Rng(settings.Seed);
        Background = new BackgroundWork(Log, settings.AwaitsBackgroundWork);
        Files = new DataFiles(settings.DataFolder, settings.Disk, Background);
        Preferences = new Preferences(Files, Log);
        Web = new Web(Background);
        Bind();

        Physics = new Physics(Clock);
        Lifecycle = new Lifecycle(Log);
        Routines = new RoutineScheduler(Clock, Log);
        Input = new InputDevices(Clock, Log);
        Scenes = new SceneDirector(this);
        Ui = new Ui(this);
        Audio = new Audio(this);
    }

    /// <summary>The world bound to this thread. There is none while a scene is being built.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSettings Settings { get; }
    public Clock Clock { get; }
    public Rng Random { get; }
    public Log Log { get; } = new();
    public BackgroundWork Background { get; }
    public DataFiles Files { get; }
    public Preferences Preferences { get; }
    public Web Web { get; }
    public SceneDirector Scenes { get; }
    public Physics Physics { get; }
    public Display Display { get; } = new();
    public Ui Ui { get; }
    public InputDevices Input { get; }
    public Audio Audio { get; }
    public Resources Resources => Settings.Resources;

    /// <summary>Raised when a frame is ready to be drawn; a window draws here.</summary>
    public event Action? Drawing;

    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>This world's one <typeparamref name="T"/>: the home of what would otherwise be static state.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (!locals.TryGetValue(typeof(T), out var local))
            locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>The running components of one kind; they join when enabled and leave when disabled.</summary>
    public Roster<T> Roster<T>()
        where T : Component => Local<Roster<T>>();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Bind();
        Clock.Advance(seconds);
        Background.Deliver();
        Scenes.SwitchIfRequested();
        Lifecycle.RunStarts();

        Input.Latch();
        Ui.HandleInput();
        Input.Announce();

        while (Clock.BeginPhysicsStep())
        {
            Physics.Pose(1);
            Lifecycle.Run(Hook.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Physics.Pose(Clock.PhysicsFraction);

        Lifecycle.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);

        Animator.AdvanceAll(this);
        Physics.SeatOnLifts();

        Lifecycle.Run(Hook.AfterFrame);

        CameraRig.FollowAll(this);

        Ui.Arrange();

        Audio.Update();

        Drawing?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestructions(Clock.Time);
    }

    /// <summary>Makes this the thread's world. Only code that keeps two worlds on one thread needs to call it.</summary>
    public void Bind()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(Background.Context);
    }

    /// <summary>Lets work in progress (a save being written) finish, then destroys everything.</summary>
    public void Dispose()
    {
        Bind();
        Web.Abandon();
        Background.Finish();
        Scenes.Clear();
        foreach (var local in locals.Values.OfType<IDisposable>().ToList())
            local.Dispose();
        Physics.Solver.Dispose();
        current = outerWorld;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Runs <paramref name="build"/> with no world bound, as it would run on a loading thread.</summary>
    internal static T Detached<T>(Func<T> build)
    {
        var bound = current;
        current = null;
        try
        {
            return build();
        }
        finally
        {
            current = bound;
        }
    }

    /// <summary>Observable streams swallow their subscribers' exceptions unless they are routed somewhere.</summary>
    static World() =>
        R3.ObservableSystem.RegisterUnhandledExceptionHandler(error => Current.Log.Exception(error, "A subscriber"));
}
