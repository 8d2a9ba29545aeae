using System.Globalization;

namespace Quillnox.Scriptable;

/// <summary>Says which sprite of an atlas shows which control.</summary>
public sealed class InputSpritesAsset
{
    public const string FORMAT = "<sprite={0}>";

    /// <summary>As a mapped key, makes its glyph the one for every path that has none of its own.</summary>
    public const string Fallback = "invalid";

    public IReadOnlyList<Sprite> SpriteAsset { get; init; } = [];
    public IReadOnlyList<GlyphKeysPair> GlyphMap { get; init; } = [];

    /// <summary>The keyboard's and the mouse's controls, as <see cref="GlyphKeysPair.MappedKeys"/> writes them.</summary>
    public static IReadOnlyList<string> AllKeys { get; } =
    [
        .. Enum.GetValues<Key>()
            .Select(key => (InputControl)key)
            .Concat([
                MouseButton.Left,
                MouseButton.Middle,
                MouseButton.Right,
                InputControl.MouseDelta,
                InputControl.Wheel,
            ])
            .Select(control => control.DevicePath),
    ];

    private Dictionary<string, GlyphKeysPair> PairsByPath => field ??= IndexPairs();

    /// <summary>The mapped key for the control that works an action on a touch screen.</summary>
    public static string OnScreenKey(string actionName) => "/Touchscreen/" + actionName;

    /// <summary>The path of that control's glyph; none when it has no glyph.</summary>
    public string? OnScreenPathOf(string actionName) =>
        ToBindingPath(OnScreenKey(actionName)) is var path && PairsByPath.ContainsKey(path) ? path : null;

    public InputGlyph GetInputGlyph(string bindingPath) =>
        PairFor(bindingPath) is { } pair
            ? new(string.Format(CultureInfo.InvariantCulture, FORMAT, pair.Glyph), SpriteAsset[pair.Glyph], pair.Scale)
            : InputGlyph.None;

    public string GetGlyphPath(string bindingPath) => GetInputGlyph(bindingPath).GlyphPath;

    public Sprite? GetGlyphSprite(string bindingPath) => GetInputGlyph(bindingPath).GlyphSprite;

    private GlyphKeysPair? PairFor(string bindingPath) =>
        PairsByPath.GetValueOrDefault(bindingPath)
        ?? GlyphMap.LastOrDefault(pair => pair.MappedKeys.Contains(Fallback));

    private Dictionary<string, GlyphKeysPair> IndexPairs()
    {
        Dictionary<string, GlyphKeysPair> pairs = [];
        foreach (var pair in GlyphMap)
        {
            foreach (string key in pair.MappedKeys.Where(key => key != Fallback))
                pairs.TryAdd(ToBindingPath(key), pair);
        }
        return pairs;
    }

    private static string ToBindingPath(string controlPath)
    {
        string[] parts = controlPath[1..].Split('/');
        return $"<{parts[0]}>/{string.Join('/', parts[1..])}";
    }

    /// <summary>An index into <see cref="SpriteAsset"/>, and the controls that it shows, written "/Keyboard/space".</summary>
    public sealed record GlyphKeysPair(int Glyph, params string[] MappedKeys)
    {
        public Vector2 Scale { get; init; } = Vector2.One;
    }
}
