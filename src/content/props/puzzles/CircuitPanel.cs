/*
 * Assembles the playable circuit puzzle from the drawings in Wiring and the turns in Scramble.
 * Build creates the cabinet and the puzzle component, adds a tile for each cell, then two feeds,
 * and last a close-up camera and pointer control. Tile reads one character of each table, and
 * PathsOf turns the drawn one into the exits that its wires join. Feed registers an output and an
 * input in PowerFlow and stands a lit terminal beside each. Cell is the common measure that places
 * tiles, terminals and painted labels.
 */
using static Quillnox.Runtime.ElectricalCircuitPuzzle;
using static Quillnox.Runtime.PartDirection;

namespace Quillnox.Content;

/// <summary>The pumps' distribution board, around its origin on a wall: two feeds that must cross to reach their pumps.</summary>
public static partial class CircuitPanel
{
    /// <summary>
    /// Wiring and Scramble must have this many characters in each string and Rows strings. Tile
    /// indexes them directly, so a shorter table throws while the board is being built.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;
    private const float Pitch = 0.17f;
    private const float Depth = 0.12f;

    /// <summary>With every tile at angle 0, which solves it. The stroke stands for two bends on one tile.</summary>
    private static string[] Wiring => ["─┐┌──", "┌└┼┐┴", "│┌╱├┐", "─┘└│└"];

    /// <summary>The quarter turns by which the keeper left each tile out of true.</summary>
    private static string[] Scramble => ["03213", "22120", "03321", "12013"];

    public static ElectricalCircuitPuzzle Build(string name)
    {
        var root = Cabinet.Create(name).Titled("circuit.title", "circuit.use");
        root.Speaker();
        var circuit = root.Add(
            new ElectricalCircuitPuzzle
            {
                Rows = Rows,
                Columns = Columns,
                PowerFlow = new PowerComponent[Rows * Columns],
                PowerConnectedWaitTime = 1.5f,
                RotateComponent = PuzzleSounds.TileTurn,
                PowerConnected = LockSounds.PowerOn,
            }
        );
        // Fills Components row by row, so the tile at column 2, row 1 has index 1 × 5 + 2 = 7. It
        // has to be done before WorkedByPointer is handed the tiles' entities.
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
            circuit.Components.Add(Tile(circuit, column, row));
        // With the tiles true, feed 1 enters at the top left, turns down in column 1, crosses the
        // ┼ from left to right and leaves at the bottom right. Feed 2 climbs from the bottom left,
        // passes the same ┼ upwards and leaves at the top right.
        Feed(circuit, id: 1, fromRow: 0, toRow: Rows - 1);
        Feed(circuit, id: 2, fromRow: Rows - 1, toRow: 0);

        var camera = CloseUps.Camera(root, from: new(0, 0, 1.65f), at: new(0, -0.02f, Depth), light: 0.9f);
        return circuit.WorkedByPointer(camera, "circuit.turn", circuit.Components.Select(tile => tile.Entity));
    }

    /// <summary>
    /// The middle of the grid is at x 0 and 0.05 below the origin, which leaves room for the
    /// heading. Cell(0, 0) gives (0.34, 0.205, 0.12), and column 4 gives x -0.34. Fractions and
    /// cells off the grid are allowed: terminals use columns -1 and 5. Dividing by 2f keeps the
    /// half that four rows need, 1.5.
    /// </summary>
    private static Vector3 Cell(float column, float row) =>
        new(((Columns - 1) / 2f - column) * Pitch, ((Rows - 1) / 2f - row) * Pitch - 0.05f, Depth);

    /// <summary>
    /// A Scramble digit is a count of quarter turns, so '3' starts the tile at 270. Each path gets
    /// a wire of its own, so that two paths on one tile can carry different feeds; the second is
    /// the one told to bridge.
    /// </summary>
    private static ElectricalCircuitComponent Tile(ElectricalCircuitPuzzle circuit, int column, int row)
    {
        var tile = circuit.Entity.Adopt(TileBlank.Create($"Tile {column + 1}-{row + 1}").At(Cell(column, row)));
        return tile.Add(
            new ElectricalCircuitComponent
            {
                ElectricalCircuit = circuit,
                ComponentUp = Axis.Z,
                Coords = new(column, row),
                Angle = 90 * (Scramble[row][column] - '0'),
                FlowDirections =
                [
                    .. PathsOf(Wiring[row][column])
                        .Select(
                            (exits, i) =>
                                new ElectricalCircuitComponent.FlowDirection(
                                    [.. exits],
                                    [Wire(tile, exits, bridges: i > 0)]
                                )
                        ),
                ],
            }
        );
    }

    /// <summary>
    /// The order of paths matters: the first lies flat and the second bridges, so ┼ lists its
    /// horizontal wire last, the way round that Wire can draw. A character not listed here throws,
    /// so a slip in Wiring shows up when the board is built.
    /// </summary>
    private static PartDirection[][] PathsOf(char drawing) =>
        drawing switch
        {
            '─' =>
            [
                [Left, Right],
            ],
            '│' =>
            [
                [Up, Down],
            ],
            '┌' =>
            [
                [Down, Right],
            ],
            '┐' =>
            [
                [Down, Left],
            ],
            '└' =>
            [
                [Up, Right],
            ],
            '┘' =>
            [
                [Up, Left],
            ],
            '├' =>
            [
                [Up, Down, Right],
            ],
            '┴' =>
            [
                [Left, Right, Up],
            ],
            '┼' =>
            [
                [Up, Down],
                [Left, Right],
            ],
            '╱' =>
            [
                [Up, Left],
                [Down, Right],
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(drawing), drawing, "No tile is wired like this."),
        };

    /// <summary>An output on the left, and on the right the input that it must reach.</summary>
    private static void Feed(ElectricalCircuitPuzzle circuit, int id, int fromRow, int toRow)
    {
        // Input IDs are kept apart from output IDs: feed 1 has output 1 and input 11, and the
        // output names that input as its goal.
        var input = new PowerComponent(PowerType.Input, Right, PowerID: 10 + id);
        circuit.PowerFlow[circuit.CoordsToIndex(new(Columns - 1, toRow))] = input;
        circuit.PowerFlow[circuit.CoordsToIndex(new(0, fromRow))] = new(PowerType.Output, Left, id, input.PowerID);
        Terminal($"Feed {id}", Cell(-1, fromRow), Right).isOutputLight = true;
        circuit.InputEvents.Add(
            new() { PowerComponent = input, InputLight = Terminal($"Pump {id}", Cell(Columns, toRow), Left) }
        );

        // Both terminals of a feed use the feed's own id for their lamps, 1 and not 11 for feed 1.
        // They stand one cell outside the grid, so the lead points back towards it.
        ElectricalCircuitLights Terminal(string name, Vector3 at, PartDirection lead)
        {
            var terminal = circuit.Entity.Adopt(Bezel.Create(name).At(at));
            var lamp = LockParts.GreenLamp(terminal, "Lamp", new(0, 0, 0.025f), 0.03f);
            return terminal.Add(
                new ElectricalCircuitLights
                {
                    CircuitLights = [new() { PowerID = (uint)id, Renderers = [lamp] }],
                    WireMaterial = Wire(terminal, [lead]),
                    useEmission = true,
                }
            );
        }
    }
}
