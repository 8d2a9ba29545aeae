/*
 * Checks what combining two stacks spends, makes and hands on. A test writes its recipe, puts the
 * items that carry it in the catalogue through Glue or Extra, and only then gives stacks, because
 * the first Give starts the game and reads the catalogue. The recipe lies on the first stack of a
 * combine, so its "current" amount is asked of that one and its "second" amount of the other.
 * Outcomes are read back as units carried, saved data or the gear in hand.
 */
using Recipe = Quillnox.Runtime.Item.ItemCombineSettings;

namespace Quillnox.Tests;

public sealed class CombiningTests : InventoryFixture
{
    private static readonly Recipe Craft = new()
    {
        isCrafting = true,
        combineWithID = Nail.GUID,
        resultCombineID = Plank.GUID,
        requiredCurrentAmount = 2,
        requiredSecondAmount = 3,
        resultItemAmount = 1,
    };

    [Theory]
    [InlineData(false, false, null, 2, 3)]
    [InlineData(true, false, null, 3, 3)]
    [InlineData(true, true, null, 3, 2)]
    [InlineData(true, false, false, 3, 2)]
    [InlineData(false, false, true, 2, 3)]
    public void BothRecipesDecideWhatIsUsedUp(
        bool keep,
        bool removeSecond,
        bool? secondKeeps,
        int firstLeft,
        int secondLeft
    )
    {
        // Each side starts with 3 units. The glue loses one unless its recipe keeps it; the paper
        // loses one if the glue's recipe removes the second item or the paper's own recipe does
        // not keep it. With no recipe of its own (null) the paper stays at 3.
        Recipe[] back = secondKeeps is { } keeps ? [new() { combineWithID = "glue", keepAfterCombine = keeps }] : [];
        var paper = Entry("paper", 1, 1, 5, back);
        var glue = Glue(
            new()
            {
                combineWithID = "paper",
                resultCombineID = Coin.GUID,
                keepAfterCombine = keep,
                removeSecondItem = removeSecond,
            }
        );
        Extra.Add(paper);
        Give(glue, 3);
        Give(paper, 3);

        play.Combine(glue, paper);
        Assert.Equal((firstLeft, secondLeft, 1), (play.Count(glue), play.Count(paper), play.Count(Coin)));
    }

    [Fact]
    public void CraftingNeedsEnoughOnTheVeryStacksThatAreCombined()
    {
        var glue = Glue(Craft);
        Give(glue);
        // Nails stack to 5, so 6 of them lie as 5 and 1, and this is the stack of 1.
        var shortStack = Give(Nail, 6);
        play.OpenInventory().Click(play.StackOf(glue));
        Assert.False(Bag.contextMenu.contextCombine.Interactable);

        // The glue now has its 2, yet the clicked stack has 1 nail of the 3 needed: the 6 carried
        // in all do not count.
        Give(glue);
        play.Press(Key.Escape).Choose(glue, Bag.contextMenu.contextCombine).Click(shortStack);
        Assert.Equal((2, 6, 0), (play.Count(glue), play.Count(Nail), play.Count(Plank)));
        play.Combine(glue, Nail);
        Assert.Equal((0, 3, 1), (play.Count(glue), play.Count(Nail), play.Count(Plank)));
    }

    [Theory]
    [InlineData(3, 5, false)]
    [InlineData(2, 5, false)]
    [InlineData(2, 3, true)]
    public void NothingIsSpentUnlessTheResultFitsWhereTheIngredientsLay(int glues, int nails, bool fits)
    {
        var glue = Glue(Craft);
        Give(glue, glues);
        Give(Nail, nails);
        // With one cell for the glue and one for the nails, 18 are left of the 20 open ones. Only
        // 2 glue and 3 nails empty both cells, which the plank needs; 2 and 5 would free just one.
        Give(Items.MazeBall, 18);

        play.OpenInventory().Combine(glue, Nail);
        Assert.Equal(fits ? (0, 0, 1) : (glues, nails, 0), (play.Count(glue), play.Count(Nail), play.Count(Plank)));
        Assert.Equal(!fits, play.Seconds(0.5f).Inventory.promptSettings.promptPanel.IsShown);
    }

    /// <summary>
    /// An empty or unknown key hands on all the data, and a key to an object hands on that object.
    /// A bare text such as "x" cannot stand alone as data, so it stays wrapped under its key.
    /// </summary>
    [Theory]
    [InlineData("", """{"part":{"a":1},"name":"x"}""")]
    [InlineData("missing", """{"part":{"a":1},"name":"x"}""")]
    [InlineData("part", """{"a":1}""")]
    [InlineData("name", """{"name":"x"}""")]
    public void AResultInheritsDataThatCanStillBeSaved(string key, string expected)
    {
        var glue = Glue(
            Craft with
            {
                haveCustomData = true,
                inheritCustomData = true,
                inheritFromSecond = true,
                inheritKey = key,
            }
        );
        Give(glue, 2);
        Give(Nail, 3, new("""{"part":{"a":1},"name":"x"}"""));
        play.Combine(glue, Nail).SaveAndLoad();
        Assert.Equal(SaveJson.Parse(expected).ToString(), play.StackOf(Plank).CustomData.JsonData);
    }

    [Fact]
    public void AReloadCostsOneBatteryAndNoneWhileTheGearIsPutAway()
    {
        Give(Items.Flashlight);
        Give(Items.Battery, 3);
        Assert.Equal(3, play.Combine(Items.Battery, Items.Flashlight).Count(Items.Battery));
        Assert.Equal(2, play.Equip(Items.Flashlight).Combine(Items.Battery, Items.Flashlight).Count(Items.Battery));
    }

    [Fact]
    public void ARecipeMayDrawThePieceOfGearThatItMakes()
    {
        var glue = Glue(
            new()
            {
                combineWithID = Nail.GUID,
                resultCombineID = Items.Lighter.GUID,
                selectAfterCombine = true,
                playerItemIndex = Items.Lighter.HandIndex,
            }
        );
        Give(glue);
        Give(Nail);
        Assert.True(play.Combine(glue, Nail).Carries(Items.Lighter));
        Assert.IsType<LighterItem>(Bag.PlayerItems.CurrentItem);
    }

    /// <summary>
    /// Must run before play is first used, or the entry misses the catalogue.
    /// </summary>
    private Item Glue(Recipe recipe)
    {
        Extra.Add(Entry("glue", 1, 1, 5, recipe));
        return Extra[^1];
    }
}
