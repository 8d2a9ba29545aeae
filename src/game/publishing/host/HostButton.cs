/// <summary>A button that calls a host method, and that the host may hide.</summary>
public abstract class HostButton(string hostMethod, string callback) : HostWidget(hostMethod, callback)
{
    /// <summary>The click handler has been added.</summary>
    public bool FirstEnable { get; private set; }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (FirstEnable)
            return;
        FirstEnable = true;
        Entity.Get<Button>().OnClick += Clicked;
    }

    protected abstract void Clicked();
}
