/*
 * Shows a title through two animator triggers, one at once and one after the duration. A flag, set
 * until the hide state has been left, keeps notices from overlapping.
 */
namespace Quillnox.Runtime;

/// <summary>The passing notice that an objective was added or completed.</summary>
public sealed class ObjectiveNotification : Component
{
    private bool isShowed;

    public required Animator Animator { get; init; }
    public required Label Title { get; init; }
    public string ShowTrigger { get; set; } = "Show";
    public string HideTrigger { get; set; } = "Hide";
    public string HideState { get; set; } = "Hide";

    /// <summary>Dropped while another notice shows.</summary>
    public void ShowNotification(string title, float duration)
    {
        if (isShowed)
            return;
        (Title.Text, isShowed) = (title, true);
        Animator.SetTrigger(ShowTrigger);
        StartRoutine(HideAfter(duration));
    }

    /// <summary>
    /// Without this, a routine cut short would leave the flag set and block every later notice.
    /// </summary>
    protected override void WhenDisabled() => isShowed = false;

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Animator.SetTrigger(HideTrigger);
        // Waits for the exit so that a new title cannot replace this one while it is still going
        // out.
        yield return new WaitForAnimatorStateExit(Animator, HideState);
        isShowed = false;
    }
}
