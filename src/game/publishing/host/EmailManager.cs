/// <summary>Shows the contact address whose mailbox the host names.</summary>
public sealed class EmailManager() : HostWidget("SetEmail", nameof(setEmail))
{
    /// <summary>Found among the children when not set.</summary>
    public Label? EmailNum { get; set; }

    /// <summary>What follows the mailbox, from the at sign on.</summary>
    public string MailDomain { get; set; } = "";

    public void setEmail(string value) => Answer(value);

    protected override void WhenEnabled()
    {
        EmailNum ??= Entity.FindBelow<Label>();
        base.WhenEnabled();
        Entity.Find<Button>()?.Enabled = false;
    }

    protected override void Show(string value) => EmailNum?.Text = "客服邮箱：" + value + MailDomain;
}
