namespace Quillnox.Content;

public sealed partial class Works
{
    /// <summary>The Z along which the platform crosses the sump.</summary>
    private const float Crossing = 26.3f;

    private const float DockEdge = -2.6f;
    private const float DockSouth = 24.5f;
    private const float CatwalkWidth = 1.9f;

    /// <summary>Where the middle of the top of a platform two metres square stops, at the dock and across the sump.</summary>
    public static (Vector3 Near, Vector3 Far) PlatformStops =>
        (new(DockEdge + 1.05f, 0, Crossing), new(SumpSide - 1.05f, 0, Crossing));

    /// <summary>
    /// A round of the catwalk between the pumps. It potters about the catwalk's far end, out of sight of the hall's
    /// door, for long enough that a slow player who saw it walk away can open the door and pull the grille's lever;
    /// then it comes back facing the door, to a few metres from it. All of it is in view of the door's pane.
    /// </summary>
    public static IReadOnlyList<Vector3> SouthBeat { get; } = [.. Pottering(steps: 15), new(0, 0, 12), new(0, 0, 9)];

    /// <summary>Short steps to and fro across the catwalk's far end.</summary>
    private static IEnumerable<Vector3> Pottering(int steps)
    {
        float[] across = [0, -0.45f, 0.45f];
        for (int i = 0; i < steps; i++)
            yield return new(across[i % 3], 0, i % 2 == 0 ? 18.5f : 17.8f);
    }

    /// <summary>A round of the far side of the sump and its catwalk.</summary>
    public static IReadOnlyList<Vector3> NorthBeat { get; } =
    [new(-0.5f, 0, 22), new(6, 0, 22), new(7, 0, 26.5f), new(3, 0, 22)];

    /// <summary>Turns both pumps, once it is switched on.</summary>
    public RotaryMachine PumpDrive { get; private set; } = null!;

    /// <summary>Knee deep; its origin is on its surface.</summary>
    public Entity SumpWater { get; private set; } = null!;

    private void BuildSump()
    {
        const float Half = CatwalkWidth / 2;
        const float PierEnd = 19;
        const float Spur = 22;
        const float SpurEnd = -1.5f;

        Quay("South deck", (-HallSide, HallSide), (HallSouth - Building.Partition / 2, SumpSouth));
        Quay("West deck", (-HallSide, -SumpSide), (SumpSouth, HallNorth));
        Quay("East deck", (SumpSide, HallSide), (SumpSouth, HallNorth));
        Quay("Dock", (-SumpSide, DockEdge), (DockSouth, HallNorth));
        // Whoever falls in wades back to the dock.
        Deck.Put(Stairs.Steps(1.3f, -SumpBed, Materials.WetStone), new(0.65f - SumpSide, SumpBed, DockSouth - 4.5f));
        var surface = new Rect(0, 0, 2 * SumpSide, HallNorth - SumpSouth);
        SumpWater = Deck.Put(
            new ModelBuilder("Sump water")
                .Use(Materials.Water)
                .Quad(surface.Width, surface.Height, surface)
                .Turn(x: -90)
                .Create(),
            new(0, SumpBed + 0.6f, (SumpSouth + HallNorth) / 2)
        );
        SumpWater.Add(Ambiences.Loop(AmbientSounds.Drips, 1, reach: 20, pitch: 0.8f));

        Deck.Put(Props.Catwalk(PierEnd - SumpSouth, CatwalkWidth, railed: false), new(0, 0, (SumpSouth + PierEnd) / 2));
        Deck.Put(
            Props.Catwalk(SumpSide - SpurEnd, CatwalkWidth, railed: false),
            new((SumpSide + SpurEnd) / 2, 0, Spur),
            90
        );
        Vector3[] nearSide = Rail(
            (-SumpSide, CorridorSouth),
            (-SumpSide, SumpSouth),
            (-Half, SumpSouth),
            (-Half, PierEnd),
            (Half, PierEnd),
            (Half, SumpSouth),
            (SumpSide, SumpSouth)
        );
        // The weights must not be thrown where they cannot be fetched back before the shutter is open.
        Deck.Adopt(Boundary.Along(HallRoof, nearSide));
        Rail(
            (SumpSide, SumpSouth),
            (SumpSide, Spur - Half),
            (SpurEnd, Spur - Half),
            (SpurEnd, Spur + Half),
            (SumpSide, Spur + Half),
            (SumpSide, Crossing - 1.1f)
        );
        Rail((SumpSide, Crossing + 1.1f), (SumpSide, HallNorth));
        Rail((DockEdge, Crossing + 1.1f), (DockEdge, HallNorth));
        Rail((1.3f - SumpSide, DockSouth), (DockEdge, DockSouth), (DockEdge, Crossing - 1.1f));
        Deck.Put(Props.Sign(Signs.DeepWater), new(-2.4f, 0.8f, SumpSouth - 0.04f), 180);

        PumpDrive = Deck.Child("Pump drive").Add(new RotaryMachine { StartSound = PuzzleSounds.PumpStart });
        GreatPump("West pump", -1);
        GreatPump("East pump", 1);
        Deck.Put(Props.Culvert, new(0.6f, 1.1f, HallNorth), 180);
    }

