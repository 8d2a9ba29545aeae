namespace Quillnox.Content;

// The lantern, the knife and the supplies.
public sealed partial class Works
{
    public void LeaveGear()
    {
        LobbyDesk
            .Holding(Pickups.Of(Items.Lantern), x: 0.2f, z: 0.05f, yaw: 20, y: 0.78f)
            .Holding(Pickups.Of(Items.LampOil, 3), x: -0.1f, z: -0.05f, yaw: 10, y: 0.78f);
        MonitorDesk.Holding(Pickups.Of(Items.Bandage, 2), x: 0.85f, z: 0.25f, yaw: 30);
    }

    /// <summary>On the lobby's bench, beside a sack of dressings.</summary>
    public void LeaveKnife(Level level)
    {
        const float Seat = 0.5f;
        Lobby.Place(Pickups.Of(Items.RustyKnife), 2, 2.97f, yaw: 30, y: Seat);
        Lobby.Place(
            Bundles.Of(level, "Tied sack", Bundles.Sack, "bundle.sack", Items.Bandage),
            2.55f,
            2.98f,
            yaw: 180,
            y: Seat
        );
    }
}
