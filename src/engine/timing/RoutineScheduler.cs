/*
 * Steps routines through the phases of a frame. Start runs a new one at once to its first wait,
 * Resume continues those that are due, and a stopped one stays listed until the end of a Resume.
 */
using System.Collections;

namespace Quillnox.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock, Log log)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            log.Warning($"{owner}: a routine can't start on an inactive entity.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        owner.HasRoutines = true;
        Advance(routine, phase: null);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
        owner.HasRoutines = false;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken first, so a routine that another starts during this pass waits for
        // the next; Start has already run it once.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                Advance(routines[i], phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, RoutinePhase? phase)
    {
        try
        {
            if (phase is null || routine.IsDue(phase.Value, clock.Frame))
                routine.Advance(clock.Frame);
        }
        catch (Exception error)
        {
            // A routine that throws ends alone, and the others go on.
            routine.Stop();
            log.Exception(error, routine.Owner);
        }
    }
}
