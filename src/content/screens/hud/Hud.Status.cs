namespace Quillnox.Content;

public sealed partial class Hud
{
    public Slider HealthBar { get; private set; } = null!;
    public Label HealthPercent { get; private set; } = null!;
    public HeartbeatTrace Heartbeat { get; private set; } = null!;
    public Slider Stamina { get; private set; } = null!;
    public CanvasGroup Hint { get; private set; } = null!;
    public ControlsInfoPanel ControlHints { get; private set; } = null!;
    public CanvasGroup SavingIcon { get; private set; } = null!;

    private void AddStatus()
    {
        var main = MainPanel.Entity;
        HealthBar = main.Child("Health").Add(new Slider { Interactable = false });
        HealthPercent = main.Child("Health number")
            .With(UiRect.At(Align.BottomLeft, new(40, 40), new(100, 40)))
            .Add(new Label());
        var pulse = main.Child("Pulse").With(UiRect.At(Align.BottomLeft, new(140, 60), new(100, 2)));
        Heartbeat = pulse.Add(new HeartbeatTrace { Beat = pulse.Add(new Image()), FlatLine = pulse.Add(new Image()) });
        Stamina = main.Child("Stamina").With(new CanvasGroup()).Add(new Slider { Interactable = false });
        Hint = Sheet(AlertsPanel.Entity, "Hint", shown: false);
        Hint.Entity.Add(new Label { Align = Align.Center });
        ControlHints = GamePanel.Entity.Child("Control hints").Add(new ControlsInfoPanel { InteractButtons = [] });
        SavingIcon = Sheet(GamePanel.Entity, "Saving", shown: false);
    }
}
