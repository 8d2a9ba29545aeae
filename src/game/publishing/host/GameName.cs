/// <summary>Shows the name that the host gives the game.</summary>
public sealed class GameName() : HostWidget("SetGameName", nameof(setEmail))
{
    public required Label EmailNum { get; init; }

    public void setEmail(string value) => Answer(value);

    protected override void Show(string value) => EmailNum.Text = value;
}
