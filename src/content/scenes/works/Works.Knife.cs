/*
 * Sets a rusty knife and a tied sack made for the given level on the bench that FurnishLobby
 * stands at x 2.3, either side of its middle.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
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
