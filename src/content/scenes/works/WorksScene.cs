/*
 * Describes the level by its name, its start and the function that fills it: Build makes one Works
 * first, and the later steps work on that object, the story coming last.
 */
namespace Quillnox.Content;

/// <summary>The second level: three floors of waterworks under the reservoir.</summary>
public static class WorksScene
{
    public const string Name = "Works";

    public static SceneDefinition Definition { get; } = Level.Define(Name, Works.Start, yaw: 180, Build);

    private static void Build(Level level)
    {
        var works = new Works(level.Root);
        works.AddObstacles();
        works.AddLocks();
        works.Elevator.OnNoPower += level.Hint("lift.no_power", 4);
        works.AddPuzzles();
        works.AddCreatures(level);
        works.LeaveGear();
        works.AddHauntings();
        works.LeaveKnife(level);
        _ = new WorksStory(level, works);
    }
}
