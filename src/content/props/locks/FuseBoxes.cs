/*
 * Builds the open fuse box and its FuseboxPuzzle. Cabinet holds the fixed parts, namely case, lid,
 * labels and sockets, while Element adds to each instance what can change: a fuse, a lamp and its
 * glow for each socket. Both place things by Pitch and FirstSocket, so that fuses and lamps land
 * on the modelled sockets. Board must stay above Cabinet, whose initialiser uses it.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>The elevator's fuse box, which hangs open on a wall.</summary>
public static class FuseBoxes
{
    private const int Sockets = 4;
    private const float Pitch = 0.105f;
    /// <summary>
    /// Half the width of the row, which centres it: 0.105 * 3 / 2 = 0.1575, so the sockets sit at
    /// plus and minus 0.1575 and 0.0525.
    /// </summary>
    private const float FirstSocket = Pitch * (Sockets - 1) / 2;

    private static readonly Material Board = Sketch.Material(
        "Fuse board",
        460,
        520,
        board =>
        {
            board.Clear(Color.Hex(0x35302b)).Box(40, 22, 380, 84, Tints.Cream).Box(46, 28, 368, 72, Tints.Soot, 2);
            board.Text("ELEVATOR", 230, 54, 42, Tints.Soot, Lettering.Bold);
            board.Text("ALL FOUR FUSES MUST BE FITTED", 230, 86, 17, Tints.Red, Lettering.Bold);
            // The sheet has 1000 pixels to the metre, so 72.5 is the middle, 230, less 157.5, and
            // 105 is the pitch. These numbers are written out and must follow any change of Pitch
            // or Sockets.
            for (int i = 0; i < Sockets; i++)
                board.Text($"F{i + 1}", 72.5f + 105 * i, 190, 26, Tints.Cream, Lettering.Bold);
        }
    );

    /// <summary>
    /// The lid is first moved so that its edge lies at the group's origin, then turned by -165
    /// degrees and only then put at the side of the case; in another order it would not swing about
    /// its hinge. The collider covers the case alone, without lid or conduits.
    /// </summary>
    private static readonly Model Cabinet = new ModelBuilder("Fuse box")
        .Use(PaintedMetal, Tints.Grey)
        .Box(0.5f, 0.56f, 0.03f)
        .At(z: 0.015f)
        .Box(0.02f, 0.58f, 0.13f, 0.004f)
        .At(0.25f, 0, 0.065f)
        .MirrorX()
        .Box(0.5f, 0.02f, 0.128f, 0.004f)
        .At(0, -0.28f, 0.064f)
        .Repeat(2, new(0, 0.56f, 0))
        .Group(lid =>
            lid.Box(0.5f, 0.57f, 0.014f, 0.004f)
                .At(0.25f)
                .Add(Props.Sign(Signs.HighVoltage, 0.28f))
                .Turn(y: 180)
                .At(0.25f, 0.05f, -0.006f)
        )
        .Turn(y: -165)
        .At(-0.26f, 0, 0.13f)
        .Use(Board)
        .Quad(0.46f, 0.52f)
        .At(z: 0.032f)
        .Group(Socket)
        .At(-FirstSocket)
        .Repeat(Sockets, new(Pitch, 0, 0))
        .Use(Brass)
        .Box(0.41f, 0.022f, 0.012f, 0.002f)
        .At(0, -0.225f, 0.04f)
        .Use(Iron)
        .Cylinder(0.018f, 1.6f, 8)
        .At(-0.1f, 0.28f, 0.04f)
        .Repeat(2, new(0.2f, 0, 0))
        .Collider(new(0, 0, 0.065f), new(0.52f, 0.58f, 0.13f))
        .Build();

    /// <summary>The first <paramref name="fitted"/> sockets hold a fuse already.</summary>
    public static FuseboxPuzzle Elevator(string name, int fitted)
    {
        // Every socket gets a fuse entity, and IsInserted tells the puzzle which ones count as
        // fitted. With fitted = 1 that is only index 0; 0 fits none, and 4 or more fits all.
        var box = Cabinet.Create(name).Titled("fusebox.title", "fusebox.use");
        box.Speaker();
        return box.Add(
            new FuseboxPuzzle
            {
                FuseItem = Items.Fuse,
                Fuses = [.. Enumerable.Range(0, Sockets).Select(i => Element(box, i, i < fitted))],
                UseFuseColors = true,
                InsertedFuseColor = new(0.15f, 0.95f, 0.3f),
                NoFuseColor = new(0.8f, 0.08f, 0.05f),
                FuseInsertSound = LockSounds.FuseIn,
                FusesConnectedSound = LockSounds.PowerOn,
            }
        );
    }

    private static FuseboxPuzzle.FuseElement Element(Entity box, int index, bool isInserted)
    {
        // Counts down from +X, which is on the left for someone facing the box, so index 0 comes
        // under the label F1.
        float x = FirstSocket - index * Pitch;
        var fuse = box.Adopt(
            ItemModels.Fuse.Create($"Fitted fuse {index + 1}").At(new(x, -0.06f, 0.078f), new(90, 0, 0))
        );
        // Lens and glow share the height 0.115 with the bezel in Socket. The light sits about 4 cm
        // in front of the lens, so that it shines back on it.
        return new()
        {
            FuseObject = fuse,
            LightRenderer = LockParts.Lens(box, $"Lamp {index + 1}", new(x, 0.115f, 0.036f), 0.016f),
            FuseLight = LockParts.Glow(
                box,
                $"Glow {index + 1}",
                new(x, 0.115f, 0.075f),
                intensity: 0.25f,
                range: 0.16f
            ),
            IsInserted = isInserted,
        };
    }

    /// <summary>A porcelain base with two sprung clips, a lamp's bezel above it and a wire down to the bar.</summary>
    private static void Socket(ModelBuilder socket) =>
        socket
            .Use(Ceramic, Tints.Linen)
            .Box(0.07f, 0.19f, 0.026f, 0.006f)
            .At(0, -0.06f, 0.044f)
            .Use(Plastic, Tints.Soot)
            .Box(0.036f, 0.13f, 0.028f)
            .At(0, -0.06f, 0.044f)
            .Use(Brass)
            .Box(0.004f, 0.02f, 0.036f, 0.001f)
            .At(0.021f, -0.106f, 0.073f)
            .MirrorX()
            .Repeat(2, new(0, 0.092f, 0))
            .Torus(0.018f, 0.004f, 12, 4)
            .Turn(x: 90)
            .At(0, 0.115f, 0.035f)
            .Use(Plastic, Tints.Red)
            .Tube([new(0, -0.14f, 0.055f), new(0.008f, -0.18f, 0.066f), new(0, -0.225f, 0.046f)], 0.005f, 5, smooth: 2);
}
