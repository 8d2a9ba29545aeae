namespace Quillnox.Desktop;

/// <summary>Redraws the finished picture with one effect over it.</summary>
internal abstract class LensPass
{
    public abstract bool IsActive(EffectStack stack);

    public abstract void Draw(EffectStack stack, Clock clock, RenderTarget from, RenderTarget into);
}

/// <summary>A lens pass of one shader, which includes lens.glsl.</summary>
internal abstract class LensPass<T>(Gpu gpu, string fragment) : LensPass
    where T : Effect, new()
{
    /// <summary>Seconds after which the shaders' time starts again, before it loses precision.</summary>
    private const float TimeWrap = 1800;

    private readonly Shader shader = gpu.Shader("screen.vert", fragment);

    public override bool IsActive(EffectStack stack) => stack.Get<T>().IsActive;

    public override void Draw(EffectStack stack, Clock clock, RenderTarget from, RenderTarget into)
    {
        into.Bind();
        shader
            .Use()
            .Set("source", 0, from.Texture)
            .Set("aspect", (float)into.Size.X / into.Size.Y)
            .Set("time", clock.Time % TimeWrap);
        Configure(shader, stack.Get<T>());
        gpu.DrawFullScreen();
    }

    protected abstract void Configure(Shader shader, T effect);

    /// <summary>Binds a texture that an effect may lack, and answers whether it has it.</summary>
    protected int Offer(string sampler, int slot, Texture? texture)
    {
        if (texture is null)
            return 0;
        shader.Set(sampler, slot, gpu.Texture(texture));
        return 1;
    }
}
