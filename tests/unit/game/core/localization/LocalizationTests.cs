/*
 * Checks how texts follow the language, the key bindings and the device in use. Build sets up a
 * small table of three languages: English at index 0, Chinese at 1 and a deliberately faulty one
 * at 2. A subscriber gets its text at once and again whenever something it depends on changes, so
 * the tests subscribe first and then switch language, rebind or tap a gamepad.
 */
namespace Quillnox.Tests;

public sealed class LocalizationTests : ServicesFixture
{
    [Theory]
    [InlineData("door", "Door", "门")]
    [InlineData("*door", "door", "door")]
    [InlineData("unknown", "unknown", "unknown")]
    [InlineData("onlyenglish", "Spaced", "[Missing onlyenglish]")]
    public void ATextFollowsTheLanguage(string key, string english, string chinese)
    {
        GString text = key;
        string shown = "";
        text.SubscribeGloc(value => shown = value);
        Assert.Equal((english, english), (shown, text.Value));

        GameLocalization.Instance.ChangeLanguage(1);
        Assert.Equal((chinese, chinese), (shown, text.Value));
        Assert.Equal(key == "unknown", Test.Logged.Exists(line => line.Contains("is not found in the dictionary")));
    }

    [Fact]
    public void GlyphsFollowRebindingTheLanguageAndTheDeviceInHand()
    {
        GString hint = "hint";
        string titled = "";
        hint.SubscribeGlocMany();
        InputManager.GetBindingPath(Controls.USE, 0)!.SubscribeGlyphGloc("{0} [door]", text => titled = text);
        // Double braces in the table come out as single ones, as in a format string.
        Assert.Equal($"{Tag(Key.E)} or {Tag(Key.E)}, {{then}} {Tag(Key.Space)}", hint.Value);

        Rebind(Controls.USE, Key.Space);
        InputManager.ApplyInputRebindOverrides();
        // USE took Space from JUMP, so JUMP has no key left and falls back to the first sprite.
        Assert.Equal($"{Tag(Key.Space)} or {Tag(Key.Space)}, {{then}} <sprite=0>", hint.Value);

        GameLocalization.Instance.ChangeLanguage(1);
        Tap(GamepadButton.South);
        Assert.Equal(($"按{Tag(GamepadButton.West)}", $"{Tag(GamepadButton.West)} 门"), (hint.Value, titled));
    }

    [Fact]
    public void MovementIsShownAsFourKeysOrOneStick()
    {
        string shown = "";
        $"[{Controls.MOVEMENT}]".SubscribeGlocMany(text => shown = text);
        // The four parts appear in the order up, down, left, right.
        Assert.Equal($"{Tag(Key.W)}{Tag(Key.S)}{Tag(Key.A)}{Tag(Key.D)}", shown);
        Tap(GamepadButton.South);
        Assert.Equal(Tag(InputControl.LeftStick), shown);
    }

    [Fact]
    public void TheLanguageOutlastsTheSceneAndABadIndex()
    {
        GameLocalization.Instance.ChangeLanguage(1);
        // The table ends at index 2, so 3 is refused with an error and Chinese stays.
        GameLocalization.Instance.ChangeLanguage(3);
        Test.ExpectError("Invalid language index.");
        LoadScene();
        Assert.Equal("门", GameLocalization.Instance.LanguageDict["door"]);
    }

    [Fact]
    public void FaultsOfATableAreLoggedAndTheRestIsShown()
    {
        GameLocalization.Instance.ChangeLanguage(2);
        GString text = "door";
        text.SubscribeGlocMany();
        // The first of two equal keys wins and the second is logged. The text names no action, so
        // its brackets are shown unchanged and that is logged too.
        Assert.Equal("[nothing]", text.Value);
        Test.ExpectError("already been added. Key: door");
        Test.ExpectError("Could not find action map action");
    }

    protected override void Build(Entity root)
    {
        var table = new GameLocaizationTable
        {
            Languages =
            [
                Language(
                    ("door", "Door"),
                    ("only english", "Spaced"),
                    ("hint", "[input.action.use] or [input.action.use], {{then}} [input.action.jump]")
                ),
                Language(("door", "门"), ("hint", "按[input.action.use]")),
                Language(("door", "[nothing]"), ("door", "Second")),
            ],
        };
        root.Child("Managers")
            .With(new InputManager { inputActions = GameActions.Asset, inputSpritesAsset = Glyphs.Asset })
            .With(new GameLocalization { LocalizationTable = table });
    }

    private static LocalizationLanguage Language(params (string Key, string Text)[] texts) =>
        new()
        {
            LanguageName = "",
            Strings = [.. texts.Select(text => new LocalizationLanguage.LocalizationString(text.Key, text.Text))],
        };

    /// <summary>
    /// Taking the expected tag from the glyph asset keeps the tests independent of the order of its
    /// sprites.
    /// </summary>
    private static string Tag(InputControl control) => Glyphs.Asset.GetGlyphPath(control.Path);
}
