/*
 * Turns the letters of Plan into the maze board: its floor, walls, painted line and the places of
 * its holes. Spot maps a letter's column and row to a point on the board, and Marked finds the
 * points of one letter. Trace strings the dots into Way, which starts at S and ends at F and is
 * kept after first use. Board, the floor's paint and the ball's triggers all read these points, so
 * an edit to Plan moves walls, picture and triggers together.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

// The board's origin is the middle of its floor.
public static partial class TiltingMaze
{
    /// <summary>Metres from one letter of the plan to the next.</summary>
    private const float Pitch = 0.03f;

    /// <summary>
    /// Thirteen letters have twelve gaps between them, so the side is 0.36. Plan has to stay 13 by
    /// 13 for Spot to keep it centred.
    /// </summary>
    private const float Side = 12 * Pitch;
    private const float WallThickness = 0.008f;
    /// <summary>
    /// Wider than the ball's radius of 0.012. The floor's collider has no openings: holes are
    /// painted, and a trigger at the centre notices the ball.
    /// </summary>
    private const float HoleRadius = 0.0165f;

    /// <summary>The radius of a hole's trigger, which the ball's side touches as it tips over the rim.</summary>
    private const float HoleReach = 0.002f;

    /// <summary>As the player sees it. Dots lead from the start to the finish, past the holes.</summary>
    private static string[] Plan =>
        [
            "+-----+-----+",
            "|S....|O ...|",
            "+---+.+-+.+.|",
            "|O ...|...|.|",
            "+-+.+-+.+-+.|",
            "|...|...|O .|",
            "|.+-+.+-+-+.|",
            "|.|O .|.....|",
            "|.+-+.|.+ +-+",
            "|.....|.|  O|",
            "+---+ |.+---+",
            "|O    |....F|",
            "+-----+-----+",
        ];

    /// <summary>Where the ball's centre passes, in the board's space, along the line that is painted on its floor.</summary>
    public static IReadOnlyList<Vector3> Way => field ??= Trace();

    private static Model Board =>
        field ??= new ModelBuilder("Board")
            .Use(Sketch.Material("Maze floor", 720, 720, PaintFloor, age: 0.3f))
            .Quad(Side, Side)
            .Turn(x: -90)
            .Use(DarkWood)
            .Box(Side + 0.02f, 0.03f, 0.014f, 0.003f)
            .At(0, 0.006f, Side / 2 + 0.003f)
            .Around(4)
            .Use(PaleWood, Tints.Tan)
            .Group(RaiseWalls)
            .Use(Brass)
            .Torus(0.019f, 0.002f, 18, 5)
            .At(Way[0].Flat)
            .Torus(HoleRadius + 0.002f, 0.002f, 18, 5)
            .At(Way[^1].Flat)
            .Collider(new(0, -0.01f, 0), new(Side, 0.02f, Side))
            .Build();

    /// <summary>
    /// The plan's middle letter, column 6 and row 6, is the origin, and the height is that of a
    /// resting ball's centre. S at column 1, row 1 gives (0.15, 0.012, -0.15).
    /// </summary>
    private static Vector3 Spot(float column, float row) => new((6 - column) * Pitch, BallRadius, (row - 6) * Pitch);

    private static IEnumerable<Vector3> Marked(char mark) =>
        from row in Plan.Index()
        from letter in row.Item.Index()
        where letter.Item == mark
        select Spot(letter.Index, row.Index);

    /// <summary>
    /// Goes from S to the nearest dot left over, again and again. This follows the corridor because
    /// its dots are one pitch apart and neighbouring corridors are two. Keep the dots unbroken and
    /// without branches, or the line may jump and F may not come last, though Way[^1] is used as
    /// the finish. A plan without S throws at way[^1].
    /// </summary>
    private static List<Vector3> Trace()
    {
        List<Vector3> way = [.. Marked('S')];
        List<Vector3> rest = [.. Marked('.'), .. Marked('F')];
        while (rest.Count > 0)
        {
            way.Add(rest.MinBy(dot => Vector3.Distance(dot, way[^1])));
            rest.Remove(way[^1]);
        }
        return way;
    }

    /// <summary>One slat for each unbroken run, so that the ball meets no seams.</summary>
    private static void RaiseWalls(ModelBuilder model)
    {
        // Plan makes a new array at each read, so it is read once here. Walls lie on even rows and
        // columns, hence the step of 2.
        var plan = Plan;
        for (int line = 0; line < plan.Length; line += 2)
        {
            foreach (var (first, last) in Runs(plan[line]))
                Slat(Spot(first, line), Spot(last, line), height: 0.016f);
            foreach (var (first, last) in Runs(string.Concat(plan.Select(row => row[line]))))
                Slat(Spot(line, first), Spot(line, last), height: 0.0165f);
        }

        void Slat(Vector3 from, Vector3 to, float height)
        {
            // Adding the thickness carries a slat half a thickness past its end posts: a full run
            // of 12 pitches is 0.368 long and 0.008 wide. The collider is centred on the floor and
            // reaches 0.04 up, well above the visible wall, which keeps the ball from hopping
            // over. Rows and columns differ by half a millimetre in height, so crossing tops don't
            // share a plane.
            var (middle, size) = ((from + to).Flat / 2, Vector3.Abs(to - from) + new Vector3(WallThickness));
            model.Block(size.X, height, size.Z, 0.0015f).At(middle).Collider(middle, size with { Y = 0.08f });
        }
    }

    private static IEnumerable<(int First, int Last)> Runs(string letters)
    {
        // "+---+.+-+.+.|" gives (0, 4) and (6, 8). A lone post gives nothing, as a run needs two
        // letters, and ++next steps over the letter that ended the run.
        for (int first = 0, next = 0; first < letters.Length; first = ++next)
        {
            while (next < letters.Length && letters[next] is '+' or '-' or '|')
                next++;
            if (next - first > 1)
                yield return (first, next - 1);
        }
    }

    private static void PaintFloor(Sketch floor)
    {
        // 2000 pixels to a metre, so a pitch is 60 pixels and S is painted at (60, 60). The 720
        // must match the size of the sketch in Board.
        const float Scale = 720 / Side;
        static Vector2 Pixel(Vector3 spot) => new Vector2(Side / 2 - spot.X, Side / 2 + spot.Z) * Scale;

        floor.Clear(Color.Hex(0xC9B88E));
        for (int grain = 0; grain < 240; grain++)
            floor.Line(
                0,
                grain * 3,
                720,
                grain * 3 + 9 * Noise.Hash(grain, 1),
                Tints.Brown with
                {
                    A = 0.16f * Noise.Hash(grain, 2),
                }
            );
        // Joins each point to the next. The discs come after it, so that they cover the line's
        // ends.
        foreach (var (from, to) in Way.Select(Pixel).Zip(Way.Skip(1).Select(Pixel)))
            floor.Line(from.X, from.Y, to.X, to.Y, Tints.Oxblood, 4);

        var (start, finish) = (Pixel(Way[0]), Pixel(Way[^1]));
        floor.Disc(start.X, start.Y, 38, Tints.Green).Text("START", start.X, start.Y, 19, Tints.Cream, Lettering.Bold);
        floor.Text("HOME", finish.X - 110, finish.Y - 22, 24, Tints.Oxblood, Lettering.Bold);
        foreach (var hole in Marked('O').Select(Pixel).Append(finish))
            floor
                .Disc(hole.X, hole.Y, HoleRadius * Scale + 2, Tints.Brown)
                .Disc(hole.X, hole.Y + 3, HoleRadius * Scale - 2, Color.Grey(0.02f));
    }
}
