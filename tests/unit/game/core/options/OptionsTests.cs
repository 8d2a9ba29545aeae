/*
 * Follows an option from its widget to its observers, the options file, the next scene and the
 * next run. Changing a widget has no effect elsewhere until ApplyOptions, which tells the
 * observers, writes the file and also applies pending rebinds; DiscardChanges goes back to the
 * last applied values. Build fills the menu from simple row templates, so the tests can move the
 * widgets by option name. Observed collects what an observer is told, starting with the current
 * value.
 */
namespace Quillnox.Tests;

public sealed class OptionsTests : ServicesFixture
{
    [Fact]
    public void ApplyingTellsObserversWritesTheFileAndLastsIntoTheNextScene()
    {
        var (volumes, smoothing) = (Observed(GameOptions.Volume), Observed(GameOptions.Smoothing));
        Widget<OptionsSlider>(GameOptions.Volume).Slider.Value = 0.474f;
        // One step back from the first language wraps round to the last, which is index 1.
        Widget<OptionsRadio>(GameOptions.Language).ChangeOption(-1);
        Rebind(Controls.JUMP, Key.J);
        Assert.Equal([1f], volumes);

        OptionsManager.Instance.ApplyOptions();
        Test.Frames(2);
        // The slider snaps 0.474 to 0.45. The observer heard 1 on subscribing and 0.45 on
        // applying.
        Assert.Equal([1f, 0.45f], volumes);
        // Smoothing did not change, so applying does not tell its observer again.
        Assert.Equal([false], smoothing);
        Assert.Equal(0.45f, Test.World.Audio.Volume);
        Assert.Equal("关", Widget<OptionsRadio>(GameOptions.Smoothing).RadioText.Text);
        Assert.Equal("<Keyboard>/j", InputManager.GetBindingPath(Controls.JUMP, 0)!.EffectivePath);

        string file = File.ReadAllText(OptionsManager.OptionsPath);
        Assert.All(
            ["\"language\": 1,", "\"smoothing\": false", "\"fov\": 65.0", "\"volume\": 0.45"],
            member => Assert.Contains(member, file)
        );

        LoadScene();
        Assert.Equal([0.45f], Observed(GameOptions.Volume));
        Assert.Equal(1, GameLocalization.Instance.CurrentLanguageIndex);
    }

    [Fact]
    public void DiscardingReturnsToTheValueLastApplied()
    {
        var widget = Widget<OptionsSlider>(GameOptions.FieldOfView);
        widget.Slider.Value = 80;
        OptionsManager.Instance.ApplyOptions();
        widget.Slider.Value = 55;
        // The slider goes back to the applied 80, not to the default of 65.
        OptionsManager.Instance.DiscardChanges();
        Assert.Equal((80f, "80", false), (widget.Slider.Value, widget.SliderText.Text, widget.IsChanged));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesRebindsPending()
    {
        // A directory in place of the options file makes the write fail. The rebind must then stay
        // unapplied, so Space still works.
        Directory.CreateDirectory(OptionsManager.OptionsPath);
        Rebind(Controls.JUMP, Key.J);
        OptionsManager.Instance.ApplyOptions();
        Test.Frames(2);
        Test.ExpectError("GameOptions.json");
        Assert.Equal("<Keyboard>/space", InputManager.GetBindingPath(Controls.JUMP, 0)!.EffectivePath);
    }

    [Theory]
    [InlineData("""{ "fov": 80.0, "language": 1 }""", 80, 1, false)]
    [InlineData("""{ "fov": 1e300, "language": 99999999999999999999999 }""", 90, 1, false)]
    [InlineData("""{ "fov": NaN, "language": [1], "bloom": null }""", 65, 0, false)]
    [InlineData("""{ "fov": 80.0, "lang""", 65, 0, true)]
    [InlineData("[]", 65, 0, true)]
    [InlineData("", 65, 0, true)]
    public void ARunStartsWithWhatCanBeUsedOfTheFile(string file, float fov, int language, bool isDamaged)
    {
        using var run = new TestWorld();
        // The file must be in place before the services start, because they read it then.
        run.World.Files.ReplaceFile(OptionsManager.OptionsPath, System.Text.Encoding.UTF8.GetBytes(file));
        run.Spawn(Services.Build());
        run.Frames();

        Assert.Equal([fov], Observed(GameOptions.FieldOfView));
        Assert.Equal(language, GameLocalization.Instance.CurrentLanguageIndex);
        Assert.Equal(isDamaged, run.Logged.Exists(line => line.Contains("could not be read")));
    }

    [Fact]
    public void ThePictureFollowsItsOptions()
    {
        var volume = Test.Spawn(
            new EffectVolume { Profile = [new ColorGrade(), new Bloom(), new Vignette(), new Grain()] }
        );
        var camera = Test.Spawn(new VirtualCamera());
        Test.Spawn(GameOptions.ForPicture(volume, camera));
        Test.Frames();
        Widget<OptionsSlider>(GameOptions.Brightness).Slider.Value = 1;
        Widget<OptionsRadio>(GameOptions.Grain).ChangeOption(1);
        OptionsManager.Instance.ApplyOptions();

        Assert.Equal((65f, 1.5f), (camera.FieldOfView, volume.Find<ColorGrade>()!.Exposure.Value));
        // Grain is last in the profile and the only effect switched off.
        Assert.Equal([true, true, true, false], volume.Profile.Select(effect => effect.Active));
    }

    protected override void Build(Entity root)
    {
        var manager = root.Adopt(Services.Build(GameOptions.Asset(Radio, Slider))).Get<OptionsManager>();
        // The links must exist before they can be given parents, and BuildOptions needs the
        // parents to place the rows.
        manager.RefreshOptions();
        foreach (var link in manager.OptionLinks)
            link.SectionParent = root.Child(link.SectionReference.Name).Transform;
        manager.BuildOptions();
    }

    private static Template Radio(string name, string title) =>
        new(
            name,
            () =>
            {
                // The row is named after the title, which is how Widget finds it again.
                var row = new Entity(title);
                return row.With(
                    new OptionsRadio { RadioText = row.Add(new Label()), Options = GameOptions.LanguageNames() }
                );
            }
        );

    private static Template Slider(string name, string title) =>
        new(
            name,
            () =>
            {
                var row = new Entity(title);
                var widget = row.Add(
                    new OptionsSlider { Slider = row.Add(new Slider()), SliderText = row.Add(new Label()) }
                );
                // The slider reports to its widget only through this handler; without it, moving
                // the slider would change no option.
                widget.Slider.OnValueChanged += widget.SetSliderValue;
                return row;
            }
        );

    private static List<object> Observed(string option)
    {
        List<object> values = [];
        OptionsManager.ObserveOption(option, values.Add);
        // The observer keeps adding to this list after it is returned, so a test can apply options
        // and look at it again.
        return values;
    }

    private T Widget<T>(string option)
        where T : OptionBehaviour => Test.World.Scenes.FindNamed(option)!.Get<T>();
}
