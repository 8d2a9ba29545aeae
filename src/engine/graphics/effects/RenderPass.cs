namespace Quillnox.Engine;

/// <summary>A step of the game's own in the drawing of each frame.</summary>
public abstract class RenderPass
{
    public abstract void Execute(EffectStack stack);
}
