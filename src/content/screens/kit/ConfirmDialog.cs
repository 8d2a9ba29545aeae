using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

/// <summary>A question over a screen, closed until it is opened. Either answer closes it, and the focus starts on "cancel".</summary>
public sealed class ConfirmDialog
{
    private readonly Entity root;

    /// <param name="key">Its texts are this key's ".title", ".text" and ".yes".</param>
    public ConfirmDialog(Entity parent, string key, Action? onYes = null)
    {
        root = parent.Veil(key, 0.75f);
        root.ActiveSelf = false;
        var panel = root.Panel("Panel", Sized(820, 380));
        panel.Text($"{key}.title", Theme.Heading.Sized(48), Band(Align.Top, 70, -40, inset: 48), Align.Center);
        panel.Text($"{key}.text", Theme.Body.In(Theme.Muted), Band(Align.Top, 120, -120, inset: 64), Align.Center);

        var answers = panel.Row("Answers", Band(Align.Bottom, 60, 48), spacing: 24, Align.Center);
        Yes = answers.BoxButton($"{key}.yes", onYes);
        Yes.OnClick += Close;
        answers.BoxButton("menu.cancel", Close).AsBack().FocusFirst = true;
    }

    public Button Yes { get; }

    public void Open() => root.ActiveSelf = true;

    public void Close() => root.ActiveSelf = false;
}
