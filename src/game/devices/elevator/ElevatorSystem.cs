namespace Quillnox.Runtime;

/// <summary>A lift's cabin, which travels between floors and works its own doors.</summary>
public sealed partial class ElevatorSystem : Component, ISaveable
{
    private ElevatorInteract? elevatorCall;
    private int currentFloor;

    public enum ElevatorState
    {
        Idle,
        Moving,
        DoorOpening,
        DoorOpen,
        DoorClosing,
    }

    public event Action? OnElevatorEnter;
    public event Action? OnElevatorExit;
    public event Action? OnElevatorEndMove;

    /// <summary>Tells the floor that it is bound for.</summary>
    public event Action<int>? OnElevatorStartMove;

    /// <summary>It was called while it had no power.</summary>
    public event Action? OnNoPower;

    public required Animator Animator { get; init; }
    public required AudioSource AudioSource { get; init; }

    /// <summary>Where the cabin stands at each floor.</summary>
    public List<Transform> Floors { get; init; } = [];

    /// <summary>Seconds.</summary>
    public float OneFloorDuration { get; set; } = 10;

    /// <summary>Seconds from the player's leaving.</summary>
    public float AutoDoorCloseTime { get; set; } = 5;

    public bool VerticalMoveOnly { get; set; }

    /// <summary>Asked whenever the cabin is called.</summary>
    public Func<bool> HasPower { get; set; } = () => true;

    public string OpenDoorTrigger { get; set; } = "Open";
    public string CloseDoorTrigger { get; set; } = "Close";
    public string OpenDoorState { get; set; } = "DoorOpen";
    public string CloseDoorState { get; set; } = "DoorClose";

    public SoundClip? ElevatorStartMove { get; set; }
    public SoundClip? ElevatorEnd { get; set; }
    public SoundClip? ElevatorOpenClean { get; set; }
    public SoundClip? ElevatorOpenBeep { get; set; }
    public SoundClip? ElevatorClose { get; set; }

    public ElevatorState State { get; private set; }
    public bool PlayerEntered { get; private set; }

    /// <summary>Whether the call was accepted.</summary>
    public bool CallElevator(ElevatorInteract button)
    {
        if (State != ElevatorState.Idle)
            return false;
        if (!HasPower())
        {
            OnNoPower?.Invoke();
            return false;
        }
        Answer(button);
        if (button.FloorLevel != currentFloor)
            StartRoutine(Travel((int)button.FloorLevel));
        else
            StartRoutine(OpenDoors(ElevatorOpenClean));
        return true;
    }

    public void MoveElevatorToLevel(ElevatorInteract button)
    {
        if (State != ElevatorState.DoorOpen || button.FloorLevel == currentFloor)
            return;
        Answer(button);
        StartRoutine(Travel((int)button.FloorLevel));
    }

    public void OnElevatorTriggerEnter(bool enter)
    {
        PlayerEntered = enter;

        // Nothing interrupts a journey: the doors would open on the shaft.
        if (State != ElevatorState.Moving)
            HoldDoors();
        if (enter)
        {
            InputManager.ResetToggledButtons();
            OnEnterElevator();
            return;
        }
        OnExitElevator();
        if (State == ElevatorState.DoorOpen)
            StartRoutine(CloseAfterAWhile());
    }

    public void OnEnterElevator() => OnElevatorEnter?.Invoke();

    public void OnExitElevator() => OnElevatorExit?.Invoke();

    /// <summary>A journey is saved too, or whoever was riding would be loaded into the empty shaft.</summary>
    public StorableCollection OnSave()
    {
        var record = new StorableCollection { { "floor", currentFloor } };
        if (destination is { } target)
        {
            record.Add("target", target);
            record.Add("travelTime", travelTime);
        }
        return record;
    }

    public void OnLoad(JToken data)
    {
        int floor = data.Read<int>("floor");
        Transform.Position = StopAt(floor);
        currentFloor = floor;
        if (data["target"] is not null)
            StartRoutine(Travel(data.Read<int>("target"), data.Read<float>("travelTime")));
    }

    protected override void WhenStarted() =>
        currentFloor = Floors.Index().MinBy(floor => Vector3.Distance(floor.Item.Position, Transform.Position)).Index;

    private void Answer(ElevatorInteract? button)
    {
        elevatorCall?.SetEmission(false);
        elevatorCall = button;
    }
}
