/*
 * Checks the story by what the screen shows: text keys are localized and compared with the labels'
 * text, so the checks follow the game's current language.
 */
namespace Quillnox.Playtest;

// Reading the objectives and the subtitles.
public sealed partial class Play
{
    /// <summary>The text of every objective's line on the screen.</summary>
    public List<string> ObjectiveLines =>
        [
            .. ObjectiveManager
                .Instance.ObjectivesParent.Entity.AllBelow<ObjectiveHolder>()
                .SelectMany(entry => entry.SubObjectives.Entity.AllBelow<Label>())
                .Select(line => line.Text),
        ];

    /// <summary>
    /// Looks once, without waiting, and needs a whole line to match.
    /// </summary>
    public Play ExpectObjective(string key) =>
        Expect(ObjectiveLines.Contains(Widgets.Localized(key)), $"{key} among [{string.Join(", ", ObjectiveLines)}]");

    /// <summary>
    /// Only the end must match, so other text may precede the line.
    /// </summary>
    public bool IsSaying(string key) =>
        DialogueSystem.Instance is { DialoguePanel.Alpha: > 0 } voices
        && voices.DialogueText.Text.EndsWith(Widgets.Localized(key), StringComparison.Ordinal);

    /// <summary>
    /// A subtitle that has gone before this call isn't noticed.
    /// </summary>
    public Play UntilSaid(string key) => Until(() => IsSaying(key), within: 25, $"the subtitle {key}");
}
