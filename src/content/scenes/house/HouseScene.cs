/*
 * Defines the house level and builds it below the level's root. Build makes the House first, since
 * later calls place things on its furniture, and the Grounds before the calls that take them.
 * HouseStory comes last, when the house and grounds are laid out.
 */
namespace Quillnox.Content;

/// <summary>The first level: the keeper's house on a storm night.</summary>
public static class HouseScene
{
    public const string Name = "House";

    public static SceneDefinition Definition { get; } = Level.Define(Name, Grounds.Start, yaw: -8, Build);

    private static void Build(Level level)
    {
        var house = new House(level.Root);
        house.LeavePapers();
        house.LeaveGear();
        house.AddHauntings();
        var grounds = new Grounds(level.Root);
        house.AddTraversal(grounds);
        grounds.StackCrates(level);
        house.LeaveBlades(level, grounds);
        grounds.HangCables();
        house.AddSupplies(level, grounds);
        house.AddLocks(level, grounds);
        house.AddMaze();
        house.AddDevices(level, grounds);
        house.AddCreature(level);
        _ = new HouseStory(level, house, grounds);
    }
}
