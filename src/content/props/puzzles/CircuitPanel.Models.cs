/*
 * Supplies what the circuit board looks like: its cabinet with a painted face, the blank tile, the
 * terminal's bezel and the copper wires. The cabinet, tile and bezel are built once and shared,
 * while Wire builds a new model for each call, shaped by the exits it is given, and returns its
 * renderer for the puzzle's components to drive. Positions come from Cell, in metres with +X to
 * the viewer's left, and PaintFace turns them into pixels, so paint and tiles stay aligned when
 * the grid's constants change.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

public static partial class CircuitPanel
{
    private const float Width = 1.3f;
    private const float Height = 0.9f;
    private const float TileThickness = 0.016f;

    /// <summary>Pixels in a metre of the painted face.</summary>
    private const int Scale = 700;

    private static readonly Material Copper = new("Live copper")
    {
        Color = Color.Hex(0xB8744A),
        Gloss = 0.5f,
        Emission = new(1.5f, 1.1f, 0.35f),
    };

    /// <summary>
    /// The box ends 2 mm short of Depth, so that the painted quad at Depth lies in front of it and
    /// not in the same plane. The collider reaches out to 0.18, past the tiles that stand on the
    /// face.
    /// </summary>
    private static Model Cabinet =>
        field ??= new ModelBuilder("Circuit")
            .Use(PaintedMetal, Tints.Green)
            .Box(Width + 0.08f, Height + 0.08f, Depth, 0.015f)
            .At(z: Depth / 2 - 0.002f)
            .Use(Sketch.Material("Circuit face", (int)(Width * Scale), (int)(Height * Scale), PaintFace, age: 0.7f))
            .Quad(Width, Height)
            .At(z: Depth)
            .Screws(Width - 0.05f, Height - 0.05f, 0.01f)
            .At(z: Depth)
            .Use(Iron)
            .Rod(new(0.5f, Height / 2, 0.05f), new(0.5f, 1.55f, 0.05f), 0.025f, 8)
            .Repeat(2, new(-0.08f, 0, 0))
            .Rod(new(-0.5f, -Height / 2, 0.05f), new(-0.5f, -1.5f, 0.05f), 0.025f, 8)
            .Repeat(2, new(0.08f, 0, 0))
            .Collider(new(0, 0, 0.09f), new(Width + 0.08f, Height + 0.08f, 0.18f))
            .Build();

    /// <summary>
    /// The box is twice TileThickness deep and centred on the tile's origin, so its back half sinks
    /// into the cabinet and its front lies at TileThickness, where Wire starts from.
    /// </summary>
    private static Model TileBlank =>
        field ??= new ModelBuilder("Tile")
            .Use(Plastic, Color.Hex(0x2C2724))
            .Box(Pitch - 0.01f, Pitch - 0.01f, 2 * TileThickness, 0.006f)
            .Solid()
            .Use(Brass)
            .Box(0.014f, 0.014f, 0.004f)
            .At(0, Pitch / 2 - 0.014f, TileThickness)
            .Around(4, Vector3.Forward)
            .Build();

    private static Model Bezel =>
        field ??= new ModelBuilder("Bezel")
            .Use(Brass)
            .Lathe([(0.046f, 0), (0.044f, 0.026f), (0.036f, 0.032f)], 14)
            .Turn(x: 90)
            .Build();

    /// <summary>A bend is one curve; a wire that <paramref name="bridges"/> another lies above it, on a porcelain block.</summary>
    private static RendererMaterial Wire(Entity tile, PartDirection[] exits, bool bridges = false)
    {
        // Two exits at right angles have a dot product of exactly 0, as each reach lies along one
        // axis, and become a tube; straight wires and junctions become rods from the middle. The
        // factor 0.293 is 1 - 1/√2, which puts the tube's middle point on a quarter circle about
        // the tile's corner: with reaches of 0.085 it lies 0.025 along both axes.
        const float Radius = 0.008f;
        var middle = Vector3.Forward * (TileThickness + Radius / 2);
        Vector3[] reaches = [.. exits.Select(Reach)];
        var wire = new ModelBuilder("Wire").Use(Copper);
        if (reaches is [var from, var to] && Vector3.Dot(from, to) == 0)
            wire.Tube([middle + from, middle + (from + to) * 0.293f, middle + to], Radius, 6, smooth: 3);
        else
        {
            foreach (var reach in reaches)
                wire.Rod(middle, middle + reach, Radius, 6);
            // Adds a hump that rises 0.03 at the middle, clear of the block. Half of it is drawn
            // and then mirrored in X, so a bridging wire has to run left to right. A bend never
            // gets here, so its flag has no effect.
            if (bridges)
                wire.Rod(middle + reaches[0] / 2, middle + Vector3.Forward * 0.03f, Radius, 6)
                    .MirrorX()
                    .Use(Ceramic, Tints.Cream)
                    .Box(0.04f, 0.05f, 0.03f, 0.005f)
                    .At(middle);
        }
        return new(tile.Adopt(wire.Create()).Get<MeshRenderer>());

        static Vector3 Reach(PartDirection exit)
        {
            // Both parts are negated because Cell's x and y fall as column and row rise. Half a
            // pitch takes the wire to the tile's edge, where its neighbour's begins.
            var step = ElectricalCircuitPuzzle.DirectionToVector(exit);
            return new Vector3(-step.X, -step.Y, 0) * Pitch / 2;
        }
    }

    private static void PaintFace(Sketch face)
    {
        // Pixels count from the viewer's top left, so both axes flip: the panel's centre goes to
        // (455, 315) and its +X, +Y corner to (0, 0).
        static Vector2 Pixel(Vector3 point) => new Vector2(Width / 2 - point.X, Height / 2 - point.Y) * Scale;

        // A tile's cell ends half a pitch from its centre, so 0.55 leaves a dark margin of 0.05
        // pitch round the grid.
        var (near, far) = (Pixel(Cell(-0.55f, -0.55f)), Pixel(Cell(Columns - 0.45f, Rows - 0.45f)));
        face.Clear(Tints.Sage)
            .Box(near.X, near.Y, far.X - near.X, far.Y - near.Y, Color.Grey(0.04f))
            .Box(near.X, 22, far.X - near.X, 60, Tints.Navy)
            .Text("PUMP SUPPLY", Width * Scale / 2, 53, 40, Tints.Cream, Lettering.Bold);
        // The letters must agree with the Feed calls in Build: A enters at the top left and leaves
        // at the bottom right, and B the other way about.
        Label(-1, 0.7f, "FEED", "A");
        Label(-1, Rows - 1.85f, "FEED", "B");
        Label(Columns, 0.7f, "PUMP", "B");
        Label(Columns, Rows - 1.85f, "PUMP", "A");

        void Label(int column, float row, string kind, string letter)
        {
            var at = Pixel(Cell(column, row));
            face.Text(kind, at.X, at.Y - 28, 24, Tints.Soot, Lettering.Bold)
                .Text(letter, at.X, at.Y + 14, 58, letter == "A" ? Tints.Oxblood : Tints.Navy, Lettering.Bold);
        }
    }
}
