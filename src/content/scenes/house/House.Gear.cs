/*
 * Puts tools on furniture that the constructor has already stood in place, so LeaveGear and
 * LeaveBlades need a finished House. Items on the kitchen table and the study desk are given y
 * 0.76 and 0.78, the heights of those tops, and must change with them.
 */
namespace Quillnox.Content;

// The lights, instruments and blades that the keeper left.
public sealed partial class House
{
    public InteractableItem Camcorder { get; private set; } = null!;

    public void LeaveGear()
    {
        KitchenTable
            .Holding(Pickups.Of(Items.Lighter), x: -0.1f, z: 0.26f, yaw: 40, y: 0.76f)
            .Holding(Pickups.Of(Items.Candle), x: -0.05f, z: -0.05f, yaw: 110, y: 0.76f);
        StudyDesk.Holding(Pickups.Of(Items.Thermometer), x: 0.35f, z: 0.2f, yaw: 25, y: 0.78f);
        BedsideTable.Holding(Pickups.Of(Items.EmfMeter), x: -0.05f, z: 0.08f, yaw: 20, y: 0.62f);
        Camcorder = Bedroom.Place(Pickups.Of(Items.Camcorder), -1.2f, -2.2f, yaw: 50, y: 0.47f).Get<InteractableItem>();
    }

    /// <summary>The axe for the shed's crates, and the pocket knife for the keeper's unopened post.</summary>
    public void LeaveBlades(Level level, Grounds grounds)
    {
        grounds.Workbench.Holding(Pickups.Of(Items.Axe), z: 0.1f, yaw: -12, y: 0.9f);
        KitchenTable.Holding(Pickups.Of(Items.PocketKnife), x: -0.42f, z: 0.2f, yaw: 65, y: 0.76f);
        Kitchen.Place(Props.Table(0.6f, 0.7f, 0.5f, Materials.PaleWood), 1.8f, 0.42f, yaw: -90);
        // Stands in the room, not on the table's entity: the spot 1.8, 0.42 and the table's height
        // of 0.7 are repeated here and must follow the table.
        Kitchen.Place(
            Bundles.Of(level, "Parcel", Bundles.Parcel, "bundle.parcel", Items.Battery),
            1.8f,
            0.42f,
            yaw: -80,
            y: 0.7f
        );
    }
}
