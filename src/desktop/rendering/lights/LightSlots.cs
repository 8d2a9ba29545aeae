namespace Quillnox.Desktop;

/// <summary>How many lights of each kind a shader takes.</summary>
internal readonly record struct LightSlots(int Plain, int Shaped)
{
    public static LightSlots Few => new(Plain: 2, Shaped: 1);

    public static LightSlots MostOn(Gpu gpu) => gpu.IsSoftware ? new(Plain: 4, Shaped: 3) : new(Plain: 8, Shaped: 8);
}
