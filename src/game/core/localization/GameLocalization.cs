/*
 * Builds one dictionary from the chosen language's strings and answers lookups from it. The
 * dictionary is made on the first read of LanguageDict, or by ChangeLanguage, which then signals
 * OnLanguageChange so that each ObserveGloc stream looks its key up again. The chosen index is
 * kept in World.Local, outside this component, and outranks DefaultLanguage. Subscriptions placed
 * in Disposables end when the component is destroyed.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>Turns keys into texts of the current language, and delivers them again when the language changes.</summary>
public sealed class GameLocalization : Singleton<GameLocalization>
{
    private Dictionary<string, string>? languageDict;
    /// <summary>
    /// Set only when a dictionary is built from a real language, so a failed build leaves the
    /// earlier index.
    /// </summary>
    private int currentLanguageIndex;

    public GameLocaizationTable? LocalizationTable { get; init; }

    /// <summary>Holds until <see cref="ChangeLanguage"/> is first called, in this scene or an earlier one.</summary>
    public int DefaultLanguage { get; set; }

    public bool ShowWarnings { get; set; } = true;

    /// <summary>Owns the subscriptions of the scene's texts.</summary>
    public CompositeDisposable Disposables { get; } = [];

    /// <summary>
    /// A BehaviorSubject replays its value to each new subscriber, which is why ObserveGloc
    /// delivers a text at once.
    /// </summary>
    public BehaviorSubject<Unit> OnLanguageChange { get; } = new(Unit.Default);

    public IReadOnlyDictionary<string, string> LanguageDict =>
        languageDict ??= GenerateLangDictionary(World.Local<Choice>().Index ?? DefaultLanguage);

    public int CurrentLanguageIndex => currentLanguageIndex;

    protected override int Order => Orders.Texts;

    private IReadOnlyList<LocalizationLanguage?> Languages => LocalizationTable?.Languages ?? [];

    public string GetLocalizedString(string key) => LanguageDict.GetValueOrDefault(key) ?? $"[Missing {key}]";

    /// <summary>The key's text at once, and again in every new language.</summary>
    public Observable<string> ObserveGloc(string key) => OnLanguageChange.Select(_ => GetLocalizedString(key));

    public void ChangeLanguage(int newLanguageIndex)
    {
        if (!IsLanguage(newLanguageIndex))
        {
            Log.Error("Invalid language index.");
            return;
        }
        World.Local<Choice>().Index = newLanguageIndex;
        // The dictionary is replaced before the signal, because subscribers read LanguageDict
        // while OnNext runs.
        languageDict = GenerateLangDictionary(newLanguageIndex);
        OnLanguageChange.OnNext(Unit.Default);
    }

    public LocalizationLanguage? GetDefaultLocalization()
    {
        if (Languages.Count == 0)
        {
            Log.Error("Localization table is empty or null.");
            return null;
        }
        if (IsLanguage(DefaultLanguage))
            return Languages[DefaultLanguage];
        Log.Warning("Invalid language index. Falling back to first language.");
        return Languages[0];
    }

    protected override void WhenDestroyed() => Disposables.Dispose();

    private bool IsLanguage(int index) => index >= 0 && index < Languages.Count;

    /// <summary>
    /// Each failure logs an error and returns an empty dictionary, not null, so LanguageDict keeps
    /// it and doesn't build again on every read.
    /// </summary>
    private Dictionary<string, string> GenerateLangDictionary(int index)
    {
        Dictionary<string, string> texts = [];
        if (Languages.Count == 0)
            Log.Error(
                "Localization table is empty or null. Make sure that at least one language is added to the localization table and that it's not null."
            );
        else if (!IsLanguage(index))
            Log.Error(
                $"Invalid language index [{index}]. Make sure the default language is assigned to the correct language."
            );
        else if (Languages[index] is not { } language)
            Log.Error(
                "Selected language is null. Make sure that the selected language index is assigned to the localization table."
            );
        else
        {
            currentLanguageIndex = index;
            foreach (var (spacedKey, value) in language.Strings)
            {
                if (string.IsNullOrEmpty(spacedKey) || string.IsNullOrEmpty(value))
                    continue;
                // Spaces go from the table's keys but not from the key looked up: "menu. play" is
                // stored as "menu.play" and found only under that.
                string key = spacedKey.Replace(" ", "");
                // On a duplicate the first text stays.
                if (!texts.TryAdd(key, value))
                    Log.Error("Key with the same name has already been added. Key: " + key);
            }
        }
        return texts;
    }

    /// <summary>The language last chosen in this run.</summary>
    private sealed class Choice
    {
        public int? Index { get; set; }
    }
}
