/// <summary>The game's one bridge to the host application. The quoted method names are the host's contract.</summary>
public sealed class ADSS : Component, IHostReceiver
{
    public static ADSS Ins => MyHelper.Create<ADSS>();

    /// <summary>Run after each rewarded video, until it is replaced.</summary>
    public Action? rewardCallback { get; set; }

    public void ShowCustomAd() => ShowAD("ShowAD_YS");

    public void ShowAD_JL() => ShowAD("ShowAD_JL");

    public void ShowRewardVideoAd() => ShowAD_JL();

    public void ShowAD_Panel() => ShowAD("ShowAD_Panel");

    public void ShowAD_Test() => ShowAD("ShowAD_Test");

    public void GameExit() => ShowAD("GameExit");

    public void CleanPackageData() => ShowAD("CleanPackageData");

    public void StartGame() => ShowAD("StartGame");

    /// <summary>Calls any host method that takes no arguments.</summary>
    public void ShowAD(string name) => CallHost(name);

    public void RVCallBack() => rewardCallback?.Invoke();

    /// <summary>Part of the host's contract; it has no effect.</summary>
    public void DebugName(string text) { }

    /// <inheritdoc cref="DebugName"/>
    public void EditorCallBack(Action action) { }

    void IHostReceiver.Receive(string method, string value)
    {
        if (method == nameof(RVCallBack))
            RVCallBack();
    }

    internal static void CallHost(string method, params string[] arguments)
    {
        var world = World.Current;
        try
        {
            world.Settings.Host?.Call(world, method, arguments);
        }
        catch (Exception)
        {
            // Hosts differ in what they offer, and none of it is needed for play.
        }
    }
}
