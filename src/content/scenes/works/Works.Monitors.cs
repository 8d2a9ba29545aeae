/*
 * Puts four monitors on MonitorDesk: three show security cameras placed about the building, and
 * the fourth has no camera, just a fixed no-signal picture.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    private void InstallMonitors()
    {
        Watch("PUMPS", x: 0.48f, from: new(-3, 5.6f, HallSouth + 0.6f), at: new(0.5f, 0.5f, 14));
        Watch("CULVERT", x: 0, from: new(HallSide - 0.6f, 3.4f, 22), at: new(0.6f, -0.3f, 26));
        Watch("LOBBY", x: -0.48f, from: new(3.45f, TopFloor + 2.9f, 5.9f), at: new(-0.5f, TopFloor + 0.8f, 0.5f));

        var dead = Screens.Monitor("COLD STORE monitor", "COLD STORE");
        dead.SetNamedTexture(nameof(DeviceFaces.NoSignal));
        MonitorDesk.Holding(dead.Entity, x: 0.03f, z: -0.02f, yaw: 4, y: 1.18f);

        void Watch(string place, float x, Vector3 from, Vector3 at)
        {
            // Depth and turn both follow from x, so the outer screens mirror each other: 0.48
            // gives z 0.048 and yaw -12, and -0.48 gives the same z and yaw 12.
            var monitor = Screens.Monitor($"{place} monitor", place);
            monitor.SetVideoInput(Screens.SecurityCamera(Building.Entity, $"{place} camera", from, at));
            MonitorDesk.Holding(monitor.Entity, x, z: MathF.Abs(x) / 10, yaw: -25 * x);
        }
    }
}
