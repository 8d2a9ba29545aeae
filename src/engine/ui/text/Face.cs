/*
 * Finds an installed typeface for a family and style, and gives out glyphs and fonts from it.
 * Face.Of tries a list of family names and falls back to the default typeface. GlyphOf caches what
 * Find returns, and Find asks other faces when its own has no such character. The glyph keeps the
 * face that supplied it, so drawing must take the font from Glyph.Face and not from the face that
 * was asked. The caches are concurrent dictionaries that are never emptied here.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillnox.Engine;

public enum FontFamily
{
    Sans,
    Serif,
}

/// <summary>A typeface in one weight and slant, which borrows from others the characters that it lacks.</summary>
internal sealed class Face
{
    /// <summary>
    /// Glyphs are measured once at this size and the widths divided by it, which gives ems that
    /// hold at any size.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly string[] SansNames = ["Inter", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] SerifNames = ["EB Garamond", "Garamond", "Georgia", "DejaVu Serif"];
    private static readonly string[] ChineseNames = ["WenQuanYi Micro Hei", "Microsoft YaHei", "Noto Sans CJK SC"];

    private static readonly ConcurrentDictionary<(FontFamily Family, bool Bold, bool Italic), Face> byStyle = new();
    /// <summary>
    /// Null is stored too, so a family that isn't installed is not looked up again for the same
    /// style.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, bool Bold, bool Italic), Face?> byName = new();

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly SKTypeface typeface;
    private readonly bool bold;
    private readonly bool italic;

    private Face(SKTypeface typeface, bool bold, bool italic) =>
        (this.typeface, this.bold, this.italic) = (typeface, bold, italic);

    public static Face Of(FontFamily family, bool bold, bool italic) =>
        byStyle.GetOrAdd(
            (family, bold, italic),
            static style =>
                FirstInstalled(style.Family == FontFamily.Serif ? SerifNames : SansNames, style.Bold, style.Italic)
                ?? new Face(SKTypeface.Default, style.Bold, style.Italic)
        );

    public Glyph GlyphOf(int character) => glyphs.GetOrAdd(character, static (key, face) => face.Find(key), this);

    /// <summary>Thickens and slants by itself where the typeface has no such cut.</summary>
    public SKFont CreateFont(float pixels) =>
        new(typeface, pixels)
        {
            Embolden = bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
            SkewX = italic && !typeface.IsItalic ? -0.2f : 0,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>
    /// Select is lazy, so names after the first installed one are not loaded.
    /// </summary>
    private static Face? FirstInstalled(string[] names, bool bold, bool italic) =>
        names.Select(name => Named(name, bold, italic)).FirstOrDefault(face => face is not null);

    private static Face? Named(string name, bool bold, bool italic) =>
        byName.GetOrAdd((name, bold, italic), static key => Load(key.Name, key.Bold, key.Italic));

    private static Face? Load(string name, bool bold, bool italic)
    {
        using var styles = SKFontManager.Default.GetFontStyles(name);
        if (styles.Count == 0)
            return null;

        // EB Garamond comes in two optical sizes, of which 12 is meant for reading; its bold cut is unfinished.
        for (int i = 0; i < styles.Count; i++)
            if (styles.GetStyleName(i) == (italic ? "12 Italic" : "12 Regular"))
                return new Face(styles.CreateTypeface(i), bold, italic);

        // This picks the nearest cut the family has, which may be neither bold nor italic;
        // CreateFont makes up for that, since the face remembers the style that was asked for.
        var style = new SKFontStyle(
            bold ? SKFontStyleWeight.SemiBold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
        );
        return new Face(styles.CreateTypeface(style), bold, italic);
    }

    /// <summary>
    /// Lenders are asked through Own, never through GlyphOf, so two faces that both lack a
    /// character can't call each other for ever. The last resort is glyph 0 of this face, 0.6 em
    /// wide, so the result is never null.
    /// </summary>
    private Glyph Find(int character) =>
        Own(character)
        ?? FirstInstalled(ChineseNames, bold, italic)?.Own(character)
        ?? Of(FontFamily.Sans, bold, italic).Own(character)
        ?? SystemFallback(character)?.Own(character)
        ?? new Glyph(this, 0, 0.6f);

    /// <summary>
    /// The match serves only for its family name, which Named then loads in this face's style.
    /// </summary>
    private Face? SystemFallback(int character) =>
        SKFontManager.Default.MatchCharacter(character) is { } match ? Named(match.FamilyName, bold, italic) : null;

    private Glyph? Own(int character)
    {
        using var font = CreateFont(MeasuringSize);
        ushort id = font.GetGlyph(character);
        if (character is >= '0' and <= '9')
            id = LiningFigures.Of(typeface, id);
        // Glyph 0 means that the typeface lacks the character, and null sends Find on to the next
        // face.
        return id == 0 ? null : new Glyph(this, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
