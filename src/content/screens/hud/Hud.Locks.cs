/*
 * Builds two panels on the Overlays entity, both switched off, and returns each as a reference
 * holding a name and the graphics to drive. AddLockPanels makes new panels at each call.
 */
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

// The panels shown under a lock that is held before the eyes.
public sealed partial class Hud
{
    public GameManager.GraphicReference[] AddLockPanels() => [PinCounter(), DialledNumbers()];

    private GameManager.GraphicReference PinCounter()
    {
        var panel = Overlays.Panel("Pin counter", Pinned(Align.Bottom, 0, 130, 300, 64));
        panel.ActiveSelf = false;
        return new("Lockpick", panel.Get<Image>(), panel.Label("Count", Theme.Body, align: Align.Center));
    }

    private GameManager.GraphicReference DialledNumbers()
    {
        var panel = Overlays.Panel("Dialled numbers", Pinned(Align.Bottom, 0, 120, 400, 144));
        panel.ActiveSelf = false;
        // The order counts: the panel's image comes first, then the digit labels from left to
        // right, one for each turn of the dial.
        var graphics = new List<Component> { panel.Get<Image>() };
        foreach (var (index, way) in ((string[])["safe.right", "safe.left", "safe.right"]).Index())
        {
            // Index 0, 1 and 2 give x of -124, 0 and 124, so cells 112 wide stand 12 apart.
            var cell = panel.Picture(
                $"Number {index + 1}",
                null,
                Theme.Well,
                Pinned(Align.Top, (index - 1) * 124, -20, 112, 78)
            );
            graphics.Add(cell.Entity.Label("Digits", Theme.Body.Sized(48), align: Align.Center));
            cell.Entity.Text(way, Theme.Small, Band(Align.Bottom, 32, y: -36), Align.Center);
        }
        return new("SafeLock", [.. graphics]);
    }
}
