namespace Quillnox.Runtime;

/// <summary>Hands a localized text to whatever shows it, now and in every new language.</summary>
public sealed class GLocText : Component
{
    private GameLocalization? source;

    public event Action<string>? OnUpdateText;

    public required GString GlocKey { get; init; }

    /// <summary>Action names in square brackets become glyphs.</summary>
    public bool ObserveMany { get; set; }

    protected override void WhenStarted() => Subscribe();

    /// <summary>A text that is kept across scene loads outlives the service that it listened to.</summary>
    protected override void WhenEnabled()
    {
        if (source is { IsAlive: false })
            Subscribe();
    }

    private void Subscribe()
    {
        if (!GameLocalization.HasReference)
            return;
        source = GameLocalization.Instance;
        if (ObserveMany)
            GlocKey.SubscribeGlocMany(Show);
        else
            GlocKey.SubscribeGloc(Show);
    }

    private void Show(string text) => OnUpdateText?.Invoke(text);
}
