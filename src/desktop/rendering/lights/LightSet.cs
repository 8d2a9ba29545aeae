using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>
/// The strongest lights on one draw, in the shader's two kinds of slot. A shaped slot can also hold a cone and a gate,
/// and costs a software renderer three times what a plain one does.
/// </summary>
internal sealed class LightSet(LightSlots most)
{
    /// <summary>Light too faint to see.</summary>
    public const float Negligible = 0.006f;

    private readonly List<PackedLight> candidates = [];
    private readonly List<float> order = [];
    private readonly Vector4[] plain = new Vector4[2 * most.Plain];
    private readonly PackedLight[] shaped = new PackedLight[most.Shaped];

    /// <summary>One of two sizes, to keep the shader's variants few.</summary>
    public LightSlots Slots { get; private set; }

    public void Clear()
    {
        candidates.Clear();
        order.Clear();
    }

    public void Offer(in Shine shine, in Bounds bounds, uint renderingLayers)
    {
        float strength = shine.StrengthOn(bounds, renderingLayers);
        if (strength < Negligible)
            return;
        candidates.Add(shine.Light);
        order.Add(-strength);
    }

    /// <summary>Seats the offered lights, strongest first, for as long as there are slots that can hold them.</summary>
    public void Settle(bool mayShrink)
    {
        var lights = CollectionsMarshal.AsSpan(candidates);
        CollectionsMarshal.AsSpan(order).Sort(lights);
        int shapedCount = 0;
        foreach (ref var light in lights)
            shapedCount += light.IsShaped ? 1 : 0;
        var few = LightSlots.Few;
        Slots = mayShrink && shapedCount <= few.Shaped && lights.Length <= few.Plain + few.Shaped ? few : most;

        var (nextPlain, nextShaped) = (0, 0);
        foreach (ref var light in lights)
            if (!light.IsShaped && nextPlain < Slots.Plain)
                SeatPlain(nextPlain++, light);
            else if (nextShaped < Slots.Shaped)
                shaped[nextShaped++] = light;

        while (nextPlain < Slots.Plain)
            SeatPlain(nextPlain++, PackedLight.Dark);
        shaped.AsSpan(nextShaped).Fill(PackedLight.Dark);
    }

    public Shader Apply(Shader shader) =>
        shader
            .Set("plainLights", plain.AsSpan(0, 2 * Slots.Plain))
            .Set("shapedLights", MemoryMarshal.Cast<PackedLight, Vector4>(shaped.AsSpan(0, Slots.Shaped)));

    private void SeatPlain(int slot, in PackedLight light) =>
        (plain[2 * slot], plain[2 * slot + 1]) = (light.Place, light.Colour);
}
