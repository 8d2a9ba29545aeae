/*
 * Lists draws that make the driver compile the surface shaders ahead of play, one for each chosen
 * mix of material, light slots and beam. Each action makes its shaders and targets on the Gpu it
 * is given, so the same list can serve several contexts.
 */
namespace Quillnox.Desktop;

internal sealed partial class SurfacePass
{
    /// <summary>A draw of every variant, on materials that stand for all others of their kind; the dearest first.</summary>
    public static IEnumerable<Action<Gpu>> Rehearsals()
    {
        var plain = new Material("Plain");
        // One layer is enough, because SetLayers repeats the last one to fill the remaining slots.
        var ground = new Material("Ground") { Layers = [plain] };
        (Material Material, bool Few, bool Beam)[] draws =
        [
            (ground, false, true),
            (new("Cutout") { Blend = BlendMode.Cutout }, false, true),
            (new("Glass") { Blend = BlendMode.Alpha }, false, true),
            (plain, false, true),
            (plain, false, false),
            (plain, true, true),
            (plain, true, false),
            (new("Screen") { Unlit = true }, false, false),
            (new("Flame") { Unlit = true, Blend = BlendMode.Additive }, false, false),
        ];
        return draws.Select(draw => (Action<Gpu>)(gpu => Rehearse(gpu, draw.Material, draw.Few, draw.Beam)));
    }

    private static void Rehearse(Gpu gpu, Material material, bool few, bool beam)
    {
        // Nothing is drawn into it: it gives the shadowMap sampler a depth texture of the size
        // that the real shadow has.
        using var shadow = new RenderTarget(ShadowMap.SizeOn(gpu), TextureFormat.Depth);
        using var target = Rehearsal.BindTarget();
        var (shader, variant) = new SurfaceShaders(gpu).Use(
            material,
            few ? LightSlots.Few : LightSlots.MostOn(gpu),
            beam
        );
        BindMaps(gpu, shader, variant, material);
        BindOcclusion(gpu, shader, OpenAir);
        shader.Set("shadowMap", ShadowSlot, shadow.Texture);
        Begin(material.IsTranslucent);
        gpu.DrawNothing();
    }
}
