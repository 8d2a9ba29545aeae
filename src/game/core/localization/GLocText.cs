namespace Quillnox.Runtime;

/// <summary>Hands a localized text to whatever shows it, now and in every new language.</summary>
public sealed class GLocText : Component
{
    public event Action<string>? OnUpdateText;

    public required GString GlocKey { get; init; }

    /// <summary>Action names in square brackets become glyphs.</summary>
    public bool ObserveMany { get; set; }

    protected override void WhenStarted()
    {
        if (!GameLocalization.HasReference)
            return;
        if (ObserveMany)
            GlocKey.SubscribeGlocMany(Show);
        else
            GlocKey.SubscribeGloc(Show);
    }

    private void Show(string text) => OnUpdateText?.Invoke(text);
}
