namespace Quillnox.Tools;

/// <summary>Fades of an interface group. Speeds are alpha per second.</summary>
public sealed class CanvasGroupFader : Rostered<CanvasGroupFader>
{
    private CanvasGroup? fading;

    /// <summary>Activates the group and fades it; a fade-out leaves it active.</summary>
    public static IEnumerator StartFade(CanvasGroup group, bool fadeIn, float speed, Action? onFade = null)
    {
        group.Entity.ActiveSelf = true;
        float target = fadeIn ? 1 : 0;
        for (float alpha = group.Alpha; alpha != target; )
        {
            group.Alpha = alpha = Mathx.MoveTowards(alpha, target, group.World.Clock.Delta * speed);
            yield return null;
        }
        group.Alpha = target;
        onFade?.Invoke();
    }

    /// <summary>Runs a fade on an entity of its own, so that it ends whatever becomes of the caller.</summary>
    public static void StartFadeInstance(CanvasGroup group, bool fadeIn, float speed, Action? onFade = null)
    {
        StopFadeInstances(group);
        var fader = new CanvasGroupFader { fading = group };
        group.World.Scenes.Spawn(new Entity("CanvasGroupFader").With(fader));
        fader.StartRoutine(
            StartFade(
                group,
                fadeIn,
                speed,
                () =>
                {
                    fader.Entity.Destroy();
                    onFade?.Invoke();
                }
            )
        );
    }

    /// <summary>Abandons a group's fades, so that an old one does not undo what is set next.</summary>
    public static void StopFadeInstances(CanvasGroup group)
    {
        foreach (var fader in group.World.Roster<CanvasGroupFader>())
        {
            if (fader.fading != group)
                continue;
            fader.StopAllRoutines();
            fader.Entity.Destroy();
        }
    }
}
