namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>The maze in the study, which holds the valve's wheel, and its ball in the attic.</summary>
    public void AddMaze()
    {
        StudyTable
            .Holding(TiltingMaze.Build(prize: Pickups.Of(Items.ValveWheel), yaw: -90).Entity, x: -0.15f)
            .Holding(Notes.Sheet("Maze note", "note.maze"), x: 0.32f, z: 0.12f, yaw: -12);
        // On old papers behind the trunk, where a small grey ball shows against white.
        Attic.Place(Props.Papers, -0.3f, 4.33f, yaw: 15);
        Attic.Place(Pickups.Of(Items.MazeBall), -0.3f, 4.33f, y: 0.012f);
    }
}
