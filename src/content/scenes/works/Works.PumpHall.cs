namespace Quillnox.Content;

// The way leads clockwise round the sump: up the west side, across the north end, and down the east side.
public sealed partial class Works
{
    private const float HallSide = 9;
    private const float HallSouth = 4.2f;
    private const float HallNorth = 28.2f;
    private const float HallRoof = 8.5f;

    private const float SumpSide = 4.5f;
    private const float SumpSouth = 10;
    private const float SumpBed = -2.4f;

    private const float CorridorSouth = 17;
    private const float CorridorNorth = 23;

    private static readonly Vector2 GateSize = new(1.6f, 2.3f);

    /// <summary>From the entrance bay to the bay with the weights.</summary>
    public Gateway FirstGate { get; private set; } = null!;

    /// <summary>From the weights into the steam corridor. There is wall above it to take a rising leaf.</summary>
    public Gateway Shutter { get; private set; } = null!;

    /// <summary>From beyond the steam to the dock of the moving platform.</summary>
    public Gateway SecondGate { get; private set; } = null!;

    /// <summary>From the far side of the sump to the control room's stairs.</summary>
    public Gateway ThirdGate { get; private set; } = null!;

    /// <summary>At the foot of two metres of bare wall near each of the three gates, facing out of it.</summary>
    public IReadOnlyList<Entity> LeverSpots { get; private set; } = [];

    /// <summary>On the steam main, where the valve's spindle comes out of it along +Z.</summary>
    public Entity ValveSpot { get; private set; } = null!;

    /// <summary>The burst joints beyond the valve, which blow across the corridor along +Z.</summary>
    public IReadOnlyList<Entity> SteamVents { get; private set; } = [];

    private static RoomStyle HallStyle =>
        Painted with
        {
            Floor = Materials.WetStone,
            Wainscot = new Finish(Materials.WallTile, Tints.Sage),
            WainscotHeight = 2.6f - SumpBed,
            Skirting = false,
            Ambient = new(0.18f, 0.25f, 0.31f),
        };

    private void BuildPumpHall()
    {
        BuildSump();
        BuildGates();
        BuildSteamCorridor();
        BuildGallery();
        FitOutHall();
        LightHall();
    }

    private void BuildGates()
    {
        const float Lane = (HallSide + SumpSide) / 2;
        const float HalfLane = (HallSide - SumpSide) / 2;
        FirstGate = Gate("First gateway", "GATE 1", new(-Lane, 0, SumpSouth), 0, HalfLane, HalfLane);
        SecondGate = Gate(
            "Second gateway",
            "GATE 2",
            new(-SumpSide, 0, Crossing),
            90,
            HallNorth - Crossing,
            Crossing - CorridorNorth
        );
        ThirdGate = Gate("Third gateway", "GATE 3", new(Lane, 0, 19.5f), 180, HalfLane, HalfLane);
        LeverSpots =
        [
            Deck.Child("First lever spot", new(-HallSide, 0, 8.2f), new(0, 90, 0)),
            Deck.Child("Second lever spot", new(-Lane, 0, HallNorth), new(0, 180, 0)),
            Deck.Child("Third lever spot", new(HallSide, 0, 24.2f), new(0, -90, 0)),
        ];
        Deck.Put(Props.Bars(new(SumpSide, 0, SumpSouth), new(HallSide, 0, SumpSouth), 3.2f));

        Gateway Gate(string name, string label, Vector3 threshold, float yaw, float left, float right)
        {
            var gateway = new Gateway(Deck, name, threshold, yaw, GateSize);
            gateway.Anchor.Put(Partition(gateway, left, right, 3.2f));
            gateway.Anchor.Put(Props.Sign(Signs.Label(label), 1), new(0, 2.6f, -0.05f), 180);
            return gateway;
        }
    }

