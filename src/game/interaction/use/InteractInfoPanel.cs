/*
 * Shows and hides a panel by fading its canvas group, and fills in its texts. ShowInfo and
 * HideInfo only choose the goal of the fade, and the frame update moves the alpha towards it, so
 * the last texts stay readable while the panel fades out.
 */
namespace Quillnox.Runtime;

/// <summary>The name of the object under the crosshair, and what can be done with it.</summary>
public sealed class InteractInfoPanel : Component
{
    private bool fadeState;

    public required CanvasGroup Group { get; init; }
    public required Label InteractName { get; init; }
    public required IReadOnlyList<InteractButton> InteractButtons { get; init; }

    /// <summary>Alpha a second.</summary>
    public float FadeSpeed { get; set; } = 5;

    public void ShowInfo(InteractInfo info)
    {
        // An empty name leaves the former text standing.
        if (!string.IsNullOrEmpty(info.ObjectName))
            InteractName.Text = info.ObjectName;
        // Runs over the buttons, not the contexts: a button without a context is hidden, and
        // contexts beyond the last button are not shown.
        for (int i = 0; i < InteractButtons.Count; i++)
        {
            if (i < info.Contexts.Length && info.Contexts[i] is { } context)
                InteractButtons[i].SetButton(context.InteractName, context.InputAction);
            else
                InteractButtons[i].HideButton();
        }
        fadeState = true;
    }

    public void HideInfo() => fadeState = false;

    /// <summary>
    /// At a speed of 5, a full fade takes 0.2 seconds.
    /// </summary>
    protected override void EachFrame() =>
        Group.Alpha = Mathx.MoveTowards(Group.Alpha, fadeState ? 1 : 0, FadeSpeed * Clock.Delta);
}
