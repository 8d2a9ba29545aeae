namespace Quillnox.Content;

public sealed partial class Works
{
    /// <summary>The player has stepped back from the solved circuit. It happens once, and never in a load.</summary>
    public event Action? OnPowerRestored;

    /// <summary>The pump hall's three, in the order in which they are met.</summary>
    public IReadOnlyList<DynamicObject> Gates { get; private set; } = [];

    public DynamicObject ControlRoomLeaf { get; private set; } = null!;
    public ElectricalCircuitPuzzle Circuit { get; private set; } = null!;

    /// <summary>The lever rows that open the pump hall's gates, and the control room's door and circuit.</summary>
    public void AddPuzzles()
    {
        Gates =
        [
            Mount(0, "First", LeverRows.Order("First levers", "GATE 1 - SEQUENCE", Clues.FirstGateOrder))
                .Opens(FirstGate, "First gate", onward: true),
            Mount(1, "Second", LeverRows.Pattern("Second levers", "GATE 2 - SETTING", Clues.SecondGatePattern))
                .Opens(SecondGate, "Second gate", onward: false),
            Mount(2, "Third", LeverRows.Linked("Third levers", "GATE 3 - LINKED", Clues.ThirdGateLinks))
                .Opens(ThirdGate, "Third gate", onward: false),
        ];

        ControlRoomLeaf = ControlRoomDoor.Hang(Doors.Steel).LockedBy(Items.ControlRoomKey, "door.hint.control_room");
        Circuit = CircuitPanel.Build("Circuit");
        ControlRoom.Mount(Wall.South, 0, 1.5f, Circuit.Entity);
        ControlRoom.Mount(Wall.South, -0.95f, 1.5f, Notes.Pinned("Circuit note", "note.circuit"));
        Circuit.OnScreenFade += isEntering =>
        {
            if (!isEntering && Circuit.isConnected)
                OnPowerRestored?.Invoke();
        };

        LeversPuzzle Mount(int spot, string ordinal, LeversPuzzle row)
        {
            LeverSpots[spot].Put(row.Entity, new(0, 1.55f, 0));
            LeverSpots[spot].Put(Notes.Pinned($"{ordinal} gate note", $"note.gate_{spot + 1}"), new(0.9f, 1.5f, 0.02f));
            return row;
        }
    }
}
