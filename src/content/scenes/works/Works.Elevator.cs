/*
 * Places the elevator at the top floor, links it to its doorways, and ties its lamp and power to a
 * fuse box.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    private readonly Lift lift = new();

    public ElevatorSystem Elevator => lift.Cabin;

    /// <summary>Leaves the elevator dark and dead until a fuse box is complete.</summary>
    private void PowerElevatorFrom(FuseboxPuzzle fusebox)
    {
        lift.Lamp.SetLightState(false);
        // The lamp changes when the event comes, whereas the power below is asked of the fuse box
        // afresh whenever HasPower is called.
        fusebox.OnAllFusesConnected += () => lift.Lamp.SetLightState(true);
        Elevator.HasPower = () => fusebox.FusesConnected;
    }

    private void InstallElevator()
    {
        Building.Entity.Put(Elevator.Entity, new(0, TopFloor, -1.35f));
        // A doorway missing from ElevatorDoors is not served by the lift.
        foreach (var doorway in ElevatorDoors)
            lift.Serve(doorway);
        Building.Entity.Put(Throwables.Bucket("Lift bucket"), new(-0.72f, TopFloor + 0.01f, -2.05f));
        Shaft.Place(Props.LiftGuides(Shaft.Size.Y), 0, 0);
        foreach (float height in (float[])[3.6f, 8.1f])
            Shaft.Mount(Wall.South, 0.6f, height, Props.Sign(Signs.DeepWater, 0.5f));
    }
}
