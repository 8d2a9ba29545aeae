namespace Quillnox.Content;

// The axe for the shed's crates, and the pocket knife for the keeper's unopened post.
public sealed partial class House
{
    public void LeaveBlades(Level level, Grounds grounds)
    {
        grounds.Workbench.Holding(Pickups.Of(Items.Axe), z: 0.1f, yaw: -12, y: 0.9f);
        KitchenTable.Holding(Pickups.Of(Items.PocketKnife), x: -0.42f, z: 0.2f, yaw: 65, y: 0.76f);
        Kitchen.Place(Props.Table(0.6f, 0.7f, 0.5f, Materials.PaleWood), 1.8f, 0.42f, yaw: -90);
        Kitchen.Place(
            Bundles.Of(level, "Parcel", Bundles.Parcel, "bundle.parcel", Items.Battery),
            1.8f,
            0.42f,
            yaw: -80,
            y: 0.7f
        );
    }
}
