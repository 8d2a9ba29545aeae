/*
 * Lights the next lamp in the row on a press and puts the whole row out on a reset. OnSetLever and
 * ResetLights are called from outside, and OrderIndex tells them both which lamp is next and how
 * many presses have counted since the reset.
 */
namespace Quillnox.Runtime;

/// <summary>A row of lamps that counts the presses of sprung levers.</summary>
public sealed class LeversPuzzleOrderLights : Component, ISaveable
{
    public required LeversPuzzle LeversPuzzle { get; init; }
    public List<OrderLight> OrderLights { get; init; } = [];
    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;

    /// <summary>The lamp that lights next.</summary>
    public int OrderIndex { get; set; }

    public void OnSetLever()
    {
        // The limit is the number of levers, not of lamps, so the row needs a lamp for each lever.
        // With three levers, a fourth press before a reset changes nothing.
        if (OrderIndex < LeversPuzzle.Levers.Count)
            SetLamp(OrderLights[OrderIndex++], true);
    }

    public void ResetLights()
    {
        OrderLights.ForEach(lamp => SetLamp(lamp, false));
        OrderIndex = 0;
    }

    public StorableCollection OnSave()
    {
        var record = new StorableCollection();
        foreach (var (index, lamp) in OrderLights.Index())
            record.Add("light_" + index, lamp.Light.Enabled);
        record.Add("orderIndex", OrderIndex);
        return record;
    }

    public void OnLoad(JToken data)
    {
        foreach (var (index, lamp) in OrderLights.Index())
            SetLamp(lamp, data.Read<bool>("light_" + index));
        // A negative index would fail at the next press, so it becomes 0.
        OrderIndex = Math.Max(data.Read<int>("orderIndex"), 0);
    }

    private void SetLamp(OrderLight lamp, bool on)
    {
        lamp.Light.Enabled = on;
        lamp.LightMaterial.SetKeyword(EmissionKeyword, on);
    }

    /// <summary>A light and the lens that glows with it.</summary>
    public sealed record OrderLight(Light Light, RendererMaterial LightMaterial);
}
