using R3;

namespace Quillnox.Input;

/// <summary>What the player's language calls a key or button.</summary>
public static class ControlNames
{
    /// <summary>A control that the string table does not name, such as a letter, goes by what is printed on it.</summary>
    public static string Of(string path) =>
        GameLocalization.HasReference
        && InputControl.Find(path) is { } control
        && GameLocalization.Instance.LanguageDict.TryGetValue($"control.{control.Name}", out string? name)
            ? name
            : InputControl.DisplayNameOf(path);

    /// <summary>Calls back now and in every new language, for as long as the scene lasts.</summary>
    public static void Observe(Action onChange)
    {
        if (GameLocalization.HasReference && GameLocalization.Instance is var texts)
            texts.Disposables.Add(texts.OnLanguageChange.Subscribe(_ => onChange()));
    }
}
