namespace Quillnox.Runtime;

/// <summary>The notice of something picked up, which comes, stays a while and removes itself.</summary>
public sealed class ItemPickupElement : Component
{
    public required Label PickupText { get; init; }
    public required Image PickupIcon { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The side of the square that the icon is fitted into.</summary>
    public float FitSize { get; set; } = 50;

    /// <summary>The name of both a trigger and a state.</summary>
    public string ShowAnimation { get; set; } = "Show";

    /// <inheritdoc cref="ShowAnimation"/>
    public string HideAnimation { get; set; } = "Hide";

    public void ShowItemPickup(string text, Sprite? icon, float time)
    {
        PickupText.Text = text;
        PickupIcon.ShowFitted(icon, new(FitSize));
        StartRoutine(Show(time));
    }

    private IEnumerator Show(float time)
    {
        Animator.SetTrigger(ShowAnimation);
        yield return new WaitForAnimatorClip(Animator, ShowAnimation);
        yield return Wait.Seconds(time);
        Animator.SetTrigger(HideAnimation);
        yield return new WaitForAnimatorClip(Animator, HideAnimation);
        Entity.Destroy();
    }
}