    private void Quay(string name, (float West, float East) x, (float South, float North) z) =>
        Deck.Put(
            new ModelBuilder(name)
                .Use(Materials.Concrete, Color.Grey(0.68f))
                .Box(new(x.West, -0.3f, z.South), new(x.East, 0, z.North))
                .Use(Materials.WetStone)
                .Box(new(x.West, SumpBed, z.South), new(x.East, -0.3f, z.North))
                .Upright()
                .Collider(
                    new Vector3(x.West + x.East, SumpBed, z.South + z.North) / 2,
                    new(x.East - x.West, -SumpBed, z.North - z.South)
                )
                .Create()
        );

    private Vector3[] Rail(params (float X, float Z)[] corners)
    {
        Vector3[] posts = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            Deck.Put(Props.Railing(from, to));
        return posts;
    }

    /// <summary>On its own pier west (-1) or east (1) of the catwalk, with its main rising to the north wall.</summary>
    private void GreatPump(string name, int side)
    {
        const float Scale = 1.4f;
        Quay($"{name} pier", side < 0 ? (-SumpSide, -1.4f) : (1.4f, SumpSide), (11.2f, 17.8f));
        var pump = Deck.Put(Props.Pump, new(side * 2.8f, 0, 14.5f), side * -90);
        (pump.Name, pump.Transform.LocalScale) = (name, new(Scale));
        var outlet = pump.Transform.ToWorldPoint(new(0.9f, 2.6f, -0.5f));
        var bend = outlet with { Y = 6.4f };
        Deck.Put(Props.Pipe([outlet, bend, bend with { Z = HallNorth }], 0.24f * Scale, Tints.Green));
        Couple(pump);
    }

    private void Couple(Entity pump)
    {
        PumpDrive.Wheels.Add(pump.Adopt(Props.Flywheel.Create().At(new(0.1f, 1.15f, 0))).Transform);
        var thrum = pump.Child("Thrum", Vector3.Up).Add(Ambiences.Loop(PuzzleSounds.PumpRunning, 1, reach: 40));
        thrum.PlayOnEnable = false;
        PumpDrive.Sources.Add(thrum);

        var beacon = new Vector3(-0.9f, 1.9f, 0);
        LockParts.GreenLamp(pump, "Beacon", beacon, 0.08f);
        var running = pump.Child("Running", beacon);
        LockParts.GreenLamp(running, "Glow", Vector3.Zero, 0.085f).SetKeyword(Material.EmissionKeyword, true);
        running
            .Child("Light", Vector3.Up * 0.4f)
            .Add(
                new Light
                {
                    Color = Color.Hex(0x9CFFB4),
                    Intensity = 1.2f,
                    Range = 6,
                }
            );
        running.ActiveSelf = false;
        PumpDrive.Indicators.Add(running);
    }
}
