namespace Quillnox.Runtime;

// The widgets that the player's interaction fills in.
public sealed partial class GameManager
{
    public required Image ReticleImage { get; init; }
    public required InteractInfoPanel InteractInfoPanel { get; init; }

    /// <summary>The parent of the icons over things in the world.</summary>
    public required Entity FloatingIcons { get; init; }

    /// <summary>The parent of an examined item's hotspot marker.</summary>
    public required Entity ExamineHotspots { get; init; }
}
