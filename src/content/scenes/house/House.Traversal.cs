namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>The way on: up the ladder, past the trunk, and out of the loading door down the hoist's rope.</summary>
    public void AddTraversal(Grounds grounds)
    {
        Traversals.Climb(AtticLadder, "Attic ladder", AtticFloor - UpperFloor);
        Attic.Place(Traversals.Trunk(), 0, 3.8f, y: 0.55f);
        // Hands are full here, so these run off a battery of their own, whatever the generator does.
        Attic.Mount(Wall.North, -1.05f, 2.05f, Lamps.Caged().Entity);
        grounds.Entity.Put(
            Lamps.Caged().Entity,
            LoadingDoor.Anchor.Transform.Position + new Vector3(-1.05f, 2.05f, Building.OuterWall)
        );
        var pulley = LoadingDoor.Anchor.Transform.Position + new Vector3(0, 2.38f, 1.45f);
        Traversals.Zipline(grounds.Entity, pulley, grounds.ZiplineEnd.Transform.Position);
    }
}
