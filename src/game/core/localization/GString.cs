using R3;

namespace Quillnox.Runtime;

/// <summary>
/// A text for the player in the content: a localization key, or literal text after an asterisk, together with what it
/// was last resolved to. It changes as it is resolved, so two scenes never share one.
/// </summary>
public sealed class GString
{
    public const char EXCLUDE_CHAR = '*';

    public GString() { }

    /// <summary>A text that is already resolved and has no key.</summary>
    public GString(string text) => NormalText = text;

    public GString(string key, string text) => (GlocText, NormalText) = (key, text);

    public GString(GString other)
        : this(other.GlocText, other.NormalText) { }

    public string GlocText { get; set; } = "";
    public string NormalText { get; set; } = "";

    /// <summary>The resolved text, or the key until there is one.</summary>
    public string Value
    {
        get => string.IsNullOrEmpty(NormalText) ? GlocText : NormalText;
        set => NormalText = value;
    }

    private Subject<string> OnTextChange => field ??= new();

    public static implicit operator string(GString? text) => text?.Value ?? "";

    /// <summary>In the content a string is a key, or "*" and literal text.</summary>
    public static implicit operator GString(string text) => new() { GlocText = text };

    /// <summary>Resolves the text now and again in every new language, for as long as the scene lasts.</summary>
    public void SubscribeGloc(Action<string>? onUpdate = null) => Resolve(onUpdate, withGlyphs: false);

    /// <summary>Also turns each action name in square brackets into its glyph, and follows rebinding.</summary>
    public void SubscribeGlocMany(Action<string>? onUpdate = null) => Resolve(onUpdate, withGlyphs: true);

    /// <summary>Hears of every text resolved from now on. The caller owns the subscription.</summary>
    public IDisposable ObserveText(Action<string> onUpdate) => OnTextChange.Subscribe(onUpdate);

    /// <summary>Keeps every bracketed part of the resolved text replaced by the glyph of the first action named. Tells nobody.</summary>
    public void ObserveBindingPath()
    {
        string template = NormalText;
        var brackets = GameLocalizationE.Bracketed;
        if (brackets.Match(template) is { Success: true } first)
            InputManagerE.ObserveGlyphPath(
                first.Groups[1].Value,
                0,
                glyph => NormalText = brackets.Replace(template, glyph)
            );
    }

    public override string ToString() => Value;

    private void Resolve(Action<string>? onUpdate, bool withGlyphs)
    {
        if (string.IsNullOrEmpty(Value))
            return;
        if (GlocText.StartsWith(EXCLUDE_CHAR))
            Deliver(GlocText[1..]);
        else if (withGlyphs)
            GlocText.SubscribeGlocMany(Deliver);
        else
            GlocText.SubscribeGloc(Deliver);

        void Deliver(string text)
        {
            NormalText = text;
            onUpdate?.Invoke(text);
            OnTextChange.OnNext(text);
        }
    }
}
