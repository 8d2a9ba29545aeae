namespace Quillnox.Runtime;

/// <summary>Waits for a task. Its failure is raised in the waiting routine, which ends it.</summary>
public sealed class WaitToTaskComplete(Task task) : Wait
{
    public override bool KeepWaiting
    {
        get
        {
            if (task.IsCompleted)
                task.GetAwaiter().GetResult();
            return !task.IsCompleted;
        }
    }
}
