/// <summary>What interface buttons bind to in order to reach the host.</summary>
public sealed class ShowAD : Component
{
    /// <summary>Asks for an advertisement each time this panel opens.</summary>
    public bool isEnableShow { get; set; }

    public void ShowYS() => ShowCustomAd();

    public void ShowCustomAd() => ADSS.Ins.ShowCustomAd();

    /// <summary>A rewarded video that rewards nothing.</summary>
    public void Show_JL()
    {
        var bridge = ADSS.Ins;
        bridge.rewardCallback = () => { };
        bridge.ShowAD_JL();
    }

    public void CleanPackageData() => ADSS.Ins.CleanPackageData();

    public void ShowAD_Test() => ADSS.Ins.ShowAD_Test();

    public void StartGame() => ADSS.Ins.StartGame();

    public void 首页() => World.Scenes.Load("Home");

    /// <summary>No host offers a shortcut, so a button bound to this has no effect.</summary>
    public void AddToDesk() { }

    protected override void WhenEnabled()
    {
        if (isEnableShow)
            ADSS.Ins.ShowAD_Panel();
    }
}
