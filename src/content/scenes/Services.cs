namespace Quillnox.Content;

/// <summary>What every scene needs before anything else: input, texts and options.</summary>
public static class Services
{
    /// <summary>A scene with an options menu passes options that have widgets; see <see cref="GameOptions.Asset"/>.</summary>
    public static Entity Build(OptionsAsset? options = null)
    {
        var texts = new GameLocalization { LocalizationTable = Texts.Table };
        var changeLanguage = new GenericReflectionField
        {
            Instance = texts,
            ReflectType = GenericReflectionField.ReflectionType.Method,
            ReflectName = nameof(GameLocalization.ChangeLanguage),
        };
        return new Entity("Services")
            .With(new InputManager { inputActions = GameActions.Asset, inputSpritesAsset = Glyphs.Asset })
            .With(new ControlsFeed())
            .With(texts)
            .With(new OptionsManager { OptionsAsset = options ?? GameOptions.Asset(), ShowDebug = false })
            .With(new OptionObserver { OptionName = GameOptions.Language, OptionAction = changeLanguage })
            .With(GameOptions.ForSound());
    }
}
