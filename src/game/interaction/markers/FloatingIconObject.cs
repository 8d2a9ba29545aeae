namespace Quillnox.Runtime;

/// <summary>Asks for a floating icon over its entity.</summary>
public sealed class FloatingIconObject : Component
{
    /// <summary>Without it the module's icon and distances are used, whatever is set here.</summary>
    public bool Override { get; set; }

    public Sprite? CustomIcon { get; set; }
    public Vector2 IconSize { get; set; }

    public bool OverrideCulling { get; set; }
    public LayerMask CullLayers { get; set; }
    public float DistanceShow { get; set; } = 4;
    public float DistanceHide { get; set; } = 4;
}
