/*
 * Maps an item's event names to camera forces and hands them to the player's ExternalMotion
 * module. Init supplies the controller, and ApplyEffect then finds the module, picks the event's
 * entry and adds its enabled forces.
 */
namespace Quillnox.Runtime;

/// <summary>An item's table of the camera forces that each of its events sets off.</summary>
public sealed class ExternalMotions(params ExternalMotions.ExternalMotionState[] motionStates)
{
    private MotionController? motionController;
    private ExternalMotion? externalMotion;

    public IReadOnlyList<ExternalMotionState> MotionStates => motionStates;

    public void Init(MotionController controller) => motionController = controller;

    public void ApplyEffect(string eventID)
    {
        // Looked up on first use and then kept. It throws if Init has not supplied a controller or
        // the module is absent, even for an event with no entry.
        externalMotion ??=
            motionController?.GetDefaultMotion<ExternalMotion>()
            ?? throw new MissingReferenceException(
                "The ExternalMotion module is not added to the default camera state in Motion Controller!"
            );
        // The first entry with a matching name wins; an unknown event adds nothing.
        foreach (var force in Array.Find(motionStates, state => state.EventID == eventID)?.ExternalMotions ?? [])
        {
            // Reading the getter creates the force, which starts its lifetime now.
            if (force.PositionEnable)
                externalMotion.AddPositionForce(force.GetPosition);
            if (force.RotationEnable)
                externalMotion.AddRotationForce(force.GetRotation);
        }
    }

    /// <summary>The forces of one event.</summary>
    public sealed record ExternalMotionState(string EventID, params ExternalMotionData[] ExternalMotions);
}