    /// <summary>A low passage between the hall's wall and the boiler's housing.</summary>
    private void BuildSteamCorridor()
    {
        const float Middle = -7.9f;
        const float Inner = -6.9f;
        const float Ceiling = 2.7f;
        const float Main = -HallSide + 0.22f;
        Shutter = new(Deck, "Shutter gateway", new(Middle, 0, CorridorSouth), 0, GateSize);
        float jamb = GateSize.X / 2;
        Deck.Put(
            new ModelBuilder("Boiler housing")
                .Use(Materials.Brick)
                .Box(new(Inner, 0, CorridorSouth + 0.3f), new(-SumpSide, Ceiling, CorridorNorth))
                .Upright()
                .Solid()
                .Box(new(-HallSide, 0, CorridorSouth), new(Middle - jamb, GateSize.Y, CorridorSouth + 0.3f))
                .Upright()
                .Solid()
                .Box(new(Middle + jamb, 0, CorridorSouth), new(-SumpSide, GateSize.Y, CorridorSouth + 0.3f))
                .Upright()
                .Solid()
                .Box(new(-HallSide, GateSize.Y, CorridorSouth), new(-SumpSide, 4.8f, CorridorSouth + 0.3f))
                .Upright()
                .Solid()
                .Use(Materials.Concrete)
                .Box(
                    new(-HallSide, Ceiling, CorridorSouth + 0.3f),
                    new(0.1f - SumpSide, Ceiling + 0.3f, CorridorNorth + 0.1f)
                )
                .Solid()
                .Box(new(-HallSide, 4.8f, CorridorSouth - 0.08f), new(0.1f - SumpSide, 4.95f, CorridorSouth + 0.38f))
                .Create()
        );
        Deck.Adopt(Boundary.Along(4, new(-HallSide, 4.8f, CorridorSouth), new(-SumpSide, 4.8f, CorridorSouth)));
        Deck.Put(Props.Tank, new(-5.7f, Ceiling + 0.3f, 20.5f), 90);
        Deck.Put(Props.Sign(Signs.Steam, 0.8f), new(-6.2f, 2.35f, CorridorSouth), 180);
        Deck.Put(
            Props.Pipe(
                [new(Main, 0, 17.6f), new(Main, 1.25f, 17.6f), new(Main, 1.25f, 22.7f), new(Main, Ceiling, 22.7f)],
                0.11f,
                Tints.Oxblood
            )
        );
        Deck.Put(
            Props.Pipe([new(Inner - 0.2f, 2.45f, CorridorSouth + 0.3f), new(Inner - 0.2f, 2.45f, HallNorth)], 0.09f)
        );
        Deck.Put(Props.Gauge, new(Main, 1.35f, 19.3f), 90);
        ValveSpot = Deck.Child("Valve spot", new(Main + 0.11f, 1.25f, 18.7f), new(0, 90, 0));
        SteamVents = [Vent("First steam vent", 20.9f), Vent("Second steam vent", 21.9f)];

        Entity Vent(string name, float z) => Deck.Child(name, new(Main + 0.11f, 1.25f, z), new(0, 90, 0));
    }

    /// <summary>The stairs to the control room's door, and the chute that is the quick way down.</summary>
    private void BuildGallery()
    {
        const float Edge = 7;
        const float Head = 10.3f;
        const float Chute = 7.9f;
        const float ChuteWidth = 1.4f;
        const float South = HallSouth - Building.Partition / 2;
        const float Middle = (Edge + HallSide) / 2;
        Deck.Put(Stairs.Steel(HallSide - Edge, MiddleFloor, 7.2f), new(Middle, 0, Head + 7.2f), 180);
        Deck.Put(
            Props.Catwalk(Head - South, HallSide - Edge, railed: false),
            new(Middle, MiddleFloor, (South + Head) / 2)
        );
        Deck.Put(Props.Railing(new(Edge, MiddleFloor, HallSouth), new(Edge, MiddleFloor, Chute - ChuteWidth / 2)));
        Deck.Put(Props.Railing(new(Edge, MiddleFloor, Chute + ChuteWidth / 2), new(Edge, MiddleFloor, Head)));
        Deck.Put(Props.Sign(Signs.Label("CONTROL ROOM"), 1.1f), new(Middle, MiddleFloor + 2.55f, HallSouth));
        Deck.Put(Props.Sign(Signs.Label("ESCAPE CHUTE"), 1), new(Edge + 0.04f, MiddleFloor + 0.8f, Chute + 1.3f), 90);

        var (crest, foot) = (new Vector3(Edge, MiddleFloor, Chute), new Vector3(3.2f, 0, Chute));
        float length = Vector3.Distance(crest, foot);
        Deck.Adopt(Slides.Skin("Chute", crest, foot, ChuteWidth));
        Deck.Put(
            new ModelBuilder("Chute trough")
                .Group(trough =>
                    trough
                        // Dulled by wear, so that under the hall's lamps it does not glare as a blank white sheet.
                        .Use(Materials.Steel, Color.Grey(0.5f))
                        .Box(ChuteWidth, 0.06f, length)
                        .At(y: -0.03f)
                        .Use(Materials.PaintedMetal, Tints.Ochre)
                        .Box(0.05f, 0.55f, length)
                        .Solid()
                        .At(ChuteWidth / 2, 0.2f)
                        .MirrorX()
                )
                .Turn(Quaternion.LookAlong(foot - crest))
                .At((crest + foot) / 2)
                .Use(Materials.Rust)
                .Block(0.14f, MiddleFloor - 0.1f, 0.14f)
                .Solid()
                .At(Edge + 0.07f, 0, Chute - 0.8f)
                .Repeat(2, new(0, 0, 1.6f))
                .Create()
        );
    }
}
