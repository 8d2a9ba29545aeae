using R3;

namespace Quillnox.Runtime;

// The panels, and the pause and inventory screens. The world keeps running behind both.
public sealed partial class GameManager
{
    public enum PanelType
    {
        GamePanel,
        PausePanel,
        DeadPanel,
        MainPanel,
        InventoryPanel,
        MapPanel,
    }

    public required CanvasGroup GamePanel { get; init; }
    public required CanvasGroup PausePanel { get; init; }
    public required CanvasGroup DeadPanel { get; init; }
    public required CanvasGroup HUDPanel { get; init; }
    public required CanvasGroup TabPanel { get; init; }
    public required CanvasGroup InventoryPanel { get; init; }
    public required CanvasGroup AlertsPanel { get; init; }

    /// <summary>Hidden while the inventory is shown.</summary>
    public required Entity OverlaysParent { get; init; }

    /// <summary>False in a level where nothing is carried, whose inventory then never opens.</summary>
    public bool HasInventory { get; set; } = true;

    public required Button SaveGameButton { get; init; }
    public required Button LoadGameButton { get; init; }

    /// <summary>The game, pause or death panel has been put in front of the other two.</summary>
    public event Action<PanelType>? OnPanelInFront;

    public BehaviorSubject<bool> IsPausedSubject { get; } = new(false);
    public BehaviorSubject<bool> InventoryShownSubject { get; } = new(false);

    public bool IsPaused
    {
        get => IsPausedSubject.Value;
        set => IsPausedSubject.OnNext(value);
    }

    public bool IsInventoryShown
    {
        get => InventoryShownSubject.Value;
        set => InventoryShownSubject.OnNext(value);
    }

    private bool TakesRequests => PlayerPresence.IsUnlockedAndCamera && !PlayerDied && !isInputLocked && !isLeaving;

    /// <summary>Tells the present value at once, and every change for as long as the hub lives.</summary>
    public static void SubscribePauseEvent(Action<bool> onPaused) =>
        Instance.IsPausedSubject.Subscribe(onPaused).HandleDisposable();

    /// <inheritdoc cref="SubscribePauseEvent"/>
    public static void SubscribeInventoryEvent(Action<bool> onInventoryShown) =>
        Instance.InventoryShownSubject.Subscribe(onInventoryShown).HandleDisposable();

    public void ShowPanel(PanelType panel)
    {
        Log.Info(panel.ToString());
        if (panel == PanelType.MapPanel)
            return;

        if (panel == PanelType.DeadPanel)
            CloseMenus();
        else if (PlayerDied)
            return;

        BringForward(panel is PanelType.PausePanel or PanelType.DeadPanel ? panel : PanelType.GamePanel);
        if (panel == PanelType.MainPanel)
        {
            DisableAllGamePanels();
            HUDPanel.Alpha = AlertsPanel.Alpha = 1;
        }
        else if (panel == PanelType.InventoryPanel)
        {
            HUDPanel.Alpha = AlertsPanel.Alpha = 0;
            InventoryPanel.Alpha = TabPanel.Alpha = 1;
            IsInventoryShown = true;
        }

        if (panel is PanelType.PausePanel or PanelType.DeadPanel or PanelType.MainPanel)
            ADSS.Ins.ShowCustomAd();
    }

    public void DisableAllGamePanels()
    {
        HUDPanel.Alpha = TabPanel.Alpha = InventoryPanel.Alpha = 0;
        IsInventoryShown = false;
    }

    public void DisableAllFeaturePanels() => InventoryPanel.Alpha = AlertsPanel.Alpha = 0;

    public void SetPanelInteractable(PanelType panel)
    {
        GamePanel.Interactable = GamePanel.BlocksRaycasts = panel == PanelType.GamePanel;
        PausePanel.Interactable = PausePanel.BlocksRaycasts = panel == PanelType.PausePanel;
        DeadPanel.Interactable = DeadPanel.BlocksRaycasts = panel == PanelType.DeadPanel;
    }

    public void SetSaveInteractable(bool saveBtnState, bool loadBtnState) =>
        (SaveGameButton.Interactable, LoadGameButton.Interactable) = (saveBtnState, loadBtnState);

    /// <summary>Pauses or resumes, as the pause action does.</summary>
    public void PauseNew()
    {
        if (!TakesRequests || IsInventoryShown)
            return;
        IsPaused = !IsPaused;
        BringForward(IsPaused ? PanelType.PausePanel : PanelType.GamePanel);
        if (IsPaused)
            ADSS.Ins.ShowCustomAd();
        HoldPlayerBehindMenu(IsPaused);
    }

    public void ResumeGame()
    {
        IsPaused = false;
        ShowPanel(PanelType.GamePanel);
        HoldPlayerBehindMenu(false);
    }

    public void ShowInventoryPanel(bool state)
    {
        if (!HasInventory || !TakesRequests || IsPaused || state == IsInventoryShown)
            return;
        HoldPlayerBehindMenu(state);
        // On a touch screen the inventory has labelled buttons in place of the hints, and covers the others with none.
        if (state)
            ShowControlsInfo(true, World.Settings.TouchMode ? [] : Inventory.ControlsContexts);
        else
            Inventory.OnCloseInventory();
        ShowPanel(state ? PanelType.InventoryPanel : PanelType.MainPanel);
        OverlaysParent.ActiveSelf = !state;
    }

    /// <summary>For whatever takes the player over by itself: the world runs on behind a menu.</summary>
    public void CloseMenus()
    {
        if (IsPaused)
            ResumeGame();
        ShowInventoryPanel(false);
    }

    private void BringForward(PanelType panel)
    {
        SetPanelInteractable(panel);
        GamePanel.Alpha = panel == PanelType.GamePanel ? 1 : 0;
        PausePanel.Alpha = panel == PanelType.PausePanel ? 1 : 0;
        DeadPanel.Alpha = panel == PanelType.DeadPanel ? 1 : 0;
        OnPanelInFront?.Invoke(panel);
    }

    /// <summary>The pause key also backs out of a menu's dialog; it does nothing while the inventory is shown.</summary>
    private void OnPause()
    {
        if (!World.Ui.TookCancel)
            PauseNew();
    }

    private void OnInventory() => ShowInventoryPanel(!IsInventoryShown);

    private void HoldPlayerBehindMenu(bool shown)
    {
        InterpolateBlur(shown ? BlurRadius : 0, BlurDuration);
        if (PlayerPresence.PlayerIsUnlocked)
            PlayerPresence.FreezePlayer(shown, showCursor: shown);
    }
}
