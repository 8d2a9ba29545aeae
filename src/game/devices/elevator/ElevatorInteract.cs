/*
 * Turns a press into a request to the elevator, then lights the lamp and plays the click. A
 * landing's button goes through CallElevator, which may refuse; a cabin's button goes through
 * MoveElevatorToLevel.
 */
namespace Quillnox.Runtime;

/// <summary>A call button on a landing, or a floor's button in the cabin.</summary>
public sealed class ElevatorInteract : ElevatorButton
{
    private List<ElevatorInteract> interacts = [];

    public enum InteractTypeEnum
    {
        CallElevator,
        FloorSelect,
    }

    public InteractTypeEnum InteractType { get; set; }
    public uint FloorLevel { get; set; }

    public override void InteractStart()
    {
        // A missing elevator fails this pattern too, so the press is ignored just as during a
        // journey.
        if (ElevatorSystem is not { State: not ElevatorSystem.ElevatorState.Moving } cabin)
            return;
        if (InteractType == InteractTypeEnum.FloorSelect)
        {
            if (!cabin.PlayerEntered)
                return;
            DisableOtherEmissions();
            cabin.MoveElevatorToLevel(this);
        }
        else if (!cabin.CallElevator(this))
            return;
        // This comes after the others are cleared, because that list can hold this button as well.
        SetEmission(true);
        GameTools.PlayOneShot3D(Transform.Position, PressSound, "ButonPressSound");
    }

    public void DisableOtherEmissions()
    {
        foreach (var button in interacts)
            button.SetEmission(false);
    }

    protected override void WhenCreated()
    {
        if (InteractType == InteractTypeEnum.FloorSelect)
            interacts = (Entity.Parent ?? Entity).AllBelow<ElevatorInteract>();
    }
}
