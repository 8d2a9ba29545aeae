namespace Quillnox.Runtime;

/// <summary>A grid of wired tiles, to be turned until every input receives the outputs that are meant for it.</summary>
public sealed partial class ElectricalCircuitPuzzle : PuzzleBase, ISaveable
{
    /// <summary>Raised by every check that finds the circuit connected, the one after a load included.</summary>
    public event Action? OnConnected;

    public event Action? OnDisconnected;

    /// <summary>One for each cell, row by row.</summary>
    public PowerComponent[] PowerFlow { get; init; } = [];

    /// <summary>The tiles, row by row.</summary>
    public List<ElectricalCircuitComponent> Components { get; init; } = [];

    /// <summary>An input with no entry here is never satisfied.</summary>
    public List<PowerInputEvents> InputEvents { get; init; } = [];

    /// <summary>Once it is connected, the tiles stop turning and the puzzle closes for good.</summary>
    public bool DisableWhenConnected { get; set; } = true;

    /// <summary>Seconds between the connection and the way out.</summary>
    public float PowerConnectedWaitTime { get; set; } = 1;

    public SoundClip? RotateComponent { get; set; }
    public SoundClip? PowerConnected { get; set; }
    public SoundClip? PowerDisconnected { get; set; }

    public bool isConnected { get; private set; }

    internal bool IsFinished => DisableWhenConnected && isConnected;

    private IEnumerable<ElectricalCircuitComponent.PowerFlow> Paths => Components.SelectMany(tile => tile.PowerFlows);

    /// <summary>Powers the grid afresh, as after the turn of a tile.</summary>
    public void ReinitializeCircuit()
    {
        if (IsFinished)
            return;
        Repower();
        CheckAllInputs();
        this.PlaySound(RotateComponent);
    }

    public void RemoveAllPowerIDs()
    {
        foreach (var path in Paths)
            path.PowerFlows.Clear();
    }

    public void PowerAllOutputs()
    {
        foreach (var (index, cell) in PowerFlow.Index())
            if (cell.PowerType == PowerType.Output)
                Components[index].SetPowerFlow(ToOppositeDirection(cell.PowerDirection), cell.PowerID);
    }

    /// <summary>Darkens the paths that carry nothing.</summary>
    public void CheckPowerStates()
    {
        foreach (var path in Paths.Where(path => path.PowerFlows.Count == 0))
            ElectricalCircuitComponent.SetFlowState(path, false);
    }

    public void CheckAllInputs() => CheckAllInputs(isSilent: false);

    public StorableCollection OnSave()
    {
        var record = new StorableCollection();
        foreach (var (index, tile) in Components.Index())
            record.Add("component_" + index, tile.OnCustomSave());
        return record;
    }

    public void OnLoad(JToken data)
    {
        foreach (var (index, tile) in Components.Index())
            tile.OnCustomLoad(data.Part("component_" + index));
        Repower();
        CheckAllInputs(isSilent: true);
    }

    protected override void WhenStarted()
    {
        if (SaveGameManager.WillLoad(this))
            return;
        PowerAllOutputs();
        CheckAllInputs();
    }

    private void Repower()
    {
        RemoveAllPowerIDs();
        PowerAllOutputs();
        CheckPowerStates();
    }

    private void CheckAllInputs(bool isSilent)
    {
        bool isComplete = true;
        foreach (var (index, cell) in PowerFlow.Index())
            if (cell.PowerType == PowerType.Input)
                isComplete &= CheckInput(cell, Components[index]);
        if (!isComplete && !isConnected)
            return;

        if (!isSilent)
            this.PlaySound(isComplete ? PowerConnected : PowerDisconnected);
        if (isComplete && DisableWhenConnected)
        {
            canManuallySwitch = false;
            StartRoutine(Close());
        }
        (isComplete ? OnConnected : OnDisconnected)?.Invoke();
        isConnected = isComplete;
    }

    private bool CheckInput(PowerComponent input, ElectricalCircuitComponent tile)
    {
        var events = InputEvents.Find(entry =>
            entry.PowerComponent.PowerType == PowerType.Input && entry.PowerComponent.PowerID == input.PowerID
        );
        if (events is null)
            return false;

        var path = tile.GetOppositePowerFlow(ToOppositeDirection(input.PowerDirection));
        bool isSatisfied = true;
        foreach (var output in PowerFlow)
        {
            if (output.PowerType != PowerType.Output || output.ConnectPowerID != input.PowerID)
                continue;
            bool arrives = path is not null && path.PowerFlows.Contains(output.PowerID);
            events.InputLight?.SetCircuitLight(output.PowerID, arrives);
            if (path is not null)
                events.Raise(output.PowerID, arrives);
            isSatisfied &= arrives;
        }
        return isSatisfied;
    }

    private IEnumerator Close()
    {
        if (isActive)
        {
            yield return Wait.Seconds(PowerConnectedWaitTime);
            SwitchBack();
        }
        DisableInteract();
    }
}
