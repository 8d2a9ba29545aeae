using R3;

namespace Quillnox.Runtime;

/// <summary>Passes the starts and ends of dialogue on to a scene, for as long as it is enabled.</summary>
public sealed class DialogueEvents : Component
{
    private readonly CompositeDisposable disposables = [];

    public event Action? OnDialogueStart;
    public event Action? OnDialogueEnd;

    protected override void WhenEnabled()
    {
        disposables.Add(DialogueSystem.Instance.OnDialogueStart.Subscribe(_ => OnDialogueStart?.Invoke()));
        disposables.Add(DialogueSystem.Instance.OnDialogueEnd.Subscribe(_ => OnDialogueEnd?.Invoke()));
    }

    protected override void WhenDisabled() => disposables.Clear();
}
