/*
 * Builds a blackboard whose writing is drawn in code, and makes it a spot that the player can
 * examine. Board is the shared model, with Write drawing its surface, and Build makes an entity
 * from it with a close-up camera and a PuzzleExamine. Chalk is declared above Board because the
 * board's initialiser already uses it.
 */
namespace Quillnox.Content;

/// <summary>The crew's blackboard: a viewing spot, on which the cold store's door code is chalked.</summary>
public static class DutyBoard
{
    private static readonly Color Chalk = Color.Hex(0xE4E2D6);

    /// <summary>
    /// The drawing of 1000 by 700 pixels covers a quad of 1 by 0.7, so one pixel is 1 mm. The quad
    /// lies 2 mm in front of the wood.
    /// </summary>
    private static readonly Model Board = new ModelBuilder("Duty board")
        .Use(Materials.PaleWood)
        .Box(1.06f, 0.76f, 0.03f, 0.008f)
        .At(z: 0.015f)
        .Solid()
        .Box(1.06f, 0.018f, 0.08f, 0.004f)
        .At(0, -0.38f, 0.04f)
        .Use(Sketch.Material("Duty board", 1000, 700, Write, age: 0.5f))
        .Quad(1, 0.7f)
        .At(z: 0.032f)
        .Use(Materials.Paper, Chalk)
        .Rod(new(0.3f, -0.365f, 0.055f), new(0.22f, -0.365f, 0.06f), 0.006f, 6)
        .Use(Materials.Fabric, Tints.Brown)
        .Box(0.12f, 0.03f, 0.04f, 0.005f)
        .At(-0.3f, -0.356f, 0.056f)
        .Build();

    public static Entity Build()
    {
        var board = Board.Create().Titled("board.title", "board.use");
        return board.With(
            new PuzzleExamine
            {
                VirtualCamera = CloseUps.Camera(board, from: new(0, -0.02f, 1.15f), at: new(0, -0.03f, 0), fov: 45),
                BlendDefinition = BlendDefinition.Eased(0.7f),
                ControlsContexts = [CloseUps.Leave()],
            }
        );
    }

    private static void Write(Sketch board)
    {
        board.Clear(Color.Hex(0x232b29));
        // Faint smears of wiped chalk. They are hashed from the index, so they fall in the same
        // places every time, and they come first so that the writing covers them.
        for (int i = 0; i < 9; i++)
            board.Oval(1000 * Noise.Hash(i, 1), 700 * Noise.Hash(i, 2), 170, 50, Chalk with { A = 0.05f }, blur: 24);
        board.Text("NIGHT DUTY", 500, 62, 58, Tints.Cream).Line(60, 108, 940, 108, Tints.Cream, 3);

        string[] duties = ["Rake the screens", "Grease No. 2 pump", "Sound the culvert"];
        foreach (var (row, duty) in duties.Index())
            board.At(
                290,
                175 + 72 * row,
                line => line.Text(duty, 0, 0, 52, Chalk, Lettering.Italic),
                degrees: row - 1.5f
            );
        // Ticks the first two duties, at 175 and 247, and strikes out the third, at 319. The marks
        // are fixed coordinates and have to be moved by hand if the rows change.
        board.Stroke("M520 175l14 16l30-38M520 247l14 16l30-38M110 326L470 314", Chalk, 4);
        board.At(
            760,
            290,
            scrawl => scrawl.Text("it knocks back", 0, 0, 50, Color.Hex(0xD98C7E), Lettering.Italic),
            degrees: -8
        );

        // Draws one arm of a snowflake six times, turned by 60 degrees each time about the same
        // point.
        for (int arm = 0; arm < 6; arm++)
            board.At(170, 530, flake => flake.Stroke("M0 0V-62M-17-54L0-38L17-54", Chalk, 5), degrees: 60 * arm);
        board.Text("Cold store door, new code", 570, 452, 54, Chalk, Lettering.Italic);
        // Blanks set the characters apart, so "1234" would read "1 2 3 4". The frame drawn next
        // has a fixed size and does not grow with a longer code.
        board.Text(string.Join(' ', Clues.ColdStoreCode.ToCharArray()), 570, 565, 120, Chalk, Lettering.Bold);
        board.Stroke("M340 500L806 494L812 640L334 646Z", Chalk, 4);
    }
}
