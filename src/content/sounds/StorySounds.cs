/*
 * Builds the clips for the radio, scares and machinery, most of them shots with a fixed timeline
 * and two of them loops. Each recipe layers signals on the Synth it is given, and Sound then fades
 * or joins the result and sets its level. Signal operations work in place, so the order of a chain
 * such as Fade, Saturate, Echo shapes what is heard.
 */
namespace Quillnox.Content;

/// <summary>The radio's click, the stings of the scares, and the works waking up.</summary>
public static class StorySounds
{
    /// <summary>
    /// The click leads by 0.02 s, and the burst ends at 0.18 s, where the clip's own fade begins.
    /// </summary>
    public static AudioClip Squelch { get; } =
        Sound.Shot(0.2f, -30, s => s.Add(s.Click(Timbre.Plastic, 1400), 0.6f).Add(s.Burst(0.16f, 900, 3400), 1, 0.02f));

    /// <summary>A blow, and a cluster of strings a semitone apart.</summary>
    public static AudioClip Sting { get; } =
        Sound.Shot(
            2.4f,
            -10,
            s =>
            {
                // Saturating before the band filter lets the filter trim the overtones that it
                // adds.
                s.Add(s.Thud(48, 1.2f)).Add(s.Groan(1.1f, 860, 520, 0.9f).Saturate(5).Band(400, 6000), 0.7f);
                // Two semitone pairs, 932 with 988 and 1397 with 1480. Each tone gets its own
                // Wander of 1.5% either way, so they waver apart rather than together.
                foreach (float hertz in (float[])[932, 988, 1397, 1480])
                    s.Add(s.Tone(2.3f, s.Wander(hertz * 0.985f, hertz * 1.015f, 14), 5).Decay(0.01f), 0.3f);
            }
        );

    /// <summary>Two low notes that beat against each other, and swell.</summary>
    public static AudioClip Dread { get; } =
        Sound.Shot(
            5,
            -19,
            s =>
                s.Add(s.Tone(5, _ => 55, 6).Swell(0.35f))
                    .Add(s.Tone(5, _ => 58.3f, 6).Swell(0.45f), 0.8f)
                    .Add(s.Whoosh(4, 1800, 3200), 0.12f, 0.5f)
        );

    /// <summary>Something heavy falls on the boards overhead, and is dragged away.</summary>
    public static AudioClip Overhead { get; } =
        Sound.Shot(
            3.6f,
            -12,
            s =>
                s.Add(s.Thud(52, 0.7f))
                    .Add(s.Strike(Timbre.Wood, 95, 0.25f), 0.8f)
                    .Add(s.Thud(60, 0.5f), 0.6f, 0.32f)
                    .Add(s.Scrape(0.9f, Timbre.Wood, 120).LowPass(900), 0.45f, 1.2f)
                    .Add(s.Scrape(1, Timbre.Wood, 105).LowPass(700), 0.35f, 2.4f)
        );

    /// <summary>
    /// Strike varies its pitch by up to 5%, so the two rings differ slightly although both ask for
    /// 830 Hz.
    /// </summary>
    public static AudioClip Bell { get; } =
        Sound.Shot(
            3,
            -17,
            s => s.Add(s.Strike(Timbre.Metal, 830, 1.6f)).Add(s.Strike(Timbre.Metal, 830, 1.8f), 0.7f, 0.38f)
        );

    /// <summary>
    /// The jerks quicken from 45 to 90 a second, while the wood stays at 420 Hz.
    /// </summary>
    public static AudioClip RopeCreak { get; } =
        Sound.Shot(0.9f, -24, s => s.Add(s.Creak(0.8f, Synth.Glide(45, 90, 0.8f), Timbre.Wood, 420)));

    /// <summary>
    /// The blast starts at 0.3 s, clear of the 0.25 s blend, and ends at 1.4 s. Silence fills the
    /// rest, 1.3 s counted across the seam.
    /// </summary>
    public static AudioClip Klaxon { get; } =
        Sound.Loop(
            2.4f,
            -22,
            s =>
                s.Add(
                    s.Tone(1.1f, Synth.Glide(190, 310, 0.5f), 12).Fade(0.05f, 0.2f).Saturate(3).Echo(0.17f, 0.4f),
                    1,
                    0.3f
                )
        );

    /// <summary>
    /// The bubbles cover the whole 5.25 s, about 17 a second, so they occur on both sides of the
    /// blend.
    /// </summary>
    public static AudioClip Torrent { get; } =
        Sound.Loop(
            5,
            -22,
            s =>
                s.Add(s.Brown(s.Length))
                    .Add(s.Pink(s.Length).Band(300, 3500).Shape(s.Wander(0.5f, 1, 3)), 0.6f)
                    .Scatter(90, () => s.Bubble(s.Vary(320, 0.6f)), 0.2f)
        );
}
