/*
 * Gives the hub its modules for the interaction icon and for the icons that float over things
 * nearby.
 */
namespace Quillnox.Content;

public sealed partial class Level
{
    /// <summary>
    /// Hiding farther out than showing, at 3.3 against 3, keeps an icon from flickering when the
    /// player stands at the limit.
    /// </summary>
    private void AddIconModules() =>
        Hub.Modules.ManagerModules.AddRange([
            new InteractIconModule { InteractIconTemplate = Markers.Icon(Markers.Hand, 56) },
            new FloatingIconModule
            {
                FloatingIconTemplate = Markers.Icon(Markers.Glint, 24, lift: 1),
                CullLayers = Layers.Solid,
                DistanceShow = 3,
                DistanceHide = 3.3f,
            },
        ]);
}
