namespace Quillnox.Runtime;

// Cells count columns to the right and rows downward.
public sealed partial class ElectricalCircuitPuzzle
{
    public ushort Rows { get; init; }
    public ushort Columns { get; init; }

    public static Vector2Int DirectionToVector(PartDirection direction) =>
        direction switch
        {
            PartDirection.Up => new(0, -1),
            PartDirection.Down => new(0, 1),
            PartDirection.Left => new(-1, 0),
            PartDirection.Right => new(1, 0),
            _ => default,
        };

    public static PartDirection ToOppositeDirection(PartDirection direction) =>
        ElectricalCircuitComponent.RotatePartDirection(direction, 2);

    public static bool IsOppositeDirection(PartDirection a, PartDirection b) => a != b && ToOppositeDirection(a) == b;

    public int CoordsToIndex(Vector2Int coords) => coords.Y * Columns + coords.X;

    public bool IsCoordsValid(Vector2Int coords) =>
        coords.X >= 0 && coords.X < Columns && coords.Y >= 0 && coords.Y < Rows;

    /// <summary>What sits at one cell's edge.</summary>
    /// <param name="PowerDirection">The side of the cell on which it sits.</param>
    /// <param name="ConnectPowerID">For an output, the input that it must reach.</param>
    public readonly record struct PowerComponent(
        PowerType PowerType,
        PartDirection PowerDirection,
        int PowerID,
        int ConnectPowerID = 0
    );

    /// <summary>The lamp and events of an input. At every check, each output meant for it is reported by its id.</summary>
    public sealed class PowerInputEvents
    {
        public event Action<int>? OnConnected;
        public event Action<int>? OnDisconnected;

        public required PowerComponent PowerComponent { get; init; }
        public ElectricalCircuitLights? InputLight { get; init; }

        internal void Raise(int powerID, bool isConnected) =>
            (isConnected ? OnConnected : OnDisconnected)?.Invoke(powerID);
    }
}
