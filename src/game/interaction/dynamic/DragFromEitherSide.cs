namespace Quillnox.Runtime;

/// <summary>Makes the edge of a dragged door go the way of the pointer from whichever side the player takes hold.</summary>
public sealed class DragFromEitherSide : Component, IInteractStartPlayer
{
    /// <summary>Swings toward the forward of its parent.</summary>
    public required DynamicObject Door { get; init; }

    public void InteractStartPlayer(Entity player) =>
        Door.openable.flipMouse = Door.target.Parent!.ToLocalPoint(player.Transform.Position).Z > 0;
}
