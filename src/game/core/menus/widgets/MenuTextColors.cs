namespace Quillnox.Runtime;

/// <summary>Colours a text by whether its button can be used.</summary>
public sealed class MenuTextColors : Component
{
    public Label? Text { get; init; }
    public Button? TextButton { get; init; }
    public required Color NormalColor { get; init; }
    public required Color DisabledColor { get; init; }

    protected override void EachFrame()
    {
        if (TextButton is not null)
            Text?.Color = TextButton.Interactable ? NormalColor : DisabledColor;
    }
}
