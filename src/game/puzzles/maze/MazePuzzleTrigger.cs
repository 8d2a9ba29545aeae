/*
 * Passes its TriggerType to the maze, on a click or when the ball enters a hole; the maze decides
 * what follows.
 */
namespace Quillnox.Runtime;

/// <summary>A hole of the <see cref="MazePuzzle"/> above it, or a spot to click.</summary>
public sealed class MazePuzzleTrigger : Component, IInteractStart
{
    public MazePuzzle.TriggerType TriggerType { get; init; }

    private MazePuzzle Maze =>
        field ??= Entity.FindAbove<MazePuzzle>() ?? throw new MissingReferenceException($"{this} belongs to no maze.");

    public void InteractStart() => Maze.OnMazeTrigger(TriggerType);

    protected override void WhenTriggerEntered(Collider other)
    {
        // The spots to click are left out here, so a ball that rolls through one sets nothing off.
        bool isHole = TriggerType is MazePuzzle.TriggerType.WrongHole or MazePuzzle.TriggerType.FinishHole;
        if (isHole && other.Entity.Find<MazePuzzleBall>() is not null)
            Maze.OnMazeTrigger(TriggerType);
    }
}
