/// <summary>A widget that asks the host for its content each time it is shown. With no answer it stays as designed.</summary>
public abstract class HostWidget(string hostMethod, string callback) : Component, IHostReceiver
{
    /// <summary>The answer by which a host hides a widget.</summary>
    public const string Hidden = "-1";

    /// <summary>Sent with the request, so that a host which echoes it hides the widget.</summary>
    public string TestValue { get; set; } = Hidden;

    void IHostReceiver.Receive(string method, string value)
    {
        if (method == callback)
            Answer(value);
    }

    protected override void WhenEnabled() => ADSS.CallHost(hostMethod, Entity.Name, callback, TestValue);

    protected void Answer(string value)
    {
        if (value != Hidden)
        {
            Show(value);
            return;
        }
        Log.Info("隐藏" + Entity.Name);
        Entity.ActiveSelf = false;
    }

    protected virtual void Show(string value) { }
}
