namespace Quillnox.Content;

/// <summary>A level's interface. Its panels are listed from back to front.</summary>
public sealed partial class Hud
{
    public Hud(Entity root)
    {
        var screen = root.Child("Interface").With(new Canvas());
        GamePanel = Sheet(screen, "Game");
        Overlays = Sheet(GamePanel.Entity, "Overlays").Entity;
        MainPanel = Sheet(GamePanel.Entity, "Main");
        InventoryPanel = Sheet(GamePanel.Entity, "Inventory", shown: false);
        TabPanel = Sheet(GamePanel.Entity, "Tabs", shown: false);
        AlertsPanel = Sheet(GamePanel.Entity, "Alerts");
        PausePanel = Sheet(screen, "Pause", shown: false);
        DeadPanel = Sheet(screen, "Death", shown: false);

        AddStatus();
        AddExamining();
        AddMenus();

        Fader = screen.Fader();
    }

    /// <summary>Everything but the pause and death screens.</summary>
    public CanvasGroup GamePanel { get; }

    /// <summary>The panels of hand-held gear and puzzles; hidden behind the inventory.</summary>
    public Entity Overlays { get; }

    /// <summary>What is shown in ordinary play.</summary>
    public CanvasGroup MainPanel { get; }

    public CanvasGroup InventoryPanel { get; }
    public CanvasGroup TabPanel { get; }
    public CanvasGroup AlertsPanel { get; }
    public CanvasGroup PausePanel { get; }
    public CanvasGroup DeadPanel { get; }
    public BackgroundFader Fader { get; }

    private static CanvasGroup Sheet(Entity parent, string name, bool shown = true) =>
        parent.Child(name).With(UiRect.Stretched()).Add(new CanvasGroup { Alpha = shown ? 1 : 0 });
}
