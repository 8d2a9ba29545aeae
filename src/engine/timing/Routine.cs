using System.Collections;

namespace Quillnox.Engine;

internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>A running iterator that belongs to a component. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> calls = new(2);
    private Wait? waitingFor;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(RoutinePhase phase, long frame) =>
        phase == (waitingFor?.Phase ?? RoutinePhase.Frame)
        && (phase != RoutinePhase.Frame || frame > yieldedInFrame)
        && waitingFor is not { KeepWaiting: true };

    /// <summary>Runs on to the next wait, stepping into yielded iterators and out of finished ones.</summary>
    internal void Advance(long frame)
    {
        while (IsRunning)
        {
            var top = calls.Peek();
            if (!top.MoveNext())
            {
                calls.Pop();
                if (calls.Count == 0)
                    Stop();
            }
            else if (top.Current is IEnumerator inner)
                calls.Push(inner);
            else
            {
                waitingFor = (Wait?)top.Current;
                yieldedInFrame = frame;
                return;
            }
        }
    }
}
