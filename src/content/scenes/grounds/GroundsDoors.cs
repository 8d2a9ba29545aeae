/*
 * Hangs the gate and both outbuilding doors as it is constructed, so the Grounds must already have
 * its Gateway, ShedDoor and PumpHouseDoor.
 */
namespace Quillnox.Content;

/// <summary>The gate, and the doors of the outbuildings.</summary>
public sealed class GroundsDoors(Grounds grounds)
{
    public DynamicObject Gate { get; } = grounds.Gateway.Hang("Gate", Doors.Gate);
    public DynamicObject Shed { get; } = grounds.ShedDoor.Hang(Doors.Plank, Drive.Mouse).Titled("door.shed");
    public DynamicObject PumpHouse { get; } = grounds.PumpHouseDoor.Hang(Doors.Steel).Titled("door.pump_house");
}
