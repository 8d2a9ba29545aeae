/*
 * Assembles the spoken scenes as dialogue assets. Each property chains one or more lines, Line
 * pairs a recording with one or two timed subtitles, and Subtitle chooses the speaker from the
 * start of the key. The properties build a new asset at every read, so hold on to the result where
 * the same one is needed twice.
 */
using static Quillnox.Scriptable.DialogueAsset;

namespace Quillnox.Content;

/// <summary>All that dispatch says by radio, and the keeper by intercom. A line's name is also its subtitle's key.</summary>
public static class Speeches
{
    /// <summary>Seconds of silence at the start of every recording.</summary>
    private const float LeadIn = 0.15f;

    /// <summary>
    /// secondPart counts from the start of the recording, lead-in included. Here the first subtitle
    /// comes at 0.15 s, the break at 4.35 s and the second at 4.6 s; a value under 0.4 would put
    /// the break before the first.
    /// </summary>
    public static DialogueAsset Arrival => Chain(Line("call.arrival", secondPart: 4.6f), Line("call.brief"));
    public static DialogueAsset MainsDown => Chain(Line("call.mains"));
    public static DialogueAsset TapsRunning => Chain(Line("call.taps", secondPart: 2.8f));
    public static DialogueAsset MissingWheel => Chain(Line("call.wheel"));
    public static DialogueAsset TwoVoices => Chain(Line("call.two"));
    public static DialogueAsset GetOut => Chain(Line("call.run"));

    public static DialogueAsset Welcome => Chain(Line("keeper.feet"), Line("keeper.note"));
    public static DialogueAsset FrontDoor => Chain(Line("keeper.door"));
    public static DialogueAsset Confession =>
        Chain(Line("keeper.down"), Line("keeper.why", secondPart: 9.4f), Line("keeper.wrong"));
    public static DialogueAsset NightShift => Chain(Line("keeper.shift", secondPart: 7));
    public static DialogueAsset TheHole => Chain(Line("keeper.window"));
    public static DialogueAsset LiftWaiting => Chain(Line("keeper.lift"));

    /// <summary>
    /// Both voices share one chain, since the speaker is settled line by line.
    /// </summary>
    public static DialogueAsset Farewell =>
        Chain(Line("call.holding"), Line("call.found", secondPart: 4.2f), Line("keeper.tap", secondPart: 3.2f));

    private static DialogueAsset Chain(params Dialogue[] lines) => new() { Dialogues = [.. lines] };

    private static Dialogue Line(string name) => new(Voices.Line(name)) { SingleSubtitle = Subtitle(LeadIn, name) };

    /// <summary>A long line in two subtitles, "name.1" and "name.2", with a breath between them.</summary>
    private static Dialogue Line(string name, float secondPart) =>
        new(Voices.Line(name))
        {
            SubtitleType = SubtitleTypeEnum.Multiple,
            Subtitles =
            [
                Subtitle(LeadIn, $"{name}.1"),
                new SubtitleBreak(secondPart - 0.25f),
                Subtitle(secondPart, $"{name}.2"),
            ],
        };

    /// <summary>
    /// The suffixes ".1" and ".2" leave the prefix intact, so both halves keep their speaker. A key
    /// without "call." falls to the keeper, even a misspelt one.
    /// </summary>
    private static DialogueSubtitle Subtitle(float time, string key) =>
        key.StartsWith("call.", StringComparison.Ordinal)
            ? new(time, key, "speaker.dispatch") { NarratorColor = Theme.Accent }
            : new(time, key, "speaker.keeper") { NarratorColor = Theme.Good };
}
