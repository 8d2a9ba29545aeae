/*
 * Adds itself to the owner as a component, runs the given routine inside its own, and destroys
 * itself when that ends or Stop is called.
 */
namespace Quillnox.Tools;

/// <summary>Runs one routine apart from its caller's own, and removes itself afterwards.</summary>
public sealed class CoroutineRunner : Component
{
    private Routine routine = null!;

    public static CoroutineRunner Run(Entity owner, IEnumerator coroutine)
    {
        var runner = owner.Add(new CoroutineRunner());
        runner.routine = runner.StartRoutine(runner.RunToEnd(coroutine));
        return runner;
    }

    public static Routine RunGet(Entity owner, IEnumerator coroutine) => Run(owner, coroutine).routine;

    public void Stop()
    {
        StopAllRoutines();
        Destroy();
    }

    /// <summary>
    /// Destroy is reached only when the coroutine finishes, so Stop calls it itself.
    /// </summary>
    private IEnumerator RunToEnd(IEnumerator coroutine)
    {
        yield return coroutine;
        Destroy();
    }
}
