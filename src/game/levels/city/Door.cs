/// <summary>Shows a prompt while the player stands at a door. Nothing moves the door.</summary>
public sealed class Door : PlayerTrigger
{
    public required Label txt { get; init; }
    public bool open { get; set; }
    public float DoorOpenAngle { get; set; } = 90;

    /// <summary>The player is in the door's volume.</summary>
    public bool trig { get; private set; }

    public Vector3 defaulRot { get; private set; }
    public Vector3 openRot { get; private set; }

    protected override void WhenStarted() =>
        (defaulRot, openRot) = (Transform.Euler, Transform.Euler + Vector3.Up * DoorOpenAngle);

    protected override void WhenPlayerEnters() => (txt.Text, trig) = (open ? "Open E" : "Close E ", true);

    protected override void WhenPlayerLeaves() => (txt.Text, trig) = (" ", false);
}
