namespace Quillnox.Content;

public sealed partial class Hud
{
    public Image InteractProgress { get; private set; } = null!;
    public CanvasGroup Paper { get; private set; } = null!;
    public Label PaperText { get; private set; } = null!;
    public CanvasGroup ExamineInfo { get; private set; } = null!;
    public Label ExamineText { get; private set; } = null!;

    private void AddExamining()
    {
        InteractProgress = MainPanel.Entity.Child("Progress").Add(new Image { Enabled = false });
        Paper = Sheet(GamePanel.Entity, "Paper", shown: false);
        PaperText = Paper.Entity.Add(new Label());
        ExamineInfo = Sheet(GamePanel.Entity, "Examine", shown: false);
        ExamineText = ExamineInfo.Entity.Add(new Label());
    }
}
