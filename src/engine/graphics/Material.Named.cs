using System.Collections.Immutable;

namespace Quillnox.Engine;

// Parameters that scene data addresses by name. The well-known names are other spellings of the properties; any other
// name is kept for whichever component draws with it.
public sealed partial class Material
{
    public const string EmissionKeyword = "_EMISSION";
    public const string BaseColorName = "_BaseColor";
    public const string EmissionColorName = "_EmissionColor";
    public const string MainTextureName = "_MainTex";

    /// <summary>A float: the alpha of <see cref="Color"/>.</summary>
    public const string FadeName = "_Fade";

    // Immutable, so that a clone can share it.
    private ImmutableDictionary<string, float> named = ImmutableDictionary<string, float>.Empty;

    public bool HasKeyword(string keyword) => GetFloat(keyword) != 0;

    public void SetKeyword(string keyword, bool on) => SetFloat(keyword, on ? 1 : 0);

    public float GetFloat(string parameter, float fallback = 0) =>
        parameter switch
        {
            EmissionKeyword => Emits ? 1 : 0,
            FadeName => Color.A,
            _ => named.TryGetValue(parameter, out float value) ? value : fallback,
        };

    public void SetFloat(string parameter, float value)
    {
        if (parameter == EmissionKeyword)
            Emits = value != 0;
        else if (parameter == FadeName)
            Color = Color with { A = value };
        else
            named = named.SetItem(parameter, value);
    }

    public Color GetColor(string parameter) =>
        parameter switch
        {
            BaseColorName => Color,
            EmissionColorName => Emission,
            _ => throw Unknown(parameter),
        };

    public void SetColor(string parameter, Color color)
    {
        if (parameter == BaseColorName)
            Color = color;
        else
            Emission = parameter == EmissionColorName ? color : throw Unknown(parameter);
    }

    public void SetTexture(string parameter, Texture? texture) =>
        Texture = parameter == MainTextureName ? texture : throw Unknown(parameter);

    private ArgumentException Unknown(string parameter) =>
        new($"The material {Name} has no parameter \"{parameter}\".");
}
