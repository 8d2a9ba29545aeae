/// <summary>Erases the player's data at once, so it belongs on a screen that has asked first.</summary>
public sealed class HWZhuXiao() : HostButton("SetZhuXiao", nameof(setZhuXiao))
{
    public void setZhuXiao(string value) => Answer(value);

    protected override void Clicked() => ADSS.Ins.CleanPackageData();
}
