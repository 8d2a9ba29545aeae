namespace Quillnox.Runtime;

/// <summary>An older call button, which is no longer wired to anything.</summary>
public sealed class ElevatorCall : ElevatorButton
{
    public uint CurrentFloor { get; set; }

    public override void InteractStart() { }

    public void DisableEmission() => SetEmission(false);
}
