/// <summary>Opens the host's privacy policy.</summary>
public sealed class PolicyManager() : HostButton("SetPolicy", nameof(setPolicy))
{
    public void setPolicy(string value) => Answer(value);

    protected override void Clicked() => ADSS.Ins.ShowAD("Policy");
}
