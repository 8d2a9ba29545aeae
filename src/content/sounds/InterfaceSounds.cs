/*
 * Builds the menu and notice sounds from small wood, metal and glass strikes. They are kept short
 * so that quick input doesn't pile up, apart from the ringing notice.
 */
using static Quillnox.Content.Timbre;

namespace Quillnox.Content;

/// <summary>Menus and notices: small, dry and quiet.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Set at -35, well under MenuClick's -24, since moving over a menu can trigger it often.
    /// </summary>
    public static AudioClip MenuHover { get; } =
        Sound.Shot(0.08f, -35, s => s.Add(s.Strike(Wood, 820, 0.05f).LowPass(4500)));

    public static AudioClip MenuClick { get; } =
        Sound.Shot(0.25f, -24, s => s.Add(s.Click(Metal, 1100), 0.5f).Add(s.Strike(Wood, 260, 0.16f), 1, 0.012f));

    /// <summary>
    /// The second knock is lower than the first, 185 after 290, so going back sounds like a step
    /// down.
    /// </summary>
    public static AudioClip MenuBack { get; } =
        Sound.Shot(
            0.25f,
            -26,
            s => s.Add(s.Strike(Wood, 290, 0.07f), 0.6f).Add(s.Strike(Wood, 185, 0.16f).LowPass(2200), 1, 0.06f)
        );

    public static AudioClip Notice { get; } =
        Sound.Shot(
            1.8f,
            -26,
            s => s.Add(s.Strike(Glass, 440, 1.7f).LowPass(1800).Fade(0.01f, 0.2f)).Add(s.Rustle(0.25f, 3800), 0.4f)
        );
}
