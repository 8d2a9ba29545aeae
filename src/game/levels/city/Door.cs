/// <summary>Names the use control on a sign while the player stands at a door. Nothing moves the door.</summary>
public sealed class Door : PlayerTrigger
{
    public required Label txt { get; init; }
    public bool open { get; set; }
    public float DoorOpenAngle { get; set; } = 90;

    /// <summary>The sign's text while <see cref="open"/>; the action in brackets is shown as its control.</summary>
    public GString OpenText { get; set; } = "city.door.open";

    public GString CloseText { get; set; } = "city.door.close";

    /// <summary>The player is in the door's volume.</summary>
    public bool trig { get; private set; }

    public Vector3 defaulRot { get; private set; }
    public Vector3 openRot { get; private set; }

    protected override void WhenStarted()
    {
        (defaulRot, openRot) = (Transform.Euler, Transform.Euler + Vector3.Up * DoorOpenAngle);
        OpenText.SubscribeGlocMany(_ => ShowSign());
        CloseText.SubscribeGlocMany(_ => ShowSign());
    }

    protected override void WhenPlayerEnters()
    {
        trig = true;
        ShowSign();
    }

    protected override void WhenPlayerLeaves()
    {
        trig = false;
        ShowSign();
    }

    private void ShowSign() =>
        txt.Text =
            !trig ? " "
            : open ? OpenText
            : CloseText;
}
