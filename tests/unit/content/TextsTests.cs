/*
 * Compares the text table's languages with each other, and the menus' titles with the keys of the
 * loaded language. Both checks subtract sets of keys, so a failure lists the odd ones out.
 */
using System.Text.RegularExpressions;

namespace Quillnox.Tests;

public sealed class TextsTests : ServicesFixture
{
    [Fact]
    public void EveryLanguageHasEachKeyOnceWithTheSameActionsInIt()
    {
        var (english, chinese) = (Outline(Texts.English), Outline(Texts.Chinese));
        // Except ignores duplicates, so repeated keys need the Distinct check that follows.
        Assert.Empty(english.Except(chinese).Concat(chinese.Except(english)));
        Assert.All(Texts.Table.Languages, language => Assert.Distinct(language!.Strings.Select(text => text.Key)));
        Assert.DoesNotContain(
            Texts.Table.Languages.SelectMany(language => language!.Strings),
            text => text.Value.Length == 0
        );
    }

    [Fact]
    public void EveryRowOfTheOptionsAndBindingsMenusHasATitle()
    {
        var options = GameOptions.Asset();
        var titles = InputManager
            .Instance.Actions.SelectMany(action => action.bindings.Values)
            .Select(binding => binding.ToString())
            .Concat(options.Modules.Select(module => module.Title.GlocText))
            .Concat(options.Sections.Select(section => section.Section.Name));
        Assert.Empty(titles.Except(GameLocalization.Instance.LanguageDict.Keys));
    }

    /// <summary>
    /// Joins each key to its action tags: "Press [input.use]" under "hint" becomes
    /// "hint[input.use]". Sorting the tags lets each language put them in its own order.
    /// </summary>
    private static List<string> Outline(int language) =>
        [
            .. Texts.Table.Languages[language]!.Strings.Select(text =>
                text.Key
                + string.Concat(Regex.Matches(text.Value, @"\[input\..*?\]").Select(action => action.Value).Order())
            ),
        ];
}
