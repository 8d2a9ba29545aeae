/*
 * Runs journeys and doors as routines that hand State on from step to step. Travel shuts open
 * doors, moves the cabin and ends in OpenDoors; CloseAfterAWhile shuts them once the player has
 * left. HoldDoors cancels whatever is running, and its caller must not use it while State is
 * Moving.
 */
namespace Quillnox.Runtime;

// The routines of the cabin and its doors.
public sealed partial class ElevatorSystem
{
    private const float ReopenSeconds = 1;

    /// <summary>None unless the cabin is between floors.</summary>
    private int? destination;
    /// <summary>
    /// A field and not a local, so that OnSave can record it while a destination is set.
    /// </summary>
    private float travelTime;

    private Vector3 StopAt(int floor) =>
        VerticalMoveOnly ? Transform.Position with { Y = Floors[floor].Position.Y } : Floors[floor].Position;

    private IEnumerator Travel(int target, float secondsDone = 0)
    {
        if (State == ElevatorState.DoorOpen)
        {
            yield return CloseDoors();
            // SetSoundClip does not start a source that is still playing, so the door's sound must
            // end first.
            yield return Wait.While(() => AudioSource.IsPlaying);
        }

        var (start, end) = (Transform.Position, StopAt(target));
        // Three floors at 10 seconds each take 30. After a load, currentFloor is still the floor
        // of departure, so secondsDone fits the same duration.
        float duration = OneFloorDuration * Math.Abs(currentFloor - target);
        AudioSource.SetSoundClip(ElevatorStartMove, play: true);
        OnElevatorStartMove?.Invoke(target);
        (State, destination) = (ElevatorState.Moving, target);
        for (travelTime = secondsDone; travelTime < duration; travelTime += Clock.Delta)
        {
            Transform.Position = Vector3.Lerp(start, end, GameTools.SmootherStep(0, 1, travelTime / duration));
            yield return null;
        }

        (Transform.Position, currentFloor, destination) = (end, target, null);
        AudioSource.Stop();
        AudioSource.PlayOneShotSoundClip(ElevatorEnd);
        // State is still Moving here, so crossings do not disturb the arrival, while a save
        // already holds just the floor reached.
        yield return Wait.Seconds(ElevatorEnd?.audioClip?.Length ?? 0);
        OnElevatorEndMove?.Invoke();
        yield return OpenDoors(ElevatorOpenBeep);
    }

    private IEnumerator OpenDoors(SoundClip? sound)
    {
        AudioSource.PlayOneShotSoundClip(sound);
        Animator.SetTrigger(OpenDoorTrigger);
        State = ElevatorState.DoorOpening;
        yield return new WaitForAnimatorStateEnd(Animator, OpenDoorState);
        State = ElevatorState.DoorOpen;
        Answer(null);
    }

    /// <summary>
    /// Leaves State at DoorClosing; the caller moves it on, to Moving or to Idle.
    /// </summary>
    private IEnumerator CloseDoors()
    {
        Animator.SetTrigger(CloseDoorTrigger);
        AudioSource.PlayOneShotSoundClip(ElevatorClose);
        State = ElevatorState.DoorClosing;
        yield return new WaitForAnimatorStateEnd(Animator, CloseDoorState);
    }

    private IEnumerator CloseAfterAWhile()
    {
        yield return Wait.Seconds(AutoDoorCloseTime);
        yield return CloseDoors();
        State = ElevatorState.Idle;
    }

    /// <summary>Someone has crossed the threshold, so whatever was afoot gives way to open doors.</summary>
    private void HoldDoors()
    {
        // Stopping comes first, or a pending close or departure would go on after the doors are
        // held.
        StopAllRoutines();
        Answer(null);
        if (State == ElevatorState.Idle)
        {
            // A game that was saved in the cabin has put the player behind shut doors.
            if (PlayerEntered)
                StartRoutine(OpenDoors(ElevatorOpenClean));
            return;
        }
        if (State == ElevatorState.DoorClosing)
        {
            AudioSource.PlayOneShotSoundClip(ElevatorOpenClean);
            Animator.ResetTrigger(CloseDoorTrigger);
            // Blends to the end of the opening state, so half-shut doors do not replay it from the
            // start.
            Animator.CrossFade(OpenDoorState, ReopenSeconds, normalizedTime: 1);
        }
        State = ElevatorState.DoorOpen;
    }
}
