using System.Globalization;
using System.Text.RegularExpressions;
using R3;

namespace Quillnox.Runtime;

/// <summary>Subscriptions to localized texts, with or without input glyphs in them. They end with the scene.</summary>
public static partial class GameLocalizationE
{
    /// <summary>A name in square brackets.</summary>
    [GeneratedRegex(@"\[(.*?)\]")]
    internal static partial Regex Bracketed { get; }

    /// <summary>Delivers the key's text now and in every new language. An unknown key stands for itself.</summary>
    public static void SubscribeGloc(this string key, Action<string> onUpdate, bool updateWhenNull = true)
    {
        if (GameLocalization.HasReference && key.Length > 0)
        {
            var texts = GameLocalization.Instance;
            if (texts.LanguageDict.ContainsKey(key))
            {
                texts.Disposables.Add(texts.ObserveGloc(key).Subscribe(onUpdate));
                return;
            }
            if (!updateWhenNull)
                return;
            if (texts.ShowWarnings)
            {
                texts.World.Log.Warning(
                    $"The localization key named \"{key}\" is not found in the dictionary. The key will be used as normal text. "
                        + "Consider inserting an asterisk (*) before the key name to prevent searching for the value and displaying this message."
                );
            }
        }
        onUpdate(key);
    }

    /// <summary>Also turns each action name in square brackets into its glyph. Literal braces must be doubled.</summary>
    public static void SubscribeGlocMany(this string key, Action<string> onUpdate, bool observeBinding = true)
    {
        var glyphSubscriptions = new CompositeDisposable();
        key.SubscribeGloc(text =>
        {
            if (text.Length == 0)
                return;
            glyphSubscriptions.Clear();

            var (format, bindings) = ToGlyphFormat(text);
            void Deliver() => onUpdate(Fill(format, [.. bindings.Select(GlyphsOf)]));

            if (observeBinding)
            {
                foreach (var binding in bindings.SelectMany(parts => parts))
                    glyphSubscriptions.Add(binding.GlyphPathObservable.Skip(1).Subscribe(_ => Deliver()));
            }
            Deliver();
        });
    }

    /// <summary>Keeps <paramref name="format"/> filled with the binding's glyph as {0} and the key's text as {1}.</summary>
    public static void SubscribeGlyphGloc(
        this InputManager.BindingPath bindingPath,
        string key,
        string format,
        Action<string> onUpdate
    )
    {
        string text = key;
        void Deliver() => onUpdate(Fill(format, bindingPath.inputGlyph.GlyphPath, text));

        bindingPath.ObserveGlyphPath(_ => Deliver());
        key.SubscribeGloc(localized =>
        {
            text = localized;
            Deliver();
        });
    }

    /// <summary>The format holds the key in square brackets: "{0} [hint.open]".</summary>
    public static void SubscribeGlyphGloc(
        this InputManager.BindingPath bindingPath,
        string format,
        Action<string> onUpdate
    ) => bindingPath.SubscribeGlyphGloc(KeyIn(format), Bracketed.Replace(format, "{1}"), onUpdate);

    /// <summary>The same text, resolved once.</summary>
    public static string WithGloc(this InputManager.BindingPath bindingPath, string format)
    {
        string key = KeyIn(format);
        string text =
            GameLocalization.Instance.LanguageDict.GetValueOrDefault(key)
            ?? throw new NullReferenceException($"Could not find gloc with key '{key}'");
        return Fill(Bracketed.Replace(format, "{1}"), bindingPath.inputGlyph.GlyphPath, text);
    }

    /// <summary>Gives each action named in the text a numbered slot, and returns their first bindings in that order.</summary>
    private static (string Format, List<InputManager.BindingPath[]> Bindings) ToGlyphFormat(string text)
    {
        List<InputManager.BindingPath[]> bindings = [];
        foreach (var match in Bracketed.Matches(text).DistinctBy(match => match.Value))
        {
            if (!InputManager.HasReference)
                World.Current.Log.Error("Reference to InputManager was not found!");
            else if (InputManager.GetFirstBindingPaths(match.Groups[1].Value) is { } parts)
            {
                text = text.Replace(match.Value, $"{{{bindings.Count}}}");
                bindings.Add(parts);
            }
        }
        return (text, bindings);
    }

    /// <summary>Four keys are shown as four, and the one stick that stands for them as one.</summary>
    private static string GlyphsOf(InputManager.BindingPath[] parts) =>
        string.Concat(parts.Select(part => part.inputGlyph.GlyphPath).Distinct());

    private static string KeyIn(string format) =>
        Bracketed.Match(format) is { Success: true } match
            ? match.Groups[1].Value
            : throw new ArgumentException("Could not find the gloc key in [] brackets.");

    private static string Fill(string format, params ReadOnlySpan<object?> slots) =>
        string.Format(CultureInfo.InvariantCulture, format, slots);
}
