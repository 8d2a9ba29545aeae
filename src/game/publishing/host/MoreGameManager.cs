/// <summary>Opens the host's page of more games.</summary>
public sealed class MoreGameManager() : HostButton("SetMoreGame", nameof(setMoreGame))
{
    public void setMoreGame(string value) => Answer(value);

    protected override void Clicked() => ADSS.Ins.ShowAD("MoreGame");
}
