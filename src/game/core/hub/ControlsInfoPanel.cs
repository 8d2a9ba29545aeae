namespace Quillnox.Runtime;

/// <summary>The row of control hints. Sets stack up, and the top one is shown; an empty one hides the row.</summary>
public sealed class ControlsInfoPanel : Component
{
    private readonly Stack<ControlsContext[]> sets = new();

    public required IReadOnlyList<InteractButton> InteractButtons { get; init; }

    public void ShowInfo(ControlsContext[] contexts)
    {
        sets.Push(contexts);
        Refresh();
    }

    public void HideInfo()
    {
        sets.TryPop(out _);
        Refresh();
    }

    private void Refresh()
    {
        var contexts = sets.TryPeek(out var top) ? top : [];
        for (int i = 0; i < InteractButtons.Count; i++)
        {
            if (i < contexts.Length)
                InteractButtons[i].SetButton(contexts[i].InteractName, contexts[i].InputAction);
            else
                InteractButtons[i].HideButton();
        }
        Entity.ActiveSelf = contexts.Length > 0;
    }
}
