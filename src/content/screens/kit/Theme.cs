namespace Quillnox.Content;

/// <summary>The interface's colours and type: bone and brass on near black, a serif for titles and a sans for the rest.</summary>
public static class Theme
{
    /// <summary>From the screen's edge to anything that is shown during play.</summary>
    public const float Margin = 56;

    public static Color Ink => Color.Hex(0xE9E3D5);
    public static Color Muted => Color.Hex(0xA09C92);
    public static Color Faint => Color.Hex(0x62615D);
    public static Color Accent => Color.Hex(0xD9AE62);
    public static Color Danger => Color.Hex(0xC8473C);
    public static Color Good => Color.Hex(0x8DBFA0);
    public static Color Night => Color.Hex(0x06080B);
    public static Color Surface => Color.Hex(0x0C0F13, 0.975f);

    /// <summary>Frames and rules.</summary>
    public static Color Line => Ink with { A = 0.16f };

    /// <summary>A cell, row or track on a surface.</summary>
    public static Color Well => Ink with { A = 0.05f };

    public static TextStyle Display => new(FontFamily.Serif, 120, Ink, LetterSpacing: 0.12f);
    public static TextStyle Title => new(FontFamily.Serif, 64, Ink, LetterSpacing: 0.03f);
    public static TextStyle Heading => new(FontFamily.Serif, 40, Ink, LetterSpacing: 0.02f);
    public static TextStyle Prose => new(FontFamily.Serif, 34, Ink);
    public static TextStyle Body => new(FontFamily.Sans, 26, Ink);
    public static TextStyle Small => new(FontFamily.Sans, 22, Muted);
    public static TextStyle Overline => new(FontFamily.Sans, 20, Accent, LetterSpacing: 0.16f);

    /// <summary>For white lettering or marks on a control: dim at rest, bright under the focus.</summary>
    public static ControlTints Lettering => new(Color.Hex(0xB4AFA4), Color.Hex(0xFFF6E2), Accent, Faint);
}
