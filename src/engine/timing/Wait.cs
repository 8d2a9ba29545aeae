namespace Quillnox.Engine;

/// <summary>
/// Something a routine can yield. A routine may also yield null (the next frame), another iterator (run to its end)
/// or a <see cref="Routine"/> that was started elsewhere.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new UntilPhase(RoutinePhase.EndOfFrame);

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new UntilPhase(RoutinePhase.PhysicsStep);

    /// <summary>Asked once a frame, from the frame after the yield.</summary>
    public abstract bool KeepWaiting { get; }

    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    public static Wait Seconds(float seconds) => new Countdown(seconds, real: false);

    /// <summary>Waits regardless of the clock's scale.</summary>
    public static Wait RealSeconds(float seconds) => new Countdown(seconds, real: true);

    public static Wait Until(Func<bool> done) => new Condition(done, waitsWhile: false);

    public static Wait While(Func<bool> busy) => new Condition(busy, waitsWhile: true);

    private sealed class UntilPhase(RoutinePhase phase) : Wait
    {
        public override bool KeepWaiting => false;
        internal override RoutinePhase Phase => phase;
    }

    private sealed class Countdown(float remaining, bool real) : Wait
    {
        private readonly Clock clock = World.Current.Clock;

        public override bool KeepWaiting => (remaining -= real ? clock.RealDelta : clock.Delta) > 0;
    }

    private sealed class Condition(Func<bool> test, bool waitsWhile) : Wait
    {
        public override bool KeepWaiting => test() == waitsWhile;
    }
}
