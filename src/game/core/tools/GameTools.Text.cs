using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillnox.Tools;

public static partial class GameTools
{
    public static string ToTitleCase(this string text) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower());

    public static bool IsEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string Or(this string? text, string otherwise) => text.IsEmpty() ? otherwise : text;

    /// <summary>Replaces the first part between two marks, marks included, wherever that part occurs.</summary>
    public static string ReplacePart(this string text, char start, char end, string replacement)
    {
        var (from, to) = (text.IndexOf(start), text.IndexOf(end));
        return from < 0 || to < from ? text : text.Replace(text[from..(to + 1)], replacement);
    }

    /// <summary>Replaces every tag between two marks, marks included. The tag is a pattern.</summary>
    public static string RegexReplaceTag(this string text, char start, char end, string tag, string replacement) =>
        Regex.Replace(text, $@"\{start}({tag})\{end}", replacement);

    /// <summary>The first text between two marks.</summary>
    public static bool RegexGet(this string text, char start, char end, out string result)
    {
        bool found = text.RegexGetMany(start, end, out string[] results);
        result = found ? results[0] : "";
        return found;
    }

    /// <summary>Every text between two marks.</summary>
    public static bool RegexGetMany(this string text, char start, char end, out string[] results)
    {
        string pattern = $"{Regex.Escape($"{start}")}(.*?){Regex.Escape($"{end}")}";
        results = [.. Regex.Matches(text, pattern).Select(match => match.Groups[1].Value)];
        return results.Length > 0;
    }

    /// <summary>Replaces a word wherever it stands by itself.</summary>
    public static string RegexReplace(this string text, string word, string replacement) =>
        Regex.Replace(text, $@"\b{Regex.Escape(word)}\b", replacement);
}
