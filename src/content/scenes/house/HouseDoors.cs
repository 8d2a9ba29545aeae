/*
 * Hangs a door in each of the house's doorways as the object is built, so the doorways must
 * already be set. Only the back door and the box room take a key here; AddLocks later locks the
 * study and the bedroom.
 */
namespace Quillnox.Content;

/// <summary>The doors that hang in the house's doorways.</summary>
public sealed class HouseDoors(House house)
{
    public DynamicObject Front { get; } = house.FrontDoor.Hang(Doors.Glazed).Titled("door.front");
    public DynamicObject Kitchen { get; } =
        house.KitchenDoor.Hang(Doors.Painted, Drive.Animation).Titled("door.kitchen");

    public DynamicObject Back { get; } =
        house.BackDoor.Hang(Doors.Plank).Titled("door.back").LockedBy(Items.BackDoorKey, "door.hint.back");

    public DynamicObject Study { get; } = house.StudyDoor.Hang(Doors.Panelled).Titled("door.study");
    public DynamicObject Bedroom { get; } = house.BedroomDoor.Hang(Doors.Painted).Titled("door.bedroom");
    public DynamicObject BoxRoom { get; } =
        house.BoxRoomDoor.Hang(Doors.Painted).Titled("door.box_room").LockedBy(Items.BrassKey, "door.hint.box_room");
    public DynamicObject Loading { get; } = house.LoadingDoor.Hang(Doors.Plank).Titled("door.loading");
}
