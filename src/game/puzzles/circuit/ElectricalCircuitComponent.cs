using System.Diagnostics.CodeAnalysis;
using static Quillnox.Runtime.ElectricalCircuitPuzzle;

namespace Quillnox.Runtime;

/// <summary>A tile of a circuit, which a click turns a quarter turn clockwise.</summary>
public sealed class ElectricalCircuitComponent : Component, IInteractStart, ISaveableCustom
{
    public required ElectricalCircuitPuzzle ElectricalCircuit { get; init; }

    /// <summary>The axis that it turns about.</summary>
    public Axis ComponentUp { get; set; }

    public Vector2Int Coords { get; init; }

    /// <summary>Degrees: 0, 90, 180 or 270.</summary>
    public float Angle { get; set; }

    /// <summary>Its paths as they lie at angle 0.</summary>
    public List<FlowDirection> FlowDirections { get; init; } = [];

    /// <summary>Its paths as they lie now. Made on demand, since a record may arrive before the tile is created.</summary>
    public PowerFlow[] PowerFlows =>
        field ??= [
            .. FlowDirections.Select(path => new PowerFlow
            {
                FlowDirections = [.. path.FlowDirections.Select(exit => RotatePartDirection(exit, QuarterTurns))],
                FlowRenderer = path.FlowRenderer,
            }),
        ];

    private ushort QuarterTurns => (ushort)(Angle / 90);

    public static PartDirection RotatePartDirection(PartDirection direction, ushort times)
    {
        for (int turn = 0; turn < times; turn++)
            direction = direction switch
            {
                PartDirection.Up => PartDirection.Right,
                PartDirection.Right => PartDirection.Down,
                PartDirection.Down => PartDirection.Left,
                PartDirection.Left => PartDirection.Up,
                _ => direction,
            };
        return direction;
    }

    public static void SetFlowState(PowerFlow path, bool state)
    {
        foreach (var wire in path.FlowRenderer)
            wire.SetKeyword(Material.EmissionKeyword, state);
    }

    public void InteractStart()
    {
        if (ElectricalCircuit.IsFinished)
            return;
        RotateDirections(1);
        Angle = (Angle + 90) % 360;
        SetComponentAngle();
        ElectricalCircuit.ReinitializeCircuit();
    }

    /// <summary>Turns the paths on by <see cref="Angle"/>.</summary>
    public void InitializeDirections() => RotateDirections(QuarterTurns);

    public void SetComponentAngle() => Transform.LocalEuler = ComponentUp.SetComponent(Transform.LocalEuler, Angle);

    public void RotateDirections(ushort times)
    {
        foreach (var path in PowerFlows)
            path.FlowDirections = [.. path.FlowDirections.Select(exit => RotatePartDirection(exit, times))];
    }

    /// <summary>Carries power that arrives travelling in a direction on to all that is joined to it.</summary>
    public void SetPowerFlow(PartDirection fromDirection, int powerID, List<PowerFlow>? visited = null)
    {
        visited ??= [];
        if (GetOppositePowerFlow(fromDirection) is not { } path || visited.Contains(path))
            return;
        visited.Add(path);
        foreach (var exit in path.FlowDirections)
            if (!IsOppositeDirection(exit, fromDirection) && GetDirectionComponent(exit, out var neighbour))
                neighbour.SetPowerFlow(exit, powerID, visited);

        if (!path.PowerFlows.Contains(powerID))
            path.PowerFlows.Add(powerID);
        SetFlowState(path, true);
    }

    /// <summary>The first path that takes in power travelling in a direction.</summary>
    public PowerFlow? GetOppositePowerFlow(PartDirection direction) =>
        Array.Find(PowerFlows, path => path.FlowDirections.Contains(ToOppositeDirection(direction)));

    public bool GetDirectionComponent(
        PartDirection direction,
        [NotNullWhen(true)] out ElectricalCircuitComponent? component
    )
    {
        var (grid, cell) = (ElectricalCircuit, Coords + DirectionToVector(direction));
        component = grid.IsCoordsValid(cell) ? grid.Components[grid.CoordsToIndex(cell)] : null;
        return component is not null;
    }

    public StorableCollection OnCustomSave() =>
        new()
        {
            { "angle", Angle },
            {
                "partDirections",
                PowerFlows.Select(path => string.Concat(path.FlowDirections.Select(exit => (int)exit))).ToList()
            },
        };

    public void OnCustomLoad(JToken data)
    {
        var paths = PowerFlows;
        var saved = data.Read<string[]>("partDirections");
        Angle = data.Read<float>("angle");
        SetComponentAngle();
        if (saved.Length != paths.Length)
            Log.Error("Saved 'partDirections' length does not match 'PowerFlows' length!");
        else
            foreach (var (path, digits) in paths.Zip(saved))
                path.FlowDirections = [.. digits.Select(digit => (PartDirection)(digit - '0'))];
    }

    protected override void WhenCreated() => SetComponentAngle();

    /// <summary>A wire as it is printed on the tile: its exits, and the parts of it that glow.</summary>
    public sealed record FlowDirection(List<PartDirection> FlowDirections, RendererMaterial[] FlowRenderer);

    /// <summary>A wire as it lies on the turned tile.</summary>
    public sealed class PowerFlow
    {
        public required PartDirection[] FlowDirections { get; set; }
        public required RendererMaterial[] FlowRenderer { get; init; }

        /// <summary>The ids of the outputs that reach it.</summary>
        public List<int> PowerFlows { get; } = [];
    }
}
