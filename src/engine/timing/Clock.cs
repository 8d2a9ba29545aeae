namespace Quillnox.Engine;

/// <summary>A world's time, in seconds. It moves only when the world is stepped.</summary>
public sealed class Clock(DateTime startDate)
{
    public const float PhysicsDelta = 0.02f;
    public const float LongestFrame = 0.1f;

    private double time;
    private double realTime;
    private double calendarSeconds;
    private double unsimulated;
    private float frameDelta;
    private bool inPhysicsStep;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or <see cref="PhysicsDelta"/> during a physics step.</summary>
    public float Delta => inPhysicsStep ? PhysicsDelta : frameDelta;

    public float RealDelta { get; private set; }
    public float Time => (float)time;
    public float RealTime => (float)realTime;
    public long Frame { get; private set; }

    /// <summary>The local date and time; unlike the other times it also counts what long frames lose to the cap.</summary>
    public DateTime Now => startDate.AddSeconds(calendarSeconds);

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsFraction => Mathx.Clamp01((float)(unsimulated / PhysicsDelta));

    /// <summary>The time that physics has yet to simulate.</summary>
    internal float PhysicsBacklog => (float)unsimulated;

    internal void Advance(float seconds)
    {
        Frame++;
        calendarSeconds += seconds;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        realTime += RealDelta;
        time += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Starts the next physics step that this frame owes, if there is one.</summary>
    internal bool BeginPhysicsStep()
    {
        inPhysicsStep = unsimulated >= PhysicsDelta;
        if (inPhysicsStep)
            unsimulated -= PhysicsDelta;
        return inPhysicsStep;
    }
}
