namespace Quillnox.Tools;

/// <summary>Small operations that the whole game uses.</summary>
public static partial class GameTools
{
    private const string OneShot = "OneShotAudio";

    public static Color Alpha(this Color color, float alpha) => color with { A = alpha };

    public static void Alpha(Image image, float alpha) => image.Alpha = alpha;

    /// <summary>The same hue and saturation with its brightest channel at <paramref name="lightness"/>, opaque.</summary>
    public static Color Lightness(this Color color, float lightness) =>
        MathF.Max(color.R, MathF.Max(color.G, color.B)) is > 0 and var value
            ? (color * (lightness / value)).Alpha(1)
            : Color.Grey(lightness);

    /// <summary>Captures or releases the mouse. On a touch screen the pointer is always free and shown.</summary>
    public static void ShowCursor(bool locked, bool visible)
    {
        var (mouse, touch) = (World.Current.Input.Mouse, World.Current.Settings.TouchMode);
        mouse.IsCaptured = locked && !touch;
        mouse.IsVisible = visible || touch;
    }

    public static bool CompareLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayerRecursively(this Entity entity, int layer)
    {
        if (!IsLayer(layer))
            return;
        foreach (var part in entity.Tree())
            part.Layer = layer;
    }

    /// <summary>Sets or clears one rendering layer on the entity's renderers and those of its active children.</summary>
    public static void SetRenderingLayer(this Entity entity, int layer, bool set = true)
    {
        if (!IsLayer(layer))
            return;
        uint bit = 1u << layer;
        foreach (var renderer in entity.AllBelow<MeshRenderer>())
            renderer.RenderingLayers = set ? renderer.RenderingLayers | bit : renderer.RenderingLayers & ~bit;
    }

    /// <summary>Whether the first thing of <paramref name="cullLayers"/> on a ray is on the interact layer.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask cullLayers, Layer interactLayer)
    {
        if (
            World.Current.Physics.Raycast(ray, out hit, maxDistance, cullLayers)
            && interactLayer.CompareLayer(hit.Entity)
        )
            return true;
        hit = default;
        return false;
    }

    /// <summary>Whether the base layer is busy with a state other than "Default".</summary>
    public static bool IsAnyPlaying(this Animator animator)
    {
        var state = animator.CurrentState(0);
        return (state.NormalizedTime < state.Length + 0.1f || animator.IsInTransition(0)) && state.Name != "Default";
    }

    private static bool IsLayer(int layer)
    {
        if (layer is < 0 or > 31)
            World.Current.Log.Error("Invalid layer value. Must be between 0 and 31.");
        return layer is >= 0 and <= 31;
    }
}
