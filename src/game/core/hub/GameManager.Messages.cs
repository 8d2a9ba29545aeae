namespace Quillnox.Runtime;

// Each kind of message has a routine of its own, which only the next message of that kind stops.
public sealed partial class GameManager
{
    private const float SaveFailedSeconds = 5;
    private const float NoRoomSeconds = 4;

    private Routine? hintRoutine;
    private Routine? paperRoutine;
    private Routine? examineRoutine;

    public required ControlsInfoPanel ControlsInfoPanel { get; init; }

    /// <summary>Its fill shows how far a held interaction has come.</summary>
    public required Image InteractProgress { get; init; }

    /// <summary>A group with a label below it.</summary>
    public required CanvasGroup HintMessageGroup { get; init; }

    public float HintMessageFadeSpeed { get; set; } = 2;
    public GString SaveFailedText { get; set; } = "hint.save_failed";
    public GString NoRoomText { get; set; } = "hint.no_room";

    public required CanvasGroup PaperPanel { get; init; }
    public required Label PaperText { get; init; }
    public required float PaperFadeSpeed { get; init; }

    public required CanvasGroup ExamineInfoPanel { get; init; }
    public required Label ExamineText { get; init; }
    public required float ExamineFadeSpeed { get; init; }

    public void ShowHintMessage(string text, float time)
    {
        HintMessageGroup.Entity.FindBelow<Label>(includeInactive: true)!.Text = text;
        hintRoutine?.Stop();
        hintRoutine = StartRoutine(Show());

        IEnumerator Show()
        {
            yield return CanvasGroupFader.StartFade(HintMessageGroup, true, HintMessageFadeSpeed);
            yield return Wait.Seconds(time);
            yield return CanvasGroupFader.StartFade(HintMessageGroup, false, HintMessageFadeSpeed);
            HintMessageGroup.Entity.ActiveSelf = false;
        }
    }

    /// <summary>Tells the player why something could not be taken.</summary>
    public void ShowNoRoomHint() => ShowHintMessage(NoRoomText, NoRoomSeconds);

    /// <summary>Clears the middle of the screen for something that is about to be worked there.</summary>
    public void HideHintMessage()
    {
        hintRoutine?.Stop();
        (HintMessageGroup.Alpha, HintMessageGroup.Entity.ActiveSelf) = (0, false);
    }

    public void ShowPaperInfo(bool show, bool noFade, string paperText = "")
    {
        PaperPanel.Entity.ActiveSelf = show || !noFade;
        ShowText(ref paperRoutine, PaperPanel, PaperText, show ? paperText : null, noFade ? null : PaperFadeSpeed);
    }

    public void ShowExamineInfo(bool show, bool noFade, string examineText = "") =>
        ShowText(
            ref examineRoutine,
            ExamineInfoPanel,
            ExamineText,
            show ? examineText : null,
            noFade ? null : ExamineFadeSpeed
        );

    public void ShowInteractProgress(bool show, float progress) =>
        (InteractProgress.Enabled, InteractProgress.FillAmount) = (show, show ? progress : 0);

    public void ShowControlsInfo(bool show, params ControlsContext[] contexts)
    {
        if (show)
            ControlsInfoPanel.ShowInfo(contexts);
        else
            ControlsInfoPanel.HideInfo();
    }

    /// <summary>With no text the panel hides, and with no speed the change is immediate.</summary>
    private void ShowText(ref Routine? fade, CanvasGroup panel, Label label, string? text, float? speed)
    {
        fade?.Stop();
        if (speed is null)
            (label.Text, panel.Alpha) = (text ?? "", text is null ? 0 : 1);
        else
        {
            label.Text = text ?? label.Text;
            fade = StartRoutine(
                CanvasGroupFader.StartFade(panel, text is not null, speed.Value, () => label.Text = text ?? "")
            );
        }
    }
}
