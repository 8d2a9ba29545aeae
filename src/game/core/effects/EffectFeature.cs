namespace Quillnox.Rendering;

/// <summary>An effect that brings its own pass to the renderer.</summary>
public abstract class EffectFeature
{
    public bool Enabled { get; set; } = true;
    public abstract string Name { get; }

    protected RenderPass? RenderPass { get; set; }

    /// <summary>Makes the pass.</summary>
    public abstract void OnCreate();

    /// <summary>The pass to run this frame; none while the feature is switched off.</summary>
    public virtual RenderPass? OnGetRenderPass() => Enabled ? RenderPass : null;
}
