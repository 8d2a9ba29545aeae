/*
 * Declares the settings menu as data and builds the observers that carry its values into a scene.
 * Asset lists the options by section, while ForSound and ForPicture cover the listener's volume,
 * the audio buses, exposure, field of view and effects. The two sides are joined by option name,
 * so an observer must watch the very string its option was declared with. Title derives text keys
 * from the same names, so one constant ties together an option, its observer and its label.
 */
namespace Quillnox.Content;

/// <summary>The player's settings, and what each of them is wired to.</summary>
public static class GameOptions
{
    /// <summary>
    /// These strings are also the tails of the title keys, as "fov" gives "options.fov", so a
    /// changed value needs its text entry changed too.
    /// </summary>
    public const string Language = "language";
    public const string Sensitivity = "sensitivity";
    public const string Smoothing = "smoothing";
    public const string SmoothingSpeed = "smoothing_speed";
    public const string FieldOfView = "fov";
    public const string Brightness = "brightness";
    public const string Bloom = "bloom";
    public const string Grain = "grain";
    public const string Vignette = "vignette";
    public const string FrameRate = "frame_rate";
    public const string Volume = "volume";
    public const string EffectsVolume = "volume_effects";
    public const string MusicVolume = "volume_music";
    public const string VoiceVolume = "volume_voice";

    /// <summary>The options. A scene with a menu says which widget shows each, given its name and its title's key.</summary>
    public static OptionsAsset Asset(
        Func<string, string, Template>? radio = null,
        Func<string, string, Template>? slider = null
    )
    {
        // Each call builds a new asset. Without the radio or slider delegate the templates stay
        // null, but names, defaults and limits are still filled in. The language is chosen by
        // index, so a table of three languages gives limits of 0 and 2.
        return new()
        {
            Sections =
            [
                Section(
                    "general",
                    new OptionCustomInteger
                    {
                        Name = Language,
                        Title = Title(Language),
                        Template = radio?.Invoke(Language, Title(Language)),
                        SliderLimits = new(0, Texts.Table.Languages.Count - 1),
                    },
                    Number(Sensitivity, 2, new(0.2f, 6), step: 0.1f),
                    Switch(Smoothing, isOn: false),
                    Number(SmoothingSpeed, 8, new(2, 15), step: 1)
                ),
                Section(
                    "picture",
                    Number(FieldOfView, 65, new(50, 90), step: 1),
                    Number(Brightness, 0.5f, new(0, 1)),
                    Switch(Bloom),
                    Switch(Grain),
                    Switch(Vignette),
                    Switch(FrameRate, isOn: false)
                ),
                Section("sound", Level(Volume), Level(EffectsVolume), Level(MusicVolume), Level(VoiceVolume)),
            ],
        };

        // On unless the caller says otherwise, as smoothing and the frame rate do.
        OptionCustomBoolean Switch(string name, bool isOn = true) =>
            new()
            {
                Name = name,
                Title = Title(name),
                Template = radio?.Invoke(name, Title(name)),
                DefaultValue = isOn,
                OffName = "options.off",
                OnName = "options.on",
            };

        // The step falls back to 0.05, so brightness moves in twentieths of its range from 0 to 1.
        OptionCustomFloat Number(string name, float value, MinMax limits, float step = 0.05f) =>
            new()
            {
                Name = name,
                Title = Title(name),
                Template = slider?.Invoke(name, Title(name)),
                DefaultValue = value,
                SliderLimits = limits,
                SnapValue = step,
            };

        // Full volume by default.
        OptionCustomFloat Level(string name) => Number(name, 1, new(0, 1));
    }

    /// <summary>The choices of the language's radio: each language under its own name.</summary>
    public static GString[] LanguageNames() =>
        [.. Texts.Table.Languages.Select(language => (GString)$"*{language!.LanguageName}")];

    /// <summary>
    /// The overall volume acts on the listener and so names no bus; each of the others names the
    /// bus it governs.
    /// </summary>
    public static CustomOptionObservers ForSound() =>
        new()
        {
            OptionObservers =
            [
                new OptionListenerVolume { ObserveOptionName = Volume },
                new OptionBusVolume { ObserveOptionName = EffectsVolume, Bus = AudioBus.Effects },
                new OptionBusVolume { ObserveOptionName = MusicVolume, Bus = AudioBus.Music },
                new OptionBusVolume { ObserveOptionName = VoiceVolume, Bus = AudioBus.Voice },
            ],
        };

    /// <summary>Brightness and the effect switches for a scene's global volume, and the player's field of view.</summary>
    public static CustomOptionObservers ForPicture(EffectVolume volume, VirtualCamera? playerCamera = null)
    {
        // Read once, when the observers are built, to centre the brightness range on the scene's
        // own look: an exposure of 0.5 gives limits of -1 and 2. A volume without a ColorGrade
        // counts as 0.
        float exposure = volume.Find<ColorGrade>()?.Exposure.Value ?? 0;
        return new()
        {
            OptionObservers =
            [
                new OptionBrightness
                {
                    ObserveOptionName = Brightness,
                    Volume = volume,
                    ExposureLimits = new(exposure - 1.5f, exposure + 1.5f),
                },
                new OptionCameraFOV { ObserveOptionName = FieldOfView, VirtualCamera = playerCamera },
                EffectSwitch<Bloom>(Bloom, volume),
                EffectSwitch<Grain>(Grain, volume),
                EffectSwitch<Vignette>(Vignette, volume),
            ],
        };
    }

    /// <summary>
    /// T finds the component's index in the volume, and the name picks the option. Where a call
    /// repeats a word, the type argument is the effect and the ordinary argument is the constant of
    /// the same name.
    /// </summary>
    private static OptionVolumeActive EffectSwitch<T>(string name, EffectVolume volume)
        where T : Effect => new() { ObserveOptionName = name, volumeComponent = new(volume, volume.IndexOf<T>()) };

    private static string Title(string name) => $"options.{name}";

    /// <summary>
    /// Headings go through Title as well: "picture" becomes "options.section.picture".
    /// </summary>
    private static OptionsAsset.OptionsSection Section(string name, params OptionModule[] items) =>
        new(new(Title($"section.{name}"), name), items);
}
